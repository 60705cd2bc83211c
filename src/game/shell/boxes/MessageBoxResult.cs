namespace Vorlane.Tovalin;

/// <summary>The answer of a box; <see cref="Thired"/> is its third button.</summary>
public enum MessageBoxResult { None, Yes, No, Cancel, Thired }

/// <summary>What the boxes made of the back key.</summary>
public enum MessageBoxExitResult { Success, NoMessageBox, IgnoreExit, Fail }
