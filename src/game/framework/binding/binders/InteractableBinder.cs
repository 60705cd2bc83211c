/*
 * Writes one bound flag to each control in targets, and needs no control on its own object.
 */
namespace Vorlane.DataBinding;

/// <summary>Switches controls on and off.</summary>
public sealed class InteractableBinder : Binder
{
    public string path = "";
    public Selectable[] targets = [];

    public bool Interactable
    {
        set
        {
            foreach (var target in targets)
                target.Interactable = value;
        }
    }

    protected override void OnStart() => Bind(path, this, nameof(Interactable));
}
