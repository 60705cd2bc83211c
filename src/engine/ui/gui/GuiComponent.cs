namespace Vorlane.Engine;

/// <summary>A developer's tool that describes its windows anew in every frame, over everything else.</summary>
public abstract class GuiComponent : Component
{
    Gui? gui;

    protected abstract void OnGui(Gui gui);

    protected sealed override void OnLateUpdate()
    {
        gui ??= new(Object);
        gui.Begin();
        OnGui(gui);
        gui.End();
    }

    protected override void OnDisable()
    {
        gui?.Begin();
        gui?.End();
    }
}
