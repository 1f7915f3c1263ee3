/*
 * Holds what is stored about the boosts, and lets callers reach the fields of one boost by its
 * type.
 */
namespace Tarvolin.Game.Economy;

/// <summary>One day's advert allowances and the ends of the boosts, unless all three were bought for good.</summary>
[StoredRecord(BlessingManager.SAVE_DATA)]
public sealed class BlessingSaveData()
{
    /// <summary>
    /// An end time that was never set thus lies in the past.
    /// </summary>
    private const string LongAgo = "2000/1/1 00:00:00";

    public bool buyBlessing;
    public string date = "";
    public int hpAdsLeft = -1;
    public int atkAdsLeft = -1;
    public int goldAdsLeft = -1;
    public string hpEndTime = LongAgo;
    public string atkEndTime = LongAgo;
    public string goldEndTime = LongAgo;

    /// <summary>
    /// Starts with buyBlessing false and the ends at LongAgo, so a caller that replaces an older
    /// record must carry those over itself.
    /// </summary>
    public BlessingSaveData(DateTime now, int numOfAds)
        : this()
    {
        date = DateText.Write(now);
        hpAdsLeft = atkAdsLeft = goldAdsLeft = numOfAds;
    }

    /// <summary>
    /// Returns the field itself, so AdsLeft(type)-- changes the record. A type other than Attack or
    /// Health gets gold's.
    /// </summary>
    public ref int AdsLeft(BlessingType type) =>
        ref type == BlessingType.Attack ? ref atkAdsLeft : ref type == BlessingType.Health ? ref hpAdsLeft : ref goldAdsLeft;

    public ref string EndTime(BlessingType type) =>
        ref type == BlessingType.Attack ? ref atkEndTime : ref type == BlessingType.Health ? ref hpEndTime : ref goldEndTime;
}
