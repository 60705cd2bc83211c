namespace Vorlane.Tovalin;

/// <summary>A document that the save store keeps in a file of its own.</summary>
public interface IDocument;
