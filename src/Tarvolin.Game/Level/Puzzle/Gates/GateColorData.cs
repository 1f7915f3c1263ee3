namespace Tarvolin.Game.Level;

[Table(Path)]
public sealed class GateColorData
{
    public const string Path = "gate-colors";

    public enum ColorType { White, Yellow, Green, Cyan, Red, Purple, Orange, Pink }

    public ColorData[] ColorDatas { get; init; } = [];

    public static GateColorData Table => Resources.Require<GateColorData>(Path);

    /// <summary>The colour of a multiplying gate, which tells its factor at a glance wherever gates are drawn.</summary>
    public static ColorType OfMultiplier(int factor) => factor switch { <= 2 => ColorType.Green, 3 => ColorType.Cyan, 4 => ColorType.Yellow, 5 => ColorType.Orange, _ => ColorType.Pink };

    public Color GetColor(ColorType type) => Array.Find(ColorDatas, entry => entry.ColorType == type)?.Color ?? Color.White;

    public bool ContainsColor(ColorType type) => Array.Exists(ColorDatas, entry => entry.ColorType == type);

    /// <summary>The next type, going round, that has an entry; white when there is none.</summary>
    public Color GetNextColor(ColorType type, out ColorType nextType)
    {
        var count = Enum.GetValues<ColorType>().Length;
        nextType = Enumerable.Range((int)type + 1, count).Select(index => (ColorType)(index % count)).FirstOrDefault(ContainsColor);
        return GetColor(nextType);
    }

    public sealed record ColorData(ColorType ColorType, Color Color);
}
