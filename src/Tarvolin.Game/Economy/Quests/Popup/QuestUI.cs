namespace Tarvolin.Game.Economy.Quest;

/// <summary>The card of one daily quest.</summary>
public sealed partial class QuestUI : Component
{
    private SequenceVisual _anim = null!;
    private Image _icon = null!;
    private Label _info = null!;
    private Label _progress = null!;
    private Label _reward = null!;
    private Bar _progBar = null!;
    private Button _rerollBtn = null!;
    private Button _claimBtn = null!;

    public int Id { get; private set; }

    public QuestSave Quest { get; private set; } = null!;

    public Vector2 ClaimPosition => _claimBtn.Node.Position;

    public void Init(int id, QuestSave quest)
    {
        (Id, Quest) = (id, quest);
        Display();
        if (!quest.claimed)
            _anim.Restart();
    }

    public void Display()
    {
        Node.SetActive(!Quest.claimed);
        if (Quest.claimed)
            return;

        var target = Quest.require.ToString2();
        var hero = PlayerDataManager.Instance.HeroesData.GetHeroData((HeroType)Quest.subType)?.HeroName;
        _icon.Sprite = DailyQuestManager.Instance.configData.questConfig[(int)Quest.type].icon;
        _info.Text = Localization.Translate($"quest_{(int)Quest.type}", $"<color=#ff0>{target}</color>", $"<color=#0af>{hero}</color>");
        _progress.Text = $"{Quest.progress.ToString2()}/{target}";
        _progBar.FillAmount = (Quest.progress / Quest.require).ToFloat();
        _reward.Text = $"{Quest.exp}";
        _rerollBtn.Node.SetActive(!Quest.completed);
        _claimBtn.Node.SetActive(Quest.completed);
        ShowState(Quest.completed);
    }

    public void Claim() => DailyQuestPopup.Instance.ClaimQuest(this);

    public void Reroll() => AdsManager.Instance.ShowRewardedAd(Rerolled, REWARD_PLACEMENT.reroll_quest);

    public void Close() => _anim.Reverse();

    private void Rerolled()
    {
        DailyQuestManager.Instance.RerollQuest(Id);
        if (!this.IsAlive())
            return;

        DailyQuestPopup.Instance.DisplayAllQuests();
        _anim.Restart();
    }
}
