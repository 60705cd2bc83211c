namespace Vorlane.Tovalin.Content;

/// <summary>Keeps a dot for each page of a pager, and lights that of the present page.</summary>
public sealed class PageDots : Component
{
    public required HorizontalScrollSnap Pager { get; init; }

    public required Template Dot { get; init; }

    protected override void OnLateUpdate()
    {
        while (Transform.ChildCount < Pager.Pages.Count)
            Dot.Instantiate(Transform);

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var dot = Transform.GetChild(i);
            dot.Object.Active = i < Pager.Pages.Count;
            dot.Require<Shape>().color = i == Pager.CurrentPage ? Palette.Gold : Tone.Slate.Top;
            dot.LocalScale = new(i == Pager.CurrentPage ? 1.25f : 1);
        }
    }
}
