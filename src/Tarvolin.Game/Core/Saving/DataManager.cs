namespace Tarvolin.Game.Core;

/// <summary>The progress and settings kept in the stored preferences. A value out of its range reads as the nearest valid one.</summary>
public static partial class DataManager
{
    public const int MAX_LEVEL = 37;
    public const int MAX_LEVEL_LOOP = 9;
    public const int MAX_TUTOR_STEP = 10;

    // Far beyond what play reaches; it only keeps loops over a damaged value short.
    private const int TalentLimit = 3000;

    public static HeroType HeroChosen
    {
        get => (HeroType)PrefsStore.GetInt(HERO_CHOSEN) is var hero && Enum.IsDefined(hero) ? hero : HeroType.Hunter;
        set => PrefsStore.SetInt(HERO_CHOSEN, (int)value);
    }

    /// <summary>The chapter to be played next, counted from 0.</summary>
    public static int ChosenLevel { get => GetInRange(CHOSEN_LEVEL, 0, MAX_LEVEL - 1); set => PrefsStore.SetInt(CHOSEN_LEVEL, value); }

    /// <summary>The highest unlocked chapter, counted from 0; <see cref="MAX_LEVEL"/> once the last one is won.</summary>
    public static int Level { get => GetInRange(LEVEL, 0, MAX_LEVEL); set => PrefsStore.SetInt(LEVEL, value); }

    /// <summary>The highest wave cleared in chapter <see cref="Level"/>.</summary>
    public static int Wave { get => GetInRange(WAVE, 0); set => PrefsStore.SetInt(WAVE, value); }

    /// <summary>The player's level, counted from 1.</summary>
    public static int TalentLevel { get => GetInRange(TALENT_LEVEL, 1, TalentLimit); set => PrefsStore.SetInt(TALENT_LEVEL, value); }

    /// <summary>The number of talent nodes bought.</summary>
    public static int TalentUpgradeLevel
    {
        get => GetInRange(TALENT_UPGRADE, 0, TalentLimit);
        set => PrefsStore.SetInt(TALENT_UPGRADE, value);
    }

    public static int TutorialStep { get => GetInRange(TUTOR_STEP, 0, MAX_TUTOR_STEP); set => PrefsStore.SetInt(TUTOR_STEP, value); }

    public static bool IsFirstLevelWon { get => IsSet(IS_FIRST_LEVEL_WON); set => PrefsStore.SetBool(IS_FIRST_LEVEL_WON, value); }
    public static bool IsNoAds { get => IsSet(IS_NOADS); set => PrefsStore.SetBool(IS_NOADS, value); }
    public static bool IsSpeedUp { get => IsSet(IS_SPEED_UP); set => PrefsStore.SetBool(IS_SPEED_UP, value); }

    /// <summary>The opening tutorial battle has been played.</summary>
    public static bool IsTutorScene { get => IsSet(IS_TUTOR_SCENE); set => PrefsStore.SetBool(IS_TUTOR_SCENE, value); }

    /// <summary>The key text of the save files' cipher.</summary>
    public static string DeviceID => PrefsStore.GetString(DEVICE_ID, DataFolder.Current.DeviceId);

    /// <summary>Unlocks the next chapter and chooses it.</summary>
    public static void AddLevel()
    {
        if (Level >= MAX_LEVEL)
            return;

        Level++;
        ChosenLevel = Math.Min(Level, MAX_LEVEL - 1);
        Wave = 0;
    }

    public static void SetFirstLevelWon() => IsFirstLevelWon = true;
    public static void SetIsNoAds(bool value) => IsNoAds = value;
    public static void SetIsSpeedUp() => IsSpeedUp = true;
    public static void SetIsTutorScene() => IsTutorScene = true;
    public static void SetTutorStep(int step) => TutorialStep = step;

    /// <summary>Whether the lesson of that step still owes the gift that it gives on its way.</summary>
    public static bool IsTutorGiftOwed(int step) => PrefsStore.GetBool(TUTOR_GIFT_OWED_PREFIX + step);
    public static void SetTutorGiftOwed(int step, bool owed) => PrefsStore.SetBool(TUTOR_GIFT_OWED_PREFIX + step, owed);

