namespace Tarvolin.Game.Core;

/// <summary>The current period of a shop pack that is paid for with adverts.</summary>
[StoredRecord(DataManager.CHECKPOINT_PREFIX, IsPrefix = true)]
public class PackInfo
{
    public TimeStruct TimeStruct = TimeStruct.LongAgo;
    public int AdsLeft;
}

/// <summary>The period of a pack whose first claim is free.</summary>
[StoredRecord(DataManager.CHECKPOINT_PREFIX, IsPrefix = true)]
public sealed class PackFreeInfo : PackInfo
{
    public bool IsFree;
}
