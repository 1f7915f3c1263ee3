/*
 * Binds a card to one saved quest and passes the player's taps on. Init stores the quest and draws
 * it through Display, which can be called again whenever the quest changes. Claim hands the card
 * to the popup, and Reroll goes through a rewarded ad whose callback replaces the quest.
 */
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

    public int id { get; private set; }

    public QuestSave quest { get; private set; } = null!;

    public Vector2 ClaimPosition => _claimBtn.Node.Position;

    public void Init(int id, QuestSave quest)
    {
        (this.id, this.quest) = (id, quest);
        // Display activates the node before the entry animation starts on it.
        Display();
        if (!quest.claimed)
            _anim.Restart();
    }

    public void Display()
    {
        Node.SetActive(!quest.claimed);
        if (quest.claimed)
            return;

        var target = quest.require.ToString2();
        // The lookup runs for quests without a hero too. If no data is found, the name becomes an
        // empty string.
        var hero = PlayerDataManager.Instance.HeroesData.GetHeroData((HeroType)quest.subType)?.HeroName;
        // The enum value is the index, so the config must keep the order of the kinds.
        _icon.Sprite = DailyQuestManager.Instance.configData.questConfig[(int)quest.type].icon;
        _info.Text = Localization.Translate($"quest_{(int)quest.type}", $"<color=#ff0>{target}</color>", $"<color=#0af>{hero}</color>");
        _progress.Text = BigNumber.ToString2(quest.progress, quest.require);
        // A progress of 30 towards 120 fills 0.25 of the bar.
        _progBar.FillAmount = (quest.progress / quest.require).ToFloat();
        _reward.Text = $"{quest.exp}";
        _rerollBtn.Node.SetActive(!quest.completed);
        _claimBtn.Node.SetActive(quest.completed);
        ShowState(quest.completed);
    }

    public void Claim() => DailyQuestPopup.Instance.ClaimQuest(this);

    public void Reroll() => AdsManager.Instance.ShowRewardedAd(Rerolled, REWARD_PLACEMENT.reroll_quest);

    public void Close() => _anim.Reverse();

    private void Rerolled()
    {
        // The reroll comes before the check below, so the player gets it even if the card was
        // destroyed during the ad.
        DailyQuestManager.Instance.RerollQuest(id);
        if (!this.IsAlive())
            return;

        // All cards are redrawn because a REROLL_QUEST quest on another card counts rerolls.
        DailyQuestPopup.Instance.DisplayAllQuests();
        _anim.Restart();
    }
}
