/*
 * Arranges image files in grids of ten and saves each grid as a PNG, with every picture under its
 * file name. Write cuts the list into pages and names them; WritePage measures, draws and saves
 * one page.
 */
using SkiaSharp;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary>Lays shots side by side under their names, ten to a sheet so that each stays legible.</summary>
public static class ContactSheet
{
    const int Columns = 5;
    const int Rows = 2;
    const int Width = 360;
    const int Height = 640;
    const int Gap = 10;
    const int Caption = 28;

    /// <returns>The files written: sheet.png, sheet-2.png and so on.</returns>
    public static List<string> Write(IEnumerable<string> shots, string folder) =>
    [
        .. shots.Chunk(Columns * Rows).Select((page, index) =>
            WritePage(page, Path.Combine(folder, index == 0 ? "sheet.png" : $"sheet-{index + 1}.png"))),
    ];

    static string WritePage(string[] shots, string path)
    {
        // A short page shrinks to fit: 3 shots give 3 columns and 1 row, while 7 give 5 columns
        // and (7 + 4) / 5 = 2 rows.
        int columns = Math.Min(Columns, shots.Length), rows = (shots.Length + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Gap + columns * (Width + Gap), rows * (Caption + Height) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(24, 24, 28));
        foreach (var (index, file) in shots.Index())
        {
            // The y is the top of the picture, below its caption strip. Index 6 is column 1 of row
            // 1, so x = 10 + 370 = 380 and y = 28 + 668 = 696.
            int x = Gap + index % Columns * (Width + Gap), y = Caption + index / Columns * (Caption + Height);
            using var shot = SKImage.FromEncodedData(file);
            // Scales to the fixed cell whatever the source size, so a shot of other proportions is
            // stretched.
            canvas.DrawImage(shot, SKRect.Create(x, y, Width, Height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y - 7, SKTextAlign.Left, font, white);
        }

        Screenshots.WritePng(sheet, path);
        return path;
    }
}
