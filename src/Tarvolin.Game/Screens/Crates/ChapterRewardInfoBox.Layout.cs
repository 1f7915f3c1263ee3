/*
 * Builds a bubble that holds a row of reward slots and a claimed note, and sizes the box to
 * whichever is in use. PlaceAbove tells the two apart by whether the note is active, so
 * ShowClaimed or InitRewards has to run before it. The panel's sequence calls OnClose when it has
 * closed.
 */
namespace Tarvolin.Game.Screens;

[Resource(ResourcesLoadManager.CHAPTER_REWARD_INFO)]
public sealed partial class ChapterRewardInfoBox
{
    public const float ClaimedHeight = 120;
    public const float RewardHeight = 200;

    private const int MostRewards = 3;

    public void PlaceAbove(Node crate)
    {
        var (width, height) = _claimed.ActiveSelf ? (340, ClaimedHeight) : (500, RewardHeight);
        // Half the height plus 25 keeps the same gap above the crate at both sizes: 85 when
        // claimed, 125 with rewards.
        Node.Sized(width, height).Position = crate.ToWorld(new Vector2(0, height / 2 + 25));
    }

    protected override void Build()
    {
        _rectTransform = Node;
        _panel = Node.Child("Bubble").Fill().Hidden();
        _panel.Paper().Fill().BlocksPointer = true;
        _panel.Picture("ui/bubble-tip").Dock(Anchor.Bottom, 0, -26);
        var row = _panel.Row(12).At(0, 4);
        _rewardItems = [.. Enumerable.Range(0, MostRewards).Select(_ => row.Child<RewardItem>())];
        _claimed = _panel.Print("<sprite name=ui/check> Claimed", 50).Fill(20, 10, 20, 18).Node;
        _sequenceVisual = _panel.Add<SequenceVisual>().Pop(_panel, from: 0.5f, seconds: 0.22f).FadeIn(_panel, seconds: 0.15f)
            .OnClosed(OnClose);
    }
}
