namespace Tarvolin.Game.Screens;

/// <summary>An entry of the home screen that the tutorial locks, and that the unlock notice flies to.</summary>
public interface IUnlockable
{
    Vector2 Position { get; }

    Sprite? Sprite { get; }

    /// <summary>The size of its icon.</summary>
    Vector2 SizeDelta { get; }

    string Name { get; }

    void OnLocked();

    void OnUnlocked();
}
