namespace Vorlane.Tovalin;

/// <summary>Enlarges the pages of the scroller beside it as they come near the left edge of its view.</summary>
public sealed class SelectedSnapItemController : Component
{
    /// <summary>The distance within which a page grows.</summary>
    public float horizonOffset = 2;

    /// <summary>What is added to a page's scale at the edge itself.</summary>
    public float maxScale = 0.5f;

    // Despite its name, the bottom-left corner of the view.
    Vector2 centerPosition;

    HorizontalScrollSnap ScrollSnap => field ??= Require<HorizontalScrollSnap>();

    public void UpdateScroll(Vector2 offset)
    {
        var content = ScrollSnap.ScrollRect.Content;
        for (int i = 0; i < content.ChildCount; i++)
        {
            if (i >= ScrollSnap.Pages.Count)
            {
                ScrollSnap.RebuildPages();
                return;
            }

            float distance = MathF.Abs(centerPosition.X - content.GetChild(i).Position.X);
            float scale = 1 + maxScale * Maths.InverseLerp(horizonOffset, 0, distance);
            ScrollSnap.Pages[i].OrNull()?.LocalScale = new(scale, scale, 1);
        }
    }

    protected override void OnStart()
    {
        centerPosition = ScrollSnap.ScrollRect.View.WorldRect.Min;
        this.Listen(ScrollSnap.ScrollRect).ValueChanged += UpdateScroll;
        UpdateScroll(Vector2.Zero);
    }
}