    public static int GetCurrency(string key) => GetInRange(key, 0);
    public static void AddCurrency(string key, int amount) => PrefsStore.SetInt(key, Math.Max(GetCurrency(key).AddSaturating(amount), 0));
    public static void PayCurrency(string key, int amount) => AddCurrency(key, -amount);

    public static int GetCurrencyPackAdsLeft(string key) => GetInRange(key, 0);
    public static void SetCurrencyPackAdsLeft(string key, int count) => PrefsStore.SetInt(key, count);

    public static bool GetIsPackPurchased(string? key) => key is not null && PrefsStore.GetBool(key);

    public static void SetIsPackPurchased(string? key, bool value)
    {
        if (key is not null)
            PrefsStore.SetBool(key, value);
    }

    /// <summary>The key of a one-time pack's bought flag; null for the packs that have none.</summary>
    public static string? GetPackKey(EIAPPack pack) => pack switch
    {
        EIAPPack.Starter => STARTER_PACK,
        EIAPPack.HeroCard => HEROCARD_PACK,
        EIAPPack.RareGear => GEAR_PACK,
        EIAPPack.RareHero => HERO_PACK,
        EIAPPack.RemoveAds => NOADS_PACK,
        EIAPPack.Speed => SPEED_PACK,
        _ => null,
    };

    public static T Get_CheckPoint<T>(string key, T defaultValue) => PrefsStore.Load(CHECKPOINT_PREFIX + key, defaultValue);
    public static void Set_CheckPoint<T>(string key, T value) where T : notnull => PrefsStore.Save(CHECKPOINT_PREFIX + key, value);

    public static TimeStruct Get_DailyDay() => PrefsStore.GetTime(DAILY_CHECKPOINTDAY, TimeStruct.LongAgo);
    public static void Set_DailyDay(TimeStruct day) => PrefsStore.SetTime(DAILY_CHECKPOINTDAY, day);

    public static bool Get_MusicOn(bool defaultValue = true) => PrefsStore.GetBool(SOUND_MUSIC_ON, defaultValue);
    public static void Set_MusicOn(bool value) => PrefsStore.SetBool(SOUND_MUSIC_ON, value);
    public static bool Get_SFXOn(bool defaultValue = true) => PrefsStore.GetBool(SOUND_SFX_ON, defaultValue);
    public static void Set_SFXOn(bool value) => PrefsStore.SetBool(SOUND_SFX_ON, value);
    public static bool Get_VibrateOn(bool defaultValue = true) => PrefsStore.GetBool(SOUND_VIBRATE_ON, defaultValue);
    public static void Set_VibrateOn(bool value) => PrefsStore.SetBool(SOUND_VIBRATE_ON, value);

    public static float Get_MusicVolume(float defaultValue = 1) => GetVolume(SOUND_MUSIC_VOLUME, defaultValue);
    public static void Set_MusicVolume(float value) => PrefsStore.SetFloat(SOUND_MUSIC_VOLUME, value);
    public static float Get_SFXVolume(float defaultValue = 1) => GetVolume(SOUND_SFX_VOLUME, defaultValue);
    public static void Set_SFXVolume(float value) => PrefsStore.SetFloat(SOUND_SFX_VOLUME, value);
    public static float Get_MasterVolume(float defaultValue = 1) => GetVolume(SOUND_MASTER_VOLUME, defaultValue);
    public static void Set_MasterVolume(float value) => PrefsStore.SetFloat(SOUND_MASTER_VOLUME, value);

    private static int GetInRange(string key, int min, int max = int.MaxValue) => Math.Clamp(PrefsStore.GetInt(key, min), min, max);

    private static bool IsSet(string key) => PrefsStore.GetInt(key) != 0;

    private static float GetVolume(string key, float defaultValue) => Math.Clamp(PrefsStore.GetFloat(key, defaultValue), 0, 1);
}
