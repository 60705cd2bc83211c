using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// What a window manager would do to the game's window: the test's X server has none, so the test sends it itself.
/// </summary>
public sealed class WindowManager : IDisposable
{
    const string X11 = "libX11.so.6";
    const int ClientMessageEvent = 33, PropertyReplace = 0, AtomType = 4;

    readonly nint display;
    readonly nuint window;

    public WindowManager(VirtualDisplay screen, string title)
    {
        display = XOpenDisplay(screen.Name);
        Assert.NotEqual(0, display);
        window = nuint.Parse(screen.Xdotool($"search --name {title}").Split('\n')[0]);
    }

    /// <summary>What the close button in the title bar sends.</summary>
    public void AskToClose()
    {
        var message = new ClientMessage
        {
            Type = ClientMessageEvent,
            Window = window,
            MessageType = Atom("WM_PROTOCOLS"),
            Format = 32,
            Protocol = (nint)Atom("WM_DELETE_WINDOW"),
            Rest = new nint[16],
        };
        XSendEvent(display, window, false, 0, ref message);
        XFlush(display);
    }

    /// <summary>Marks the window hidden, or shown again, as a manager does when it minimises or restores it.</summary>
    public void SetMinimised(bool minimised)
    {
        nuint[] states = minimised ? [Atom("_NET_WM_STATE_HIDDEN")] : [];
        XChangeProperty(display, window, Atom("_NET_WM_STATE"), AtomType, 32, PropertyReplace, states, states.Length);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    nuint Atom(string name) => XInternAtom(display, name, false);

    [StructLayout(LayoutKind.Sequential)]
    struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Protocol;

        // The rest of the message's data, and the padding that makes every X event 24 longs.
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 16)]
        public nint[] Rest;
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nuint window, bool propagate, nint eventMask, ref ClientMessage message);

    [DllImport(X11)]
    static extern int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nuint[] data, int count);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
