namespace Tarvolin.Game.Level;

/// <summary>An icon of the strip, with how often its kind was taken.</summary>
public sealed partial class UpgradeOwnedItemUI : Component
{
    private UpgradeOwnedUI _upgradeOwnedUI = null!;
    private BaseUpgrade? _baseUpgrade;
    private Tile _tile = null!;
    private int _level = 1;

    /// <summary>What the hero has of it; a card that has run out says so, and what it gave.</summary>
    public string UpgradeDetail => _baseUpgrade is null ? ""
        : Player.Instance?.UpgradeStats.TryGetUpgrade(_baseUpgrade.UID)?.GetHeldDetail() ?? _baseUpgrade.GetSpentDetail();
    public Vector2 WorldPos => Node.Position;

    public void FirstInitialize(UpgradeOwnedUI strip) => _upgradeOwnedUI = strip;

    public void SetUpgrade(BaseUpgrade? upgrade) => _baseUpgrade = upgrade;

    public void SetIcon(Sprite? icon, UpgradeRarity rarity) => _tile.Show(icon, TotalUpgradeUIData.Of(rarity).Material);

    public void LevelUp()
    {
        _tile.Amount.Text = $"x{++_level}";
        SpringUp();
    }

    public void OpenDetail()
    {
        if (_baseUpgrade is not null)
            _upgradeOwnedUI.InitializeDetail(this);
    }

    protected override void OnCreated() => SpringUp();
}
