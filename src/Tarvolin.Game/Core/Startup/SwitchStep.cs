namespace Tarvolin.Game.Core.LoadScene;

/// <summary>Where a change of scene is. Each large piece of it has a frame of its own, under the loading panel.</summary>
public enum SwitchStep
{
    None,

    /// <summary>The panel is up, and the new scene loads beside the old one.</summary>
    Loading,

    /// <summary>The new scene is built asleep, and then woken.</summary>
    Waking,

    /// <summary>The old scene stays for the rest of this frame, and goes at the start of the next.</summary>
    Unloading,

    /// <summary>
    /// Only the new scene is left, and the next drawing walks it beneath the whole panel, unseen, so that its pictures and glyphs
    /// are made before it shows.
    /// </summary>
    Readying,

    /// <summary>The panel fades, and the new scene draws.</summary>
    Revealing,
}
