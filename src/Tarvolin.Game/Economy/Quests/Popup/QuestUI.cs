namespace Tarvolin.Game.Economy.Quest;

/// <summary>The card of one daily quest.</summary>
public sealed partial class QuestUI : Component
{
    private SequenceVisual anim = null!;
    private Image icon = null!;
    private Label info = null!;
    private Label progress = null!;
    private Label reward = null!;
    private Bar progBar = null!;
    private Button rerollBtn = null!;
    private Button claimBtn = null!;

    public int id { get; private set; }

    public QuestSave quest { get; private set; } = null!;

    public Vector2 ClaimPosition => claimBtn.Node.Position;

    public void Init(int id, QuestSave quest)
    {
        (this.id, this.quest) = (id, quest);
        Display();
        if (!quest.claimed)
            anim.Restart();
    }

    public void Display()
    {
        Node.SetActive(!quest.claimed);
        if (quest.claimed)
            return;

        var target = quest.require.ToString2();
        var hero = PlayerDataManager.Instance.HeroesData.GetHeroData((HeroType)quest.subType)?.HeroName;
        icon.Sprite = DailyQuestManager.Instance.configData.questConfig[(int)quest.type].icon;
        info.Text = Localization.Translate($"quest_{(int)quest.type}", $"<color=#ff0>{target}</color>", $"<color=#0af>{hero}</color>");
        progress.Text = $"{quest.progress.ToString2()}/{target}";
        progBar.FillAmount = (quest.progress / quest.require).ToFloat();
        reward.Text = $"{quest.exp}";
        rerollBtn.Node.SetActive(!quest.completed);
        claimBtn.Node.SetActive(quest.completed);
        ShowState(quest.completed);
    }

    public void Claim() => DailyQuestPopup.Instance.ClaimQuest(this);

    public void Reroll() => AdsManager.Instance.ShowRewardedAd(Rerolled, REWARD_PLACEMENT.reroll_quest);

    public void Close() => anim.Reverse();

    private void Rerolled()
    {
        DailyQuestManager.Instance.RerollQuest(id);
        if (!this.IsAlive())
            return;

        DailyQuestPopup.Instance.DisplayAllQuests();
        anim.Restart();
    }
}
