namespace Tarvolin.Game.Vorkit.Systems;

public enum ButtonInteractOption
{
    /// <summary>Drives no handle.</summary>
    TypeZero,

    /// <summary>Drives the main handle.</summary>
    TypeOne,

    /// <summary>Drives the main handle or the extra one.</summary>
    TypeTwo,
}
