namespace Vorlane.Tovalin;

/// <summary>Fills and empties a circle a percent at a time.</summary>
public sealed class CircleUITest : Component
{
    public UICircle circle = null!;

    public void Add() => circle.FillPercent++;

    public void Del() => circle.FillPercent--;
}
