namespace Tarvolin.Game.Battle;

/// <summary>The tracks of a fighter's rig; a higher one plays over a lower.</summary>
public static class RigTrack
{
    public const int Body = 0;
    public const int Action = 1;
    public const int Flinch = 2;
}

/// <summary>A fighter's animations, by the part they play in the battle.</summary>
public sealed class RigAnimationHandler : BaseRigPlayer
{
    public string[] IdleAnimations { get; set; } = ["idle"];
    public string[] AttackAnimations { get; set; } = ["attack"];
    public string[] SkillAnimations { get; set; } = ["skill1", "skill2", "skill3"];
    public string AttackSpecialAnimation { get; set; } = "special";
    public string DamagedAnimation { get; set; } = "damaged";
    public string DieAnimation { get; set; } = "die";
    public string MoveAnimation { get; set; } = "move";
    public string WinAnimation { get; set; } = "win";

    /// <summary>The blend between any two attack animations.</summary>
    public float AttackMix { get; set; }

    public float AttackSpeed { get; set; } = 1;

    /// <summary>The events of the animation that was last set, on any track; queueing one does not count.</summary>
    public int EventCount { get; private set; }

    /// <summary>Drawn anew at every read.</summary>
    public string? IdleAnimation => Pick(IdleAnimations);

    /// <summary>Drawn anew at every read.</summary>
    public string? AttackAnimation => Pick(AttackAnimations);

    public string GetSkillAnimation(int index) => SkillAnimations.ElementAtOrDefault(index) ?? "";

    public override TrackEntry? SetAnimation(int trackIndex, string? animationName, bool isLoop, float timeScale)
    {
        var entry = base.SetAnimation(trackIndex, animationName, isLoop, timeScale);
        EventCount = entry?.Clip.Events.Count ?? EventCount;
        return entry;
    }

    /// <summary>Plays an animation several times over, and returns how many events that will raise.</summary>
    public int Repeat(int trackIndex, string? animationName, int times, float timeScale)
    {
        if (SetAnimation(trackIndex, animationName, false, timeScale) is null)
            return 0;

        for (var play = 1; play < times; play++)
            AddAnimation(trackIndex, animationName, false, 0, timeScale);
        return times * EventCount;
    }

    /// <summary>How far a track is from the nearest event of its animation, past or to come; infinite when there is none.</summary>
    public float SecondsFromEvent(int trackIndex)
    {
        var nearest = float.PositiveInfinity;
        if (Skeleton.Rig.Current(trackIndex) is not { } entry)
            return nearest;

        for (var i = 0; i < entry.Clip.Events.Count; i++)
            nearest = Math.Min(nearest, Math.Abs(entry.Clip.Events[i].At - entry.TrackTime));
        return nearest;
    }

    protected override void OnStarted()
    {
        foreach (var from in AttackAnimations)
        {
            foreach (var to in AttackAnimations)
                Skeleton.Rig.SetMix(from, to, AttackMix);
        }
    }
}
