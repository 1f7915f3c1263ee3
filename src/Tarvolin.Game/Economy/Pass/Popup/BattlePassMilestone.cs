namespace Tarvolin.Game.Economy.Quest;

/// <summary>One level in the pass's list: its free and its gold reward and, on the next level, the offer to skip to it.</summary>
public sealed partial class BattlePassMilestone : Component
{
    private Node _yellowPole = null!;
    private Node _blueBar = null!;
    private KitButton _skipBtn = null!;
    private Label _level = null!;

    public RewardItemUI freeReward { get; private set; } = null!;

    public RewardItemUI goldReward { get; private set; } = null!;

    public int id { get; private set; }

    public void SetData(BattlePassMilestoneSave data, int id)
    {
        var reached = BattlePassManager.Instance.saveData.level;
        (this.id, _level.Text) = (id, $"{id + 1}");
        _skipBtn.Text = $"Skip {new[] { new BaseCurrencyAmount(new CurrencyDiamond(data.gemToUnlock)) }.PriceText()}";
        ShowReached(id < reached);
        _blueBar.SetActive(id == reached);
        _skipBtn.Node.SetActive(id == reached);
        freeReward.Init(data, BATTLE_PASS_TYPE.BASIC, id);
        goldReward.Init(data, BATTLE_PASS_TYPE.GOLD, id);
    }

    public void SkipMilestone() => BattlePassManager.Instance.SkipMilestone(id);
}
