namespace Tarvolin.Game.Battle;

/// <summary>An effect to play. Without a template nothing plays, and a scale of 0 or less means 1.</summary>
/// <param name="IsFlip">Turns the effect by half a circle.</param>
public record struct VfxData(Template? Template, Vector2 Position, bool IsFlip = false, float Scale = 0);

/// <summary>A floating number.</summary>
public sealed record TextPosition(BigNumber Amount, Vector2 WorldPosition);

/// <summary>A floating icon.</summary>
public sealed record ImagePosition(Sprite Sprite, Vector2 WorldPosition);
