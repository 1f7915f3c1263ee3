namespace Tarvolin.Game.Level;

/// <summary>The strip with one icon for each kind of upgrade taken in the run.</summary>
public sealed partial class UpgradeOwnedUI : Component
{
    private readonly Dictionary<int, UpgradeOwnedItemUI> _itemPairs = [];
    private UpgradeDetailBox? _upgradeDetailBox;

    public void AddUpgrade(BaseUpgrade upgrade)
    {
        var deck = UpgradeManager.Instance.TotalUpgradeData;
        if (_itemPairs.TryGetValue(upgrade.UID, out var item))
        {
            item.LevelUp();
            return;
        }

        item = _itemPairs[upgrade.UID] = AddItem();
        item.FirstInitialize(this);
        item.SetUpgrade(deck.GetUpgrade(upgrade.UID));
        item.SetIcon(deck.GetUpgradeIcon(upgrade.UID), deck.GetUpgradeRarity(upgrade.UID));
    }

    /// <summary>Shows a kind that a resumed run had taken this often.</summary>
    public void RestoreUpgrade(BaseUpgrade upgrade, int taken)
    {
        for (var i = 0; i < taken; i++)
            AddUpgrade(upgrade);
    }

    public void RemoveUpgrade(BaseUpgrade upgrade) => _itemPairs.Remove(upgrade.UID);

    public void InitializeDetail(UpgradeOwnedItemUI item)
    {
        _upgradeDetailBox ??= Node.Child<UpgradeDetailBox>();
        _upgradeDetailBox.Initialize(item);
        _upgradeDetailBox.OnOpen();
    }

    // A resumed run replays its purchases in the frame after the strip is made.
    protected override void OnCreated()
    {
        this.Listen<BaseUpgrade>(EventID.OnUpgrade, AddUpgrade);
        this.Listen(EventID.OnPuzzlePhase, SlideAway);
        this.Listen(EventID.OnLevelEnd, SlideAway);
        this.Listen(EventID.OnEndPuzzlePhase, ComeBack);
    }
}
