/*
 * Gives typed access to the publisher layer's saved values, pairing each property with one key
 * from DataKeyname. Nothing is cached: a get asks the preferences store and a set passes the value
 * to it, so the class has no state of its own to load or keep in step. Values go through as given,
 * with no range check, so limits are the caller's duty.
 */
using static Tarvolin.Game.Services.Zelvane.SDK.DataKeyname;
using static Tarvolin.Game.Vorkit.Systems.PrefsStore;

namespace Tarvolin.Game.Services.Zelvane.SDK;

/// <summary>The publisher layer's values, read and written straight through the stored preferences.</summary>
public static class UserData
{
    public static int lastLevelEventLogged { get => GetInt(keyLastLevelEventLogged); set => SetInt(keyLastLevelEventLogged, value); }
    public static int questStar { get => GetInt(keyQuestStar); set => SetInt(keyQuestStar, value); }
    public static int heartTimeReduce { get => GetInt(keyHeartTimeReduce); set => SetInt(keyHeartTimeReduce, value); }
    public static int heartTimeUnlimit { get => GetInt(keyHeartTimeUnlimit); set => SetInt(keyHeartTimeUnlimit, value); }
    /// <summary>
    /// An update such as coin += 5 is two store calls, a read and then a write, not one atomic
    /// step.
    /// </summary>
    public static int coin { get => GetInt(keyCoin); set => SetInt(keyCoin, value); }
    public static int score { get => GetInt(keyScore); set => SetInt(keyScore, value); }
    public static int piggyGold { get => GetInt(keyPiggyGold); set => SetInt(keyPiggyGold, value); }
    public static int filledHexaCount { get => GetInt(keyFilledHexaCount); set => SetInt(keyFilledHexaCount, value); }
    public static int spinTicket { get => GetInt(keySpinTicket); set => SetInt(keySpinTicket, value); }
    public static int userSession { get => GetInt(keyUserSession); set => SetInt(keyUserSession, value); }
    public static int adShowedCount { get => GetInt(keyAdShowedCount); set => SetInt(keyAdShowedCount, value); }
    public static int adInterCount { get => GetInt(keyAdInterCount); set => SetInt(keyAdInterCount, value); }
    public static int adVideoCount { get => GetInt(keyAdvideoCount); set => SetInt(keyAdvideoCount, value); }
    /// <summary>
    /// Falls back to 5 hearts while nothing is stored. The getter does not save that fallback; a
    /// first heart -= 1 reads 5 and writes 4, and from then on the stored number counts.
    /// </summary>
    public static int heart { get => GetInt(keyHeart, 5); set => SetInt(keyHeart, value); }
    /// <summary>
    /// The fallback is 1, so a new player's levels count from one, not zero.
    /// </summary>
    public static int level { get => GetInt(keyLevel, 1); set => SetInt(keyLevel, value); }
    /// <summary>
    /// Each of the three boosters starts with one in hand. Using it writes 0, and that stored 0
    /// then wins over the fallback, so the free one is not handed out again.
    /// </summary>
    public static int boosterHammer { get => GetInt(keyBoosterHammer, 1); set => SetInt(keyBoosterHammer, value); }
    public static int boosterSwap { get => GetInt(keyBoosterSwap, 1); set => SetInt(keyBoosterSwap, value); }
    public static int boosterShuffle { get => GetInt(keyBoosterShuffle, 1); set => SetInt(keyBoosterShuffle, value); }
    /// <summary>
    /// On until the player's choice is stored, so false has to be written to turn it off.
    /// </summary>
    public static bool vibrateOn { get => GetBool(keyVibrate, true); set => SetBool(keyVibrate, value); }
    public static bool isUserRateSubmitted { get => GetBool(keyIsUserRateSubmitted); set => SetBool(keyIsUserRateSubmitted, value); }
    public static string dateActive { get => GetString(keyDateActive); set => SetString(keyDateActive, value); }
    public static string rankListName { get => GetString(keyRankListName); set => SetString(keyRankListName, value); }

    public static int LastLevelEventLoggedCampaign
    {
        get => GetInt(keyLastLevelEventLoggedCampaign);
        set => SetInt(keyLastLevelEventLoggedCampaign, value);
    }

    public static int RewardedUpgradeHexaCount
    {
        get => GetInt(keyRewardedUpgradeHexaCount);
        set => SetInt(keyRewardedUpgradeHexaCount, value);
    }

    /// <summary>
    /// Stays true until false is written; reading it does not clear it, so the code that handles
    /// the first time must set it.
    /// </summary>
    public static bool IsFirstTimeDailyQuest
    {
        get => GetBool(keyIsFirstTimeDailyQuest, true);
        set => SetBool(keyIsFirstTimeDailyQuest, value);
    }

    public static bool IsStarterPackPurchased
    {
        get => GetBool(keyIsStarterPackPurchased);
        set => SetBool(keyIsStarterPackPurchased, value);
    }
}
