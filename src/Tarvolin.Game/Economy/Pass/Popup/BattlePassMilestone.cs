namespace Tarvolin.Game.Economy.Quest;

/// <summary>One level in the pass's list: its free and its gold reward and, on the next level, the offer to skip to it.</summary>
public sealed partial class BattlePassMilestone : Component
{
    private Node yellowPole = null!;
    private Node blueBar = null!;
    private KitButton skipBtn = null!;
    private Label level = null!;

    public RewardItemUI freeReward { get; private set; } = null!;

    public RewardItemUI goldReward { get; private set; } = null!;

    public int id { get; private set; }

    public void SetData(BattlePassMilestoneSave data, int id)
    {
        var reached = BattlePassManager.Instance.saveData.level;
        (this.id, level.Text) = (id, $"{id + 1}");
        skipBtn.Text = $"Skip {new[] { new BaseCurrencyAmount(new CurrencyDiamond(data.gemToUnlock)) }.PriceText()}";
        ShowReached(id < reached);
        blueBar.SetActive(id == reached);
        skipBtn.Node.SetActive(id == reached);
        freeReward.Init(data, BATTLE_PASS_TYPE.BASIC, id);
        goldReward.Init(data, BATTLE_PASS_TYPE.GOLD, id);
    }

    public void SkipMilestone() => BattlePassManager.Instance.SkipMilestone(id);
}
