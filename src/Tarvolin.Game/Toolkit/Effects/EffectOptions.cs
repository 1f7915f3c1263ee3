namespace Tarvolin.Game.Vorkit.Systems;

public enum TweenAnimationEnable { None, Play, Restart }

public enum TweenAnimationDisable { None, Pause, Rewind, Kill, Complete, DestroyOwner }

[Flags]
public enum TweenAnimationEvent { OnStart = 1, OnPause = 2, OnResume = 4, OnComplete = 8 }

/// <summary>The groups of effects, which are also the prefixes of their names.</summary>
public enum TweenAnimationEffect { None, Transform, Rect, Image, Sprite, Material, Light, Audio, Progress, Punch, Shake, Camera }

public enum RotateMode
{
    /// <summary>The shorter way round.</summary>
    FastWay,

    /// <summary>As a plain number: 0 to 270 is three quarters of a turn.</summary>
    RightWay,

    /// <summary>By the end value, from wherever it starts.</summary>
    AddAxis,
}
