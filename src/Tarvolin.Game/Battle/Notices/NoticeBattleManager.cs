/*
 * Subscribes to battle events and shows each one as a pooled notice at the place the event
 * carries. Damage, critical damage and heals print their amount, each in its own template, while
 * status events share one template and take their word from a table. All of them go through Spawn,
 * which turns the world position into a screen position.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Turns damage, heals, skills and status events into floating texts and icons.</summary>
public sealed partial class NoticeBattleManager : Component
{
    private const string EVASE_STRING = "Missed";
    private const string BONUSATTACK_STRING = "Multi-attack";
    private const string FURY_STRING = "Fury";
    private const string BLOCK_STRING = "Blocked";
    private const string STUNNED_STRING = "Stunned";
    private const string EXECUTED_STRING = "Executed";
    private const string REVIVE_STRING = "Revive";
    private const string REDUCEDEF_STRING = "Reduce DEF";

    /// <summary>
    /// A new status needs only a row here, provided that its event carries a Vector2, the type the
    /// listener asks for.
    /// </summary>
    private static readonly (EventID Event, string Word)[] StatusWords =
    [
        (EventID.OnEvase, EVASE_STRING),
        (EventID.OnBonusAttack, BONUSATTACK_STRING),
        (EventID.OnFury, FURY_STRING),
        (EventID.OnBlockDamage, BLOCK_STRING),
        (EventID.OnStunned, STUNNED_STRING),
        (EventID.OnExecuted, EXECUTED_STRING),
        (EventID.OnRevive, REVIVE_STRING),
        (EventID.OnRecudeDef, REDUCEDEF_STRING),
    ];

    protected override void OnStarted()
    {
        this.Listen<TextPosition>(EventID.OnDealDamage, hit => ShowText(TextTemplate, Printed(hit.Amount), hit.WorldPosition));
        this.Listen<TextPosition>(EventID.OnDealCritDamage, hit => ShowText(TextCritTemplate, Printed(hit.Amount), hit.WorldPosition));
        this.Listen<TextPosition>(EventID.OnHeal, heal => ShowText(TextHealTemplate, $"+{Printed(heal.Amount)}", heal.WorldPosition));
        this.Listen<ImagePosition>(EventID.OnSkill, skill => ShowImage(skill.Sprite, skill.WorldPosition));
        foreach (var (status, word) in StatusWords)
            this.Listen<Vector2>(status, position => ShowText(TextSpecialTemplate, word, position));
    }

    /// <summary>
    /// Anything up to 1 prints as "1", so a hit of 0.3 does not show as nothing.
    /// </summary>
    private static string Printed(BigNumber amount) => amount > 1 ? amount.ToString2() : "1";

    private Node Spawn(Template template, Vector2 worldPosition) =>
        ThePool.Spawn(template, Node, Camera.Main!.WorldToScreen(worldPosition));
}
