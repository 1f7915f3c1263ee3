namespace Tarvolin.Engine.Tweening;

/// <summary>The part of a node's local transform that a punch or shake moves. A rotation takes the X of the strength.</summary>
public enum Shaken
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Swings a node around where it rests and leaves it there. The ease shapes each swing.</summary>
internal sealed class ShakeTween(Node node, Shaken part, Vector2[] offsets, float duration) : Tween(node)
{
    private Vector2? _rest;

    private Shaken Part => part;

    private protected override double CycleLength => Math.Max(0, duration);

    /// <summary>The offsets to pass through, from rest to rest.</summary>
    public static Vector2[] Plan(float swings, bool falloff, float asymmetry, Func<Vector2> strength)
    {
        var legs = Math.Max(2, (int)MathF.Round(swings));
        var offsets = new Vector2[legs + 1];
        for (var i = 1; i < legs; i++)
            offsets[i] = strength() * (falloff ? 1 - (i - 1f) / (legs - 1) : 1) * (i % 2 == 1 ? 1 : asymmetry - 1);
        return offsets;
    }

    // One that started in the middle of another would take a swing for the resting value and leave the node displaced.
    private protected override void Begin()
    {
        foreach (var tween in Runtime.Current.Tweens.Of(node))
        {
            if (tween is ShakeTween { _rest: not null } other && other != this && other.Part == part)
                other.Complete();
        }

        _rest ??= part switch { Shaken.Position => node.LocalPosition, Shaken.Scale => node.LocalScale, _ => new(node.LocalRotation) };
    }

    private protected override void Show(float phase, bool returning)
    {
        var position = phase * (offsets.Length - 1);
        var leg = Math.Min((int)position, offsets.Length - 2);
        var value = _rest!.Value + Vector2.Lerp(offsets[leg], offsets[leg + 1], Progress(position - leg));
        switch (part)
        {
            case Shaken.Position: node.LocalPosition = value; break;
            case Shaken.Rotation: node.LocalRotation = value.X; break;
            case Shaken.Scale: node.LocalScale = value; break;
        }
    }
}
