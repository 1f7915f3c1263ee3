/*
 * Gives clips their lookup keys as constants. SoundManager looks for a clip under the exact text
 * in the dictionary made from the audio asset, and falls back to the asset's default clip, so an
 * unknown key does not throw in the lookup. BG_HOME and BG_BATTLE go to PlayMusic, which
 * GameSettingManager calls at start-up and as battles begin and end. A key posted with OnSound
 * goes to PlaySFX instead.
 */
namespace Tarvolin.Game.Core;

/// <summary>Clip names, posted with <see cref="EventID.OnSound"/> or handed to the sound manager.</summary>
public static class SoundInstances
{
    /// <summary>
    /// The value is the key, not the constant's name, so a change of spelling here needs the same
    /// change in the audio asset's key.
    /// </summary>
    public const string ATTACK_CARD = "Atack_Card";
    public const string ATTACK_FORK = "Attack_Fork";
    public const string ATTACK_GATLING = "Attack_Gatling";
    public const string BG_HOME = "Bg_Home";
    public const string BG_BATTLE = "Bg_Battle";
    public const string BALL_COLLECT = "Ball_Collect";
    public const string BALL_GATE = "Ball_Gate";
    public const string BALL_CUP = "Ball_Cup";
    public const string CHEST_OPEN = "Chest_Open";
    public const string DAMAGED = "Damaged";
    public const string DIE = "Die";
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string UPGRADE = "Upgrade";
    public const string UNLOCK_HERO = "Unlock_Hero";
    public const string TALENT_UPGRADE = "Talent_Upgrade";
    public const string START_SCENE = "Start_Scene";
    public const string INTRO_TIPTOE = "Intro_Tiptoe";
    public const string INTRO_STING = "Intro_Sting";
    public const string COLLECT_EXP = "Collect_Exp";
    public const string COLLECT_GOLD = "Collect_Gold";
    public const string COLLECT_ITEM = "Collect_Item";
    public const string MOTOR = "Motor";
    public const string CHEST_SHAKE = "Chest_Shake";
    public const string FEATURE_UNLOCK = "Feature_Unlock";
    public const string SKILL_FIRE_IMPACT = "Skill_Fire_Impact";
    public const string SKILL_POT_CHARGE = "Skill_Pot_Charge";
    public const string SKILL_POT_EXPLOSION = "Skill_Pot_Explosion";
    public const string SKILL_POT_THROW = "Skill_Pot_Throw";
    public const string SKILL_RAGE = "Skill_Rage";
    public const string SKILL_RAIN_BULLET = "Skill_Rain_Bullet";
    public const string SKILL_SHIELD = "Skill_Shield";
    public const string SKILL_TARGET_BOMB = "Skill_Target_Bomb";
}
