namespace Tarvolin.Game.Look;

/// <summary>The two colours of a chunky shape: its face, and the shade of its lip.</summary>
public readonly record struct Tone(Color Face, Color Shade)
{
    /// <summary>The main action; legendary.</summary>
    public static Tone Yellow => Of(0xffc933, 0xe08a12);

    /// <summary>Buy, confirm; uncommon.</summary>
    public static Tone Green => Of(0x6fd83c, 0x3c9a24);

    /// <summary>A secondary action; rare.</summary>
    public static Tone Blue => Of(0x41a9ff, 0x2469d0);

    /// <summary>Danger, notice; the highest rarity.</summary>
    public static Tone Red => Of(0xff5d5d, 0xc12f45);

    /// <summary>Epic.</summary>
    public static Tone Purple => Of(0xb56bff, 0x7a3bd1);

    /// <summary>Chrome.</summary>
    public static Tone Navy => Of(0x4b5a9c, 0x333d75);

    public static Tone Orange => Of(0xff9a3d, 0xd4601a);

    /// <summary>Common.</summary>
    public static Tone Grey => Of(0xaab2c8, 0x767f9c);

    public static Tone Paper => Of(0xfff3dc, 0xecd3a6);

    /// <summary>The frame of a rarity, counted from common up to god.</summary>
    public static Tone OfRarity(int rank) => rank switch { <= 0 => Grey, 1 => Green, 2 => Blue, 3 => Purple, 4 => Yellow, _ => Red };

    public Color Light => Color.Lerp(Face, Color.White, 0.35f);

    private static Tone Of(int face, int shade) => new(Color.Hex(face), Color.Hex(shade));
}
