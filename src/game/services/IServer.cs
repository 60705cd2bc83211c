namespace Vorlane.Tovalin;

/// <summary>A binding of the client to a game server, driven by <see cref="ServerManager"/>.</summary>
public interface IServer
{
    void Init();
    void Update();
    void Shutdown();
}

/// <summary>Which server answers the game requests.</summary>
public enum ServerMode
{
    RemoteServer = 0,
    LocalServer = 1,
}
