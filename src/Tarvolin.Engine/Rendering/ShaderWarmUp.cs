using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>
/// Each kind of drawing has a shader, which takes up to several frames' time to compile when it is first used, and more for each
/// pose and alpha. So a window's first frames draw kinds in one of them, which the frame then paints over: more while the frame
/// has used less than a quarter of its time, and none in a frame whose own work took that long, such as one that starts a manager.
/// </summary>
internal sealed class ShaderWarmUp(Painter painter, GRContext gpu)
{
    private static readonly Rect Box = new(0, 0, 200, 120);

    // A circle has a shader of its own.
    private static readonly Rect[] Shapes = [Box, new Rect(-200, 0, 120, 120)];
    private static readonly Color Tint = new(1, 0.5f, 0.5f);
    private static readonly Matrix3x2[] Poses = [Matrix3x2.Identity, Matrix3x2.CreateScale(0.9f), Matrix3x2.CreateRotation(0.3f)];

    private static readonly float[] Alphas = [0.5f, 1];

    private Queue<(Action Draw, Matrix3x2 Pose, float Alpha)>? _draws;

    /// <summary>
    /// The very first frame is the one that the player waits for. It draws what would alone take several frames, and then more
    /// for as long as it has to wait anyway: the first pose of each kind, which costs most, comes first.
    /// </summary>
    public void DrawFirst(Func<bool> whileWaiting)
    {
        var kinds = Kinds().ToList();
        _draws = new(from pose in Poses from alpha in Alphas from kind in kinds select (kind, pose, alpha));
        foreach (var pose in Poses)
            Array.ForEach(Alphas, alpha => Draw(() => Both(box => painter.StrokeRect(box, Tint, 6, 20)), pose, alpha));
        while (whileWaiting() && DrawNext())
        {
        }
    }

    /// <summary>Returns false once every pose has been drawn.</summary>
    public bool DrawNext()
    {
        if (_draws?.TryDequeue(out var next) != true)
            return false;

        Draw(next.Draw, next.Pose, next.Alpha);
        return true;
    }

    private void Draw(Action draw, Matrix3x2 pose, float alpha)
    {
        painter.Alpha = alpha;
        painter.SetTransform(pose * Matrix3x2.CreateTranslation(Screen.Size / 2));
        draw();
        gpu.Flush();
        painter.SetTransform(Matrix3x2.Identity);
    }

    private IEnumerable<Action> Kinds()
    {
        var sprite = Sprite.Load(Runtime.Current.Content.Names("art", ".svg").First());
        var natural = new Rect(default, sprite.Size);
        var wedge = new Outline([new(0, 0), new(90, 0), new(40, 60)]);
        var notched = new Outline([new(0, 0), new(90, 0), new(60, 30), new(90, 60), new(0, 60)]);
        foreach (var color in (Color[])[Color.White, Tint])
        {
            yield return () => painter.DrawSprite(sprite, natural, color);
            yield return () => painter.DrawSliced(sprite, Box, 20, color);
            yield return () => painter.DrawTiled(sprite, natural with { Size = sprite.Size * 2 }, sprite.Size, default, color);
            yield return () => painter.DrawTiled(sprite, natural, sprite.Size, default, color);
            yield return () => painter.DrawBatch(sprite, [new(default, 0, 100, color), new(Box.Max, 30, 50, color)]);
        }

        foreach (var bottom in (Color[])[Tint, Color.Clear])
        {
            yield return () => painter.FillGradient(Box, Color.White, bottom);
            yield return () => painter.FillGradient(Box, Color.White, bottom, 20);
        }

        yield return () => painter.DrawSprite(sprite, natural, Color.White, flash: 0.5f);
        yield return () => painter.DrawLine(Box.Min, Box.Max, Tint, 6);

        // Each shape goes alone, so that no pose compiles two shaders.
        foreach (var shape in Shapes)
        {
            yield return () => painter.FillRect(shape, Tint);
            yield return () => painter.FillRect(shape, Tint, 20);
            yield return () => painter.FillEllipse(shape, Tint);
            yield return () =>
            {
                painter.PushRadialClip(Box, 0.7f);
                painter.FillEllipse(shape, Tint);
                painter.PopClip();
            };
        }

        foreach (var outline in (Outline[])[wedge, notched])
        {
            yield return () => painter.FillOutline(outline, Tint);
            yield return () => painter.StrokeOutline(outline, Tint, 6);
        }

        // Text has a shader for each number of pages that its glyphs fill, so they are filled a little at a time.
        for (var size = 160; size < 200; size += 4)
        {
            var alphabet = Font.Shape("ABCDEFGHIJKLMNOPQRSTUVWXYZ", size)!;
            yield return () => painter.DrawGlyphs(alphabet, default, Tint);
        }
    }

    private static void Both(Action<Rect> draw) => Array.ForEach(Shapes, draw);
}
