namespace Vorlane.Tovalin;

/// <summary>Hands the back key to the boxes and the screen stack. It must update before any other reader of the key.</summary>
public sealed class GameMenuCloseManager : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        var boxWasOpen = MessageBoxManager.Instance?.MsgboxNameStack.Count > 0;
        if (ScreenManagerEx.Instance?.OnExecutePhysicExit() == true || boxWasOpen)
            Input.Consume(Key.Escape);
    }
}
