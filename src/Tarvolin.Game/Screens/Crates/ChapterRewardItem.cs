/*
 * Holds what a recycled cell stands for at present: its rewards, chapter, wave and state. The
 * strip hands itself over through one Initialize, and its GetCellView refills the rest for each
 * crate. A tap on a ready crate pays the rewards and reports the claim to the strip, and a tap in
 * another state asks the strip for the info box.
 */
namespace Tarvolin.Game.Screens;

/// <summary>One milestone crate. A tap claims it when it is ready, and otherwise tells what it holds.</summary>
public sealed partial class ChapterRewardItem : Component
{
    private RigGraphic _crateGraphic = null!;
    private Label _textChapterWave = null!;
    private ChapterReward _chapterReward = null!;
    private WaveRewardData? _rewardData;
    private ParticleSystem _burst = null!;
    private int _chapter;
    private int _wave;

    public enum CrateState { Closed, Ready, Claimed }

    public CrateState State { get; private set; }

    /// <summary>The crate's lid, which its rewards fly from and its info box points at.</summary>
    public Node RectTransform { get; private set; } = null!;

    public void Initialize(WaveRewardData? rewardData)
    {
        _rewardData = rewardData;
        // The data points at the lid of the cell that shows it, so each refill must set this
        // again. Without data nothing is assigned.
        rewardData?.Transform = RectTransform;
    }

    public void Initialize(ChapterReward chapterReward) => _chapterReward = chapterReward;

    public void SetChapterWave(int chapter, int wave)
    {
        (_chapter, _wave) = (chapter, wave);
        // Both count from zero: chapter 0, wave 4 reads "1-5".
        _textChapterWave.Text = $"{chapter + 1}-{wave + 1}";
    }

    public void Locked() => Show(State = CrateState.Closed);

    public void Unlocked() => Show(State = CrateState.Ready);

    public void Received() => Show(State = CrateState.Claimed);

    public void OnSelect()
    {
        if (State == CrateState.Ready)
            OnReceived();
        else
            OnSelected();
    }

    public void OnSelected()
    {
        if (_rewardData is not null)
            _chapterReward.ShowDetail(RectTransform, _rewardData, _chapter, _wave);
    }

    public void OnReceived()
    {
        // Without data the crate stays ready, and no claim is recorded.
        if (_rewardData is null)
            return;

        // The state changes before anything is paid, so a further tap finds the crate claimed and
        // only opens the info box.
        Received();
        _burst.Play();
        _rewardData.Receive();
        _chapterReward.Receive(_chapter, _wave);
    }

    public void Visible() => Node.SetActive(true);

    public void Invisible() => Node.SetActive(false);
}
