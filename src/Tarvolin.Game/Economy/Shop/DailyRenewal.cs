namespace Tarvolin.Game.Economy;

/// <summary>Remembers when an allowance was last renewed, so that each new day renews it once and an earlier day never.</summary>
internal sealed class DailyRenewal(string key)
{
    private TimeStruct _last = DataManager.Get_CheckPoint(key, TimeStruct.LongAgo);

    /// <summary>True when the caller is to renew its allowance now.</summary>
    public bool Take()
    {
        if (RecordDate.Settle(ref _last, key))
            DataManager.Set_CheckPoint(key, _last);

        var now = new TimeStruct(Clock.Now);
        if (!now.IsNewDay(_last))
            return false;

        DataManager.Set_CheckPoint(key, _last = now);
        return true;
    }
}
