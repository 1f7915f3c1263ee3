/*
 * Turns Skia images of the game into files and contact sheets. Film drives the game itself,
 * waiting the interval before each frame, the first included, so the game is some eight intervals
 * further on when it returns.
 */
using SkiaSharp;

namespace Tarvolin.Playtest;

internal static class Pictures
{
    public static void SaveAsPng(this SKImage image, string file)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath gives a bare file name a directory too, and a directory that exists is left
        // as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Plays on, and sets eight frames in two rows, each cut to a band of the screen's pixel rows.</summary>
    public static SKImage Film(this Sandbox game, float interval, Range band, int width)
    {
        const int Columns = 4, Rows = 2, Gutter = 6;
        // The band is in screen pixels and shrinks with the width: at half the screen's width,
        // 520..1560 becomes top 260 and height 520.
        var (top, height) = band.GetOffsetAndLength(Screen.Height);
        (top, height) = (top * width / Screen.Width, height * width / Screen.Width);
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * (width + Gutter) - Gutter, Rows * (height + Gutter) - Gutter));
        sheet.Canvas.Clear(SKColors.Black);
        for (var index = 0; index < Columns * Rows; index++)
        {
            game.Wait(interval);
            using var frame = game.Photograph(width);
            var cell = SKRect.Create(index % Columns * (width + Gutter), index / Columns * (height + Gutter), width, height);
            sheet.Canvas.DrawImage(frame, SKRect.Create(0, top, width, height), cell, SKSamplingOptions.Default);
        }
        return sheet.Snapshot();
    }
}
