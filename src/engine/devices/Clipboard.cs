namespace Vorlane.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The host's clipboard, or one of the run's own where the host provides none.</summary>
public static class Clipboard
{
    static readonly RunLocal<IClipboard> device = new(() => Run.Current.Service<IClipboard>() ?? new MemoryClipboard());

    public static string Text { get => device.Value.Text; set => device.Value.Text = value; }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
