namespace Tarvolin.Game.Battle;

/// <summary>Turns a rig's animation events into hits.</summary>
public sealed class RigEventHandler : Component
{
    /// <summary>Carries the hit's coefficient.</summary>
    public Action<float>? ActionAttack;

    /// <summary>Carries the skill's tier.</summary>
    public Action<int>? ActionSkillAttack;

    public string AttackEvent { get; set; } = "attack";
    public string SkillEvent { get; set; } = "SkillAttack";

    public void HandleEvent(TrackEntry entry, RigEvent rigEvent)
    {
        if (rigEvent.Name == AttackEvent)
            ActionAttack?.Invoke(rigEvent.Float);
        else if (rigEvent.Name == SkillEvent)
            ActionSkillAttack?.Invoke(rigEvent.Int);
    }

    protected override void OnStarted() => Node.Get<RigRenderer>().Rig.Event += HandleEvent;
}
