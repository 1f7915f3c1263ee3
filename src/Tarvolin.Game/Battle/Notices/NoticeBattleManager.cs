namespace Tarvolin.Game.Battle;

/// <summary>Turns damage, heals, skills and status events into floating texts and icons.</summary>
public sealed partial class NoticeBattleManager : Component
{
    private static readonly (EventID Event, string Word)[] StatusWords =
    [
        (EventID.OnEvase, "Missed"),
        (EventID.OnBonusAttack, "Multi-attack"),
        (EventID.OnFury, "Fury"),
        (EventID.OnBlockDamage, "Blocked"),
        (EventID.OnStunned, "Stunned"),
        (EventID.OnExecuted, "Executed"),
        (EventID.OnRevive, "Revive"),
        (EventID.OnRecudeDef, "Reduce DEF"),
    ];

    protected override void OnStarted()
    {
        this.Listen<TextPosition>(EventID.OnDealDamage, hit => ShowText(Damage, Printed(hit.Amount), hit.WorldPosition));
        this.Listen<TextPosition>(EventID.OnDealCritDamage, hit => ShowText(CritDamage, Printed(hit.Amount), hit.WorldPosition));
        this.Listen<TextPosition>(EventID.OnHeal, heal => ShowText(Heal, $"+{Printed(heal.Amount)}", heal.WorldPosition));
        this.Listen<ImagePosition>(EventID.OnSkill, skill => ShowImage(skill.Sprite, skill.WorldPosition));
        foreach (var (status, word) in StatusWords) this.Listen<Vector2>(status, position => ShowText(Special, word, position));
    }

    private static string Printed(BigNumber amount) => amount > 1 ? amount.ToString2() : "1";

    private Node Spawn(Template template, Vector2 worldPosition) =>
        ThePool.Spawn(template, Node, Camera.Main!.WorldToScreen(worldPosition));
}
