namespace Tarvolin.Game.Economy;

public sealed partial class CurrencyManager
{
    public const float SOUND_INTERVAL = 0.05f;

    /// <summary>How long a counter waits for the icons of a gain.</summary>
    public const float CounterDelay = 0.5f;

    private const int LargestBurst = 5;
    private const int MostIcons = 20;

    private double _lastSoundTime;

    /// <summary>Some gain's icons are still on their way to a counter.</summary>
    public static bool IsFlying => Instance._effectLayer.FindBelow<FlyingIcons>().Any(icons => icons.Node.IsActive);

    /// <summary>
    /// Shows a celebration, such as a level-up or a notice, once every gain's icons have landed, so that none flies over it. Presses
    /// wait for it meanwhile, as they do for what a new scene brings.
    /// </summary>
    public static void ShowOnceLanded(Action show)
    {
        if (!IsFlying && !IsBackpackShown)
        {
            show();
            return;
        }

        var isShown = false;
        ArrivalGate.Instance.RefuseUntilArrived(() => isShown);
        Instance.After(Wait.Until(() => !IsFlying), () =>
        {
            // The backpack stands over the popups while it is open, so it closes once its icons are in, not seconds later.
            if (IsBackpackShown)
                Instance._backpack!.OnClose();
            Instance.After(Wait.Until(() => !IsBackpackShown), () =>
            {
                isShown = true;
                show();
            });
        });
    }

    private static bool IsBackpackShown => Instance._backpack is { } backpack && backpack.IsAlive() && backpack.IsShown;

    public static void AddCurrencyVisualized(CurrencyType kind, int amount, Vector2 origin, string? source) =>
        AddCurrencyVisualized(kind, Whole, amount, origin, source);

    /// <summary>
    /// Adds at once. A frame later, or once the loading panel has gone, icons fly to the currency's counter, or to the backpack
    /// when none is showing.
    /// </summary>
    public static void AddCurrencyVisualized(CurrencyType kind, int index, int amount, Vector2 origin, string? source)
    {
        AddCurrency(kind, index, amount, source);

        // A scene that has just come in shows the gain before the player can leave: the experience bar's catching up is a level-up.
        double? caughtUpAt = null;
        ArrivalGate.Instance.ExpectIfArriving(() => Time.Now >= caughtUpAt);
        var scenes = LoadSceneManager.Instance;
        Instance.After(Wait.Seconds(Time.Delta), () => Instance.After(Wait.Until(() => !scenes.IsSwitching), () =>
        {
            caughtUpAt = Time.Now + CounterDelay;
            if (FindCounter(kind, index) is { Node.IsActive: true } counter)
                AddCurrencyVisualized(kind, index, amount, origin, counter.IconTransform);
            else
                AddCurrencyVisualizedStay(kind, index, amount, origin);
        }));
    }

    public static void AddCurrencyVisualized(CurrencyType kind, int amount, Vector2 origin, Node destination) =>
        AddCurrencyVisualized(kind, Whole, amount, origin, destination);

    /// <summary>Only shows a gain: icons fly to the destination and the counter catches up as they arrive.</summary>
    public static void AddCurrencyVisualized(CurrencyType kind, int index, int amount, Vector2 origin, Node destination)
    {
        if (GetCurrencyIcon(kind, index) is not { } icon || FindCounter(kind, index) is null)
            return;

        Instance.After(Wait.Seconds(CounterDelay), () => RefreshCounter(kind, index));
        FlyIcons(icon, amount, origin, destination);
    }

    public static void AddCurrencyVisualizedStay(CurrencyType kind, int amount, Vector2 origin) =>
        AddCurrencyVisualizedStay(kind, Whole, amount, origin);

    /// <summary>Only shows a gain: icons fly to the backpack.</summary>
    public static void AddCurrencyVisualizedStay(CurrencyType kind, int index, int amount, Vector2 origin)
    {
        var backpack = Instance._backpack;
        if (GetCurrencyIcon(kind, index) is not { } icon || !backpack.IsAlive())
            return;

        backpack.OnOpen();
        FlyIcons(icon, amount, origin, backpack.IconTransform);
    }

    public static void AddCurrencyInvisible(CurrencyType kind, int amount, string? source) =>
        AddCurrencyInvisible(kind, Whole, amount, source);

    public static void AddCurrencyInvisible(CurrencyType kind, int index, int amount, string? source)
    {
        AddCurrency(kind, index, amount, source);
        Instance.After(Wait.Seconds(Time.Delta), () =>
        {
            if (FindCounter(kind, index) is { Node.IsActive: true })
                RefreshCounter(kind, index);
        });
    }

    public static void PayCurrencyVisualized(CurrencyType kind, int amount, string? source) =>
        PayCurrencyVisualized(kind, Whole, amount, source);

    public static void PayCurrencyVisualized(CurrencyType kind, int index, int amount, string? source)
    {
        PayCurrency(kind, index, amount, source);
        RefreshCounter(kind, index);
    }

    /// <summary>A few icons leave in one burst, and more in a stream.</summary>
    /// <param name="ratePerUnit">Icons a second in that stream, for each unit of the amount.</param>
    public static void FlyIcons(Sprite icon, int amount, Vector2 origin, Node destination, float ratePerUnit = 4)
    {
        var template = Resources.Require<Template<FlyingIcons>>(ResourcesLoadManager.PARTICLE_IMAGE);
        var (burst, perSecond) = amount > LargestBurst ? (0, ratePerUnit * Math.Min(amount, MostIcons)) : (amount, 0);
        ThePool.Spawn(template, Instance._effectLayer, origin).Scaled(1).Play(icon, destination, burst, perSecond);
        Instance.PlaySound();
    }

    private void PlaySound()
    {
        if (Time.Now - _lastSoundTime <= SOUND_INTERVAL)
            return;

        _lastSoundTime = Time.Now;
        this.PostEvent(EventID.OnSound, SoundInstances.COLLECT_GOLD);
    }
}
