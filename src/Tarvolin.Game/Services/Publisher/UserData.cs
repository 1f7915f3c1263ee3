using static Tarvolin.Game.Services.Zelvane.SDK.DataKeyname;
using static Tarvolin.Game.Vorkit.Systems.PrefsStore;

namespace Tarvolin.Game.Services.Zelvane.SDK;

/// <summary>The publisher layer's values, read and written straight through the stored preferences.</summary>
public static class UserData
{
    public static int LastLevelEventLogged { get => GetInt(keyLastLevelEventLogged); set => SetInt(keyLastLevelEventLogged, value); }
    public static int QuestStar { get => GetInt(keyQuestStar); set => SetInt(keyQuestStar, value); }
    public static int HeartTimeReduce { get => GetInt(keyHeartTimeReduce); set => SetInt(keyHeartTimeReduce, value); }
    public static int HeartTimeUnlimit { get => GetInt(keyHeartTimeUnlimit); set => SetInt(keyHeartTimeUnlimit, value); }
    public static int Coin { get => GetInt(keyCoin); set => SetInt(keyCoin, value); }
    public static int Score { get => GetInt(keyScore); set => SetInt(keyScore, value); }
    public static int PiggyGold { get => GetInt(keyPiggyGold); set => SetInt(keyPiggyGold, value); }
    public static int FilledHexaCount { get => GetInt(keyFilledHexaCount); set => SetInt(keyFilledHexaCount, value); }
    public static int SpinTicket { get => GetInt(keySpinTicket); set => SetInt(keySpinTicket, value); }
    public static int UserSession { get => GetInt(keyUserSession); set => SetInt(keyUserSession, value); }
    public static int AdShowedCount { get => GetInt(keyAdShowedCount); set => SetInt(keyAdShowedCount, value); }
    public static int AdInterCount { get => GetInt(keyAdInterCount); set => SetInt(keyAdInterCount, value); }
    public static int AdVideoCount { get => GetInt(keyAdvideoCount); set => SetInt(keyAdvideoCount, value); }
    public static int Heart { get => GetInt(keyHeart, 5); set => SetInt(keyHeart, value); }
    public static int Level { get => GetInt(keyLevel, 1); set => SetInt(keyLevel, value); }
    public static int BoosterHammer { get => GetInt(keyBoosterHammer, 1); set => SetInt(keyBoosterHammer, value); }
    public static int BoosterSwap { get => GetInt(keyBoosterSwap, 1); set => SetInt(keyBoosterSwap, value); }
    public static int BoosterShuffle { get => GetInt(keyBoosterShuffle, 1); set => SetInt(keyBoosterShuffle, value); }
    public static bool VibrateOn { get => GetBool(keyVibrate, true); set => SetBool(keyVibrate, value); }
    public static bool IsUserRateSubmitted { get => GetBool(keyIsUserRateSubmitted); set => SetBool(keyIsUserRateSubmitted, value); }
    public static string DateActive { get => GetString(keyDateActive); set => SetString(keyDateActive, value); }
    public static string RankListName { get => GetString(keyRankListName); set => SetString(keyRankListName, value); }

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
