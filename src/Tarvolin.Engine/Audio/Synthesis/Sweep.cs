using System.Globalization;

namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>A positive value that is steady ("440") or slides geometrically ("880>220"), as the ear hears pitch.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static Sweep Parse(string text)
    {
        float[] ends = [.. text.Split('>', 2).Select(end => float.Parse(end, CultureInfo.InvariantCulture))];
        return ends.All(end => end > 0) ? new Sweep(ends[0], ends[^1]) : throw new FormatException($"'{text}' must be above zero");
    }

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
