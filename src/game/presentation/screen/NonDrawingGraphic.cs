namespace Vorlane.Tovalin;

/// <summary>An area that draws nothing and receives touches.</summary>
public sealed class NonDrawingGraphic : HitArea;
