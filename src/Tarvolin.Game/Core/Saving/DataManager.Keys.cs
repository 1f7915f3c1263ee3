/*
 * Names the entries under which progress, settings and purchases are stored, and the causes passed
 * along when a balance changes. The rest of DataManager hands the preference keys to PrefsStore,
 * joining a prefix to its step or name first. A constant made with nameof has its own identifier
 * as its text, so renaming it also renames the stored entry, and values saved under the old name
 * are no longer found.
 */
namespace Tarvolin.Game.Core;

public static partial class DataManager
{
    public const string HERO_CHOSEN = nameof(HERO_CHOSEN);
    public const string HERO_DATA = nameof(HERO_DATA);
    public const string HERO_UNLOCKED = nameof(HERO_UNLOCKED);
    public const string CHOSEN_LEVEL = nameof(CHOSEN_LEVEL);
    public const string LEVEL = nameof(LEVEL);
    public const string WAVE = nameof(WAVE);
    public const string IS_FIRST_LEVEL_WON = nameof(IS_FIRST_LEVEL_WON);
    public const string TALENT_UPGRADE = nameof(TALENT_UPGRADE);
    public const string TALENT_LEVEL = nameof(TALENT_LEVEL);
    /// <summary>
    /// Separate from NOADS_PACK, the bought flag of the pack; setting one does not set the other.
    /// </summary>
    public const string IS_NOADS = nameof(IS_NOADS);
    public const string IS_SPEED_UP = nameof(IS_SPEED_UP);
    public const string IS_TUTOR_SCENE = nameof(IS_TUTOR_SCENE);
    public const string TUTOR_STEP = nameof(TUTOR_STEP);
    /// <summary>
    /// The step number is appended, so the flag of step 3 is stored as TUTOR_GIFT_OWED_3.
    /// </summary>
    public const string TUTOR_GIFT_OWED_PREFIX = "TUTOR_GIFT_OWED_";
    public const string DAILY_CHECKPOINTDAY = nameof(DAILY_CHECKPOINTDAY);
    public const string CHECKPOINT = nameof(CHECKPOINT);
    /// <summary>
    /// Must stay a constant expression, because StoredRecord attributes use it too.
    /// </summary>
    public const string CHECKPOINT_PREFIX = CHECKPOINT + "_";
    public const string UNPAID_REWARDS = nameof(UNPAID_REWARDS);
    /// <summary>
    /// This value is digested into the save files' cipher key; while it is absent, the data
    /// folder's id serves instead.
    /// </summary>
    public const string DEVICE_ID = nameof(DEVICE_ID);

    public const string SOUND_MUSIC_ON = nameof(SOUND_MUSIC_ON);
    public const string SOUND_SFX_ON = nameof(SOUND_SFX_ON);
    public const string SOUND_VIBRATE_ON = nameof(SOUND_VIBRATE_ON);
    public const string SOUND_MUSIC_VOLUME = nameof(SOUND_MUSIC_VOLUME);
    public const string SOUND_SFX_VOLUME = nameof(SOUND_SFX_VOLUME);
    public const string SOUND_MASTER_VOLUME = nameof(SOUND_MASTER_VOLUME);

    public const string STARTER_PACK = nameof(STARTER_PACK);
    public const string HEROCARD_PACK = nameof(HEROCARD_PACK);
    public const string GEAR_PACK = nameof(GEAR_PACK);
    public const string HERO_PACK = nameof(HERO_PACK);
    public const string NOADS_PACK = nameof(NOADS_PACK);
    public const string SPEED_PACK = nameof(SPEED_PACK);
    public const string BLESSING_PACK = nameof(BLESSING_PACK);

    // These name save files, not preferences.
    public const string CHAPTER_REWARD = nameof(CHAPTER_REWARD);
    /// <summary>
    /// JsonSaveManager appends its ending, so this one becomes CHAPTER_PROGRESS.json.
    /// </summary>
    public const string CHAPTER_PROGRESS = nameof(CHAPTER_PROGRESS);
    public const string CHAPTER_QUIT_PROGRESS = nameof(CHAPTER_QUIT_PROGRESS);
    public const string EQUIPMENT_DATA = nameof(EQUIPMENT_DATA);

    // What a change of balance tells analytics about its cause.
    public const string SOURCE_TUTORIAL = "Tutorial";
    public const string SOURCE_BATTLEPASS = "Battle pass";
    public const string SOURCE_BATTLEPASS_SKIP = "Battle pass skip";
    public const string SOURCE_CHAPTER_CHEST = "Chapter chest";
    public const string SOURCE_HERO_EVOLVE = "Hero evolve";
    public const string SOURCE_HERO_LEVELUP = "Hero level up";
    public const string SOURCE_HERO_UNLOCK = "Hero unlock";
    public const string SOURCE_SKILL_UNLOCK = "Skill unlock";
    public const string SOURCE_SKILL_LEVELUP = "Skill level up";
    public const string SOURCE_TALENT_LEVELUP = "Talent level up";
    public const string SOURCE_EQUIP_LEVELUP = "Equipment level up";
    public const string SOURCE_EQUIP_RESET = "Equipment reset";
}
