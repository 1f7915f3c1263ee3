/*
 * Names the keys of stored values, in two separate groups. UserData imports the first group
 * statically and passes its constants to the preferences store. Each constant's text is its own
 * identifier, taken by nameof, so no two keys within a class can collide.
 */
namespace Tarvolin.Game.Services.Zelvane.SDK;

public static class DataKeyname
{
    /// <summary>
    /// Renaming a constant here also changes the text it holds: keyCoin stores under "keyCoin", and
    /// under a new name the value saved before would no longer be found. Rename only together with
    /// a migration of saved data.
    /// </summary>
    public const string keyCoin = nameof(keyCoin);
    public const string keyHeart = nameof(keyHeart);
    public const string keyLevel = nameof(keyLevel);
    public const string keyHeartTimeReduce = nameof(keyHeartTimeReduce);
    public const string keyHeartTimeUnlimit = nameof(keyHeartTimeUnlimit);
    public const string keyIsStarterPackPurchased = nameof(keyIsStarterPackPurchased);
    public const string keyIsUserRateSubmitted = nameof(keyIsUserRateSubmitted);
    public const string keyLastLevelEventLogged = nameof(keyLastLevelEventLogged);
    public const string keyLastLevelEventLoggedCampaign = nameof(keyLastLevelEventLoggedCampaign);
    public const string keyUserSession = nameof(keyUserSession);
    public const string keyAdShowedCount = nameof(keyAdShowedCount);
    public const string keyAdInterCount = nameof(keyAdInterCount);
    /// <summary>
    /// The lower-case v is part of the stored key, although the property that uses it in UserData
    /// is spelled adVideoCount.
    /// </summary>
    public const string keyAdvideoCount = nameof(keyAdvideoCount);
    public const string keySound = nameof(keySound);
    public const string keyVibrate = nameof(keyVibrate);
    public const string keyMusic = nameof(keyMusic);
    public const string keyBoosterHammer = nameof(keyBoosterHammer);
    public const string keyBoosterSwap = nameof(keyBoosterSwap);
    public const string keyBoosterShuffle = nameof(keyBoosterShuffle);
    public const string keyRankListName = nameof(keyRankListName);
    public const string keySpinTicket = nameof(keySpinTicket);
    public const string keyQuestStar = nameof(keyQuestStar);
    public const string keyScore = nameof(keyScore);
    public const string keyPiggyGold = nameof(keyPiggyGold);
    public const string keyFilledHexaCount = nameof(keyFilledHexaCount);
    public const string keyRewardedUpgradeHexaCount = nameof(keyRewardedUpgradeHexaCount);
    public const string keyDataQuestCount = nameof(keyDataQuestCount);
    public const string keyIsFirstTimeDailyQuest = nameof(keyIsFirstTimeDailyQuest);
    public const string keyDateActive = nameof(keyDateActive);
    public const string keyQuestDataJson = nameof(keyQuestDataJson);
}

/// <summary>
/// These texts differ from the similar ones above: keyInterCount and keyAdInterCount, or
/// keyVideoCount and keyAdvideoCount, are different keys and hold separate values.
/// </summary>
public static class ServiceKey
{
    public const string keyNoAd = nameof(keyNoAd);
    public const string keyPlayedGame = nameof(keyPlayedGame);
    public const string keyAcceptedGDPR = nameof(keyAcceptedGDPR);
    public const string keyVideoCount = nameof(keyVideoCount);
    public const string keyInterCount = nameof(keyInterCount);
    public const string keyCrossProductIndex = nameof(keyCrossProductIndex);
}
