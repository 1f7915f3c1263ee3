/*
 * Runs three advert boosts and their daily allowances. Init loads the save and must come before a
 * boost is taken, since it replaces saveData and sets the end times. Take spends an allowance,
 * sets an end time and restarts the countdown, which checks the end times each second until no
 * boost is on. The working end times are in _endTimes; Save copies them into saveData as text. A
 * purchase turns on all three without end times or a countdown.
 */
namespace Tarvolin.Game.Economy;

/// <summary>Three boosts, each on for a while after an advert, or all for good. Allowances renew at a start-up on a new day.</summary>
public sealed class BlessingManager : PersistentSingleton<BlessingManager>
{
    public const string SAVE_DATA = "blessingsavedata";

    /// <summary>
    /// Follows the boost numbers 0 to 2, so that one event can report a purchase too.
    /// </summary>
    private const int BoughtKind = 3;

    private static readonly BlessingType[] Types = Enum.GetValues<BlessingType>();
    private static readonly DateTime LongAgo = new(2000, 1, 1);

    private readonly BlessingConfig _config = Resources.Require<BlessingConfig>(BlessingConfig.Path);
    /// <summary>
    /// Indexed by the number of the BlessingType, so it needs an entry for each. LongAgo stands for
    /// a boost that is off.
    /// </summary>
    private readonly DateTime[] _endTimes = [LongAgo, LongAgo, LongAgo];
    private Routine? _countdown;

    public BlessingSaveData saveData { get; private set; } = new();

    public int adsPerDay => _config.AdsPerDay;

    public int blessingMinute => _config.BlessingMinute;

    public int bonusDmgPercent => _config.BonusDmgPercent;

    public int bonusHpPercent => _config.BonusHpPercent;

    public int bonusCoinPercent => _config.BonusCoinPercent;

    public bool hasAtkBlessing => IsOn(BlessingType.Attack);

    public bool hasHpBlessing => IsOn(BlessingType.Health);

    public bool hasGoldBlessing => IsOn(BlessingType.Gold);

    public bool hasBlessing => Types.Any(IsOn);

    public DateTime atkEndTime => EndTime(BlessingType.Attack);

    public DateTime hpEndTime => EndTime(BlessingType.Health);

    public DateTime goldEndTime => EndTime(BlessingType.Gold);

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Init()
    {
        var saved = PrefsStore.Load(SAVE_DATA, new BlessingSaveData());
        if (DateText.Read(saved.date) is { } taken && RecordDate.Settle(ref taken, SAVE_DATA))
            saved.date = DateText.Write(taken);
        // An unreadable date gives null, which fails the comparison, so the save is replaced. So
        // is one whose count lies outside 0 to adsPerDay, as when the table's allowance has been
        // lowered.
        var isUsable = DateText.Read(saved.date)?.Date >= Clock.Now.Date
            && Types.All(type => saved.AdsLeft(type) >= 0 && saved.AdsLeft(type) <= adsPerDay);
        // Fresh allowances must carry the purchase over, or a new day would take it away.
        saveData = isUsable ? saved : new BlessingSaveData(Clock.Now, adsPerDay) { buyBlessing = saved.buyBlessing };
        if (saveData.buyBlessing)
            return;

        foreach (var type in Types)
            EndTime(type) = DateText.Read(saveData.EndTime(type)) ?? LongAgo;
        RestartCountdown();
        Save();
    }

    public bool IsOn(BlessingType type) => saveData.buyBlessing || TimeLeft(type) > TimeSpan.Zero;

    /// <summary>
    /// Negative once the boost has ended, and says nothing about a bought one.
    /// </summary>
    public TimeSpan TimeLeft(BlessingType type) => EndTime(type) - Clock.Now;

    public void GetAtkBlessing() => Take(BlessingType.Attack);

    public void GetHpBlessing() => Take(BlessingType.Health);

    public void GetGoldBlessing() => Take(BlessingType.Gold);

    public void BuyBlessing(string buyPlacement)
    {
        saveData.buyBlessing = true;
        // hasBlessing stays true after a purchase, so the routine would otherwise never end.
        _countdown?.Stop();
        Save();
        Events.OnIAP(nameof(EIAPPack.Blessing), $"{DataManager.Level}", buyPlacement);
        Events.OnReceiveBlessing(BoughtKind);
    }

    public void CheckGetBlessingFull()
    {
        if (Types.All(IsOn))
            Events.OnBlessingFull();
    }

    public void Save()
    {
        foreach (var type in Types)
            saveData.EndTime(type) = DateText.Write(EndTime(type));
        PrefsStore.Save(SAVE_DATA, saveData);
    }

    protected override void OnAppPause(bool paused)
    {
        // The clock may have moved far meanwhile, so the end times are checked anew. The field is
        // null until Init or Take has started a countdown.
        if (!paused && _countdown is not null)
            RestartCountdown();
    }

    /// <summary>
    /// Returns a reference into the array, so that callers can assign through it.
    /// </summary>
    private ref DateTime EndTime(BlessingType type) => ref _endTimes[(int)type];

    private void Take(BlessingType type)
    {
        if (saveData.AdsLeft(type) <= 0)
            return;

        saveData.AdsLeft(type)--;
        // Counts from now and does not add up: with a length of 30 minutes, a boost with 10 left
        // goes to 30, not 40.
        EndTime(type) = Clock.Now.AddMinutes(blessingMinute);
        RestartCountdown();
        Save();
        Events.OnReceiveBlessing((int)type);
        CheckGetBlessingFull();
    }

    private void RestartCountdown()
    {
        _countdown?.Stop();
        if (!saveData.buyBlessing)
            _countdown = Scheduler.Run(Countdown(), Segment.Slow, Node);
    }

    private IEnumerable<Wait> Countdown()
    {
        // Caps before each test, so that hasBlessing sees corrected end times.
        for (CapEndTimes(); hasBlessing; CapEndTimes())
            yield return Wait.Seconds(1);
        // Also reached when the routine starts with no boost on.
        Events.OnAllBlessingsExpired();
    }

    /// <summary>Keeps a clock that is set back from reviving a boost that has ended, or stretching one past its length.</summary>
    private void CapEndTimes()
    {
        var latest = Clock.Now.AddMinutes(blessingMinute);
        foreach (var type in Types)
        {
            var end = EndTime(type);
            // With a length of 30 minutes, an end of 12:30 becomes 11:30 if the clock goes back to
            // 11:00. An ended boost gets LongAgo.
            EndTime(type) = !IsOn(type) ? LongAgo : end > latest ? latest : end;
            if (EndTime(type) != end)
                Save();
        }
    }
}
