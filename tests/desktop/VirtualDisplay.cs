using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlane.Tovalin.Tests;

/// <summary>An X server of the test's own, with a mouse to move and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovalin-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        server = Start("Xvfb", $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -fbdir {folder.FullName}");
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; } = "";

    /// <summary>The mean of the colour channels over the whole screen, from 0 to 255.</summary>
    public double Brightness
    {
        get
        {
            var (dump, start) = Dump();
            return Enumerable.Range(0, Width * Height).Select(i => start + 4 * i)
                .Average(i => dump[i] + dump[i + 1] + dump[i + 2]) / 3;
        }
    }

    /// <summary>The screen as it is now, from its top left.</summary>
    public SKBitmap Capture()
    {
        var (dump, start) = Dump();
        var picture = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        var pixels = dump.AsSpan(start, Width * Height * 4).ToArray();
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        return picture;
    }

    public string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments);
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away with it.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    // The server keeps its screen as a window dump: a header, a colour table, then four bytes a pixel.
    (byte[] Dump, int Start) Dump()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        const int colourCountAt = 76, colourEntrySize = 12;
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(colourCountAt)) * colourEntrySize;
        return (dump, start);
    }

    Process Start(string program, string arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })
        ?? throw new InvalidOperationException($"{program} did not start.");
}
