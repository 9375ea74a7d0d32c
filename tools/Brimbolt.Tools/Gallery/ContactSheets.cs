/*
 * Splits a list of picture files into groups of up to twelve and draws each group on a sheet of
 * its own, in the order given. The sheets share nothing and have separate file names, so they can
 * be made in parallel.
 */
using SkiaSharp;

namespace Brimbolt.Tools;

/// <summary>Lays pictures side by side, small, each under its name.</summary>
internal static class ContactSheets
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int Width = 324;
    private const int Height = 576;
    private const int Heading = 26;
    private const int Gap = 6;

    /// <summary>
    /// 25 pictures give sheet-01.png to sheet-03.png, the last with a single picture.
    /// </summary>
    public static void Save(List<string> pictures, string folder) => Parallel.ForEach(
        pictures.Chunk(Columns * Rows).Index(),
        sheet => Save(sheet.Item, Path.Combine(folder, $"sheet-{sheet.Index + 1:00}.png")));

    private static void Save(string[] pictures, string file)
    {
        // Rounds up, so that 7 pictures take (7 + 5) / 6 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(Columns, pictures.Length) * (Width + Gap), rows * (Height + Heading)));
        using var font = new SKFont { Size = 17 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x18, 0x10, 0x28));
        foreach (var (index, picture) in pictures.Index())
        {
            // Picture 7 is in column 1 of row 1, at x = 330 and y = 602 + 26 = 628. The heading's
            // height is added to leave room for the name above it.
            var (x, y) = (index % Columns * (Width + Gap), index / Columns * (Height + Heading) + Heading);
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawImage(
                image, SKRect.Create(x, y, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), x + 4, y - 7, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
