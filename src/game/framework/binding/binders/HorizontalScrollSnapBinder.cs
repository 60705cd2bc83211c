namespace Vorlane.DataBinding;

/// <summary>One view-model property follows the page that the player swipes to; writing another turns the page.</summary>
public sealed class HorizontalScrollSnapBinder : ControlBinder<HorizontalScrollSnap>
{
    public string sourcePath = "";
    public string changeSourcePath = "";

    /// <summary>Only reported to the view model: what the view model writes is ignored.</summary>
    public int CurrentPage { get => Element.CurrentPage; set { } }

    public int ChangePage
    {
        get => Element.CurrentPage;
        set
        {
            Element.StartingPage = value;
            Element.GoToPage(value);
        }
    }

    protected override void CreateBindings()
    {
        valueBinding = BindIfSet(sourcePath, this, nameof(CurrentPage));
        BindIfSet(changeSourcePath, this, nameof(ChangePage));
        Element.SelectionChangeEnded += WriteBack;
    }
}
