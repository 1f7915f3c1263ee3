/*
 * Builds the quest card and holds the parts of its look that depend on completion. Build creates
 * the nodes with empty texts, which Display fills for the bound quest. The outer Node keeps the
 * card's place in the list, while the pop and fade act on the plate inside it, so the place can
 * shrink after the plate has gone.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class QuestUI
{
    private static readonly Vector2 CardSize = new(1020, 196);

    // Dark enough for a hero's name in blue.
    private static readonly Tone InProgress = new(Color.Hex(0x39407e), Color.Hex(0x282c5c));

    private Plate _mainCard = null!;
    private Node _completed = null!;
    private Node _halo = null!;

    protected override void Build()
    {
        Node.SizeDelta = CardSize;
        _mainCard = Node.Plate(InProgress).Sized(CardSize.X, CardSize.Y);
        var card = _mainCard.Node;
        var stand = card.Well().Sized(148, 144).At(Anchor.Left, 96, 6).Node;
        _halo = stand.Halo();
        _icon = stand.Icon(null, 132);
        _completed = stand.Icon("ui/check", 64).At(Anchor.TopLeft, 6, -8).Node;

        _info = card.Text("", 42).Sized(470, 96).Dock(Anchor.Left, 190, 38).Aligned(Anchor.Left).Wrapped();
        _progBar = card.Bar(Tone.Green, 460, 50).Dock(Anchor.Left, 188, -42);
        _progress = _progBar.Node.Text("", 32).Fill(12, 2, 12, 2);
        var prize = card.Icon("ui/pass-xp", 100).At(Anchor.Right, -302, 20);
        _reward = prize.Node.Text("", 44).At(0, -54);

        // Reroll and Claim share one spot. Display activates one of them, depending on whether the
        // quest is completed.
        var reroll = card.Button("Reroll", Tone.Blue, Reroll, 210, 110).At(Anchor.Right, -130, 4);
        reroll.Face.Icon("ui/ad", 70).At(Anchor.TopRight, -14, -6).Rotated(-12);
        _rerollBtn = reroll;
        _claimBtn = card.Button("Claim", Tone.Green, Claim, 210, 110).At(Anchor.Right, -130, 4).Pulsing();

        // Close reverses this sequence, and Fold then shrinks the height from 196 to 0. Afterwards
        // Fold restores the full size and shows the card again if its quest is unclaimed, which
        // covers a card that has been given a new quest meanwhile.
        _anim = Node.Add<SequenceVisual>().Pop(card, from: 0.7f).FadeIn(card).InRealTime().OnClosed(Fold);
    }

    /// <summary>Closes the gap behind a card that has left, which draws the cards below it upwards.</summary>
    private void Fold() => Node.TweenSize(CardSize with { Y = 0 }, 0.2f).InRealTime()
        .Then(() => Node.Sized(CardSize.X, CardSize.Y).SetActive(!quest.claimed));

    /// <summary>
    /// Sets all three parts both ways, so a card reused for an unfinished quest loses its orange
    /// plate, check and halo.
    /// </summary>
    private void ShowState(bool isCompleted)
    {
        _mainCard.Tone = isCompleted ? Tone.Orange : InProgress;
        _completed.SetActive(isCompleted);
        _halo.SetActive(isCompleted);
    }
}
