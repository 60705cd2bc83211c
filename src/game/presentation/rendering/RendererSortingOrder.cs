namespace Vorlane.Tovalin;

/// <summary>Puts a renderer, its object's own unless one is set, on a sorting layer.</summary>
public sealed class RendererSortingOrder : Component
{
    public Renderer? trailRenderer;
    public int sortinglayer;

    protected override void OnStart() => (trailRenderer ??= GetComponent<Renderer>())?.SortingLayer = sortinglayer;
}
