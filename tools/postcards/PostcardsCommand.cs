/*
 * Runs the game itself to make one PNG for each arena in Arenas.Versus. For each arena the command
 * builds a new catalog, registers a scene of arena, target and camera in it, starts a driver on
 * that scene and encodes the captured frame. The path is printed once the picture is written.
 */
using System.CommandLine;
using SkiaSharp;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary><c>./dev postcards</c>: photographs each arena for the lobby, which then shows it at the cost of a sprite.</summary>
public static class PostcardsCommand
{
    const int Width = 900;
    const int Height = 600;

    public static Command Create()
    {
        var command = new Command("postcards", "Render the lobby's picture of each arena into Assets/Sprites/arenas.");
        command.SetAction(_ =>
        {
            foreach (var arena in Arenas.Versus)
                Console.WriteLine(Write(arena));
        });
        return command;
    }

    static string Write(Arena arena)
    {
        var content = GameContent.Create();
        // The callback reads the target's template from the very catalog that the driver is given.
        content.AddScene("Postcard", () => Stage(arena, content));
        using var game = new Driver(new() { Scene = "Postcard", Content = () => content, ShotSize = (Width, Height) });
        game.Wait(1);

        string path = Path.Combine(Repository.Root, "Assets", "Sprites", "arenas", $"Arena_{arena.Name}.png");
        using var picture = game.Capture();
        using var pixels = picture.PeekPixels();
        // File.Create empties an existing picture first, so a second run replaces it, but the
        // folder must already exist.
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
        return path;
    }

    static SceneObject[] Stage(Arena arena, ContentCatalog content)
    {
        var target = content.Templates["Targets/Board"].Build();
        target.Transform.LocalPosition = new(0, 0, 21);
        // A board without a sign is left as it is.
        target.FindDeep("Sign")?.Active = false;
        var view = new Transform { LocalPosition = new(0, 2.4f, 6.5f), LocalEulerAngles = new(-2.5f, 0, 0) };
        return [arena.Build(), target, new("Camera", view, new Camera { FieldOfView = 30 })];
    }
}
