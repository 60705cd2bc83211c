namespace Vorlane.Tovalin;

/// <summary>The content host, and the configuration in force: offline and unpatched until a download says otherwise.</summary>
public sealed class MasterServer : Component
{
    /// <summary>The host's base address, without a slash at its end.</summary>
    public string cdnUrl = "";

    public Config currentConfig = new();

    public static MasterServer? Instance => SceneInstance<MasterServer>.FindOrLog();

    protected override void OnCreate() => SceneInstance<MasterServer>.Registered = this;

    protected override void OnDisable() => SceneInstance<MasterServer>.Unregister(this);

    /// <summary>The configuration document; its JSON keys are the field names.</summary>
    public sealed class Config
    {
        public bool enableGameServer;

        /// <summary>A literal IPv4 or IPv6 address.</summary>
        public string? gameServer;

        public int gameServerPort;
        public bool enablePatchServer;

        /// <summary>The patch versions that the content host offers.</summary>
        public int[]? patchVersions;
    }
}
