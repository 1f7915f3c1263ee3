namespace Tarvolin.Game.Battle.Stats;

/// <summary>
/// The blocks that skills, equipment and upgrades give a fighter, kept apart by source so that each takes back only its own. Shares
/// that run out at a wave's end are used first, so that none of them is lost while a lasting one is spent.
/// </summary>
public sealed class BlockShares
{
    private readonly List<Share> _shares = [];

    public int Count => _shares.Sum(share => share.Times);

    public int Of(object source) => Find(source)?.Times ?? 0;

    /// <summary>Adds to the source's share.</summary>
    public void Add(object source, int times, bool runsOut)
    {
        var share = Find(source) ?? New(source, runsOut);
        share.Times += times;
    }

    /// <summary>Sets the source's share afresh, as one that is given anew each wave does.</summary>
    public void Renew(object source, int times)
    {
        var share = Find(source) ?? New(source, runsOut: false);
        share.Times = times;
    }

    public void Remove(object source) => _shares.RemoveAll(share => share.Source == source);

    /// <summary>Uses one block; false when there was none.</summary>
    public bool UseOne()
    {
        var share = _shares.Find(share => share is { RunsOut: true, Times: > 0 }) ?? _shares.Find(share => share.Times > 0);
        if (share is null)
            return false;

        share.Times--;
        return true;
    }

    public BlockShares Clone()
    {
        var copy = new BlockShares();
        copy._shares.AddRange(_shares.Select(share => new Share(share.Source, share.RunsOut) { Times = share.Times }));
        return copy;
    }

    private Share? Find(object source) => _shares.Find(share => share.Source == source);

    private Share New(object source, bool runsOut)
    {
        var share = new Share(source, runsOut);
        _shares.Add(share);
        return share;
    }

    private sealed class Share(object source, bool runsOut)
    {
        public object Source { get; } = source;
        public bool RunsOut { get; } = runsOut;
        public int Times { get; set; }
    }
}
