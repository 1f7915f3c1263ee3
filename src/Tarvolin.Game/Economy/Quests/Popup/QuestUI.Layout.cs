namespace Tarvolin.Game.Economy.Quest;

public sealed partial class QuestUI
{
    private static readonly Vector2 CardSize = new(1020, 196);

    // Dark enough for a hero's name in blue.
    private static readonly Tone InProgress = new(Color.Hex(0x39407e), Color.Hex(0x282c5c));

    private Plate mainCard = null!;
    private Node completed = null!;
    private Node halo = null!;

    protected override void Build()
    {
        Node.SizeDelta = CardSize;
        mainCard = Node.Plate(InProgress).Sized(CardSize.X, CardSize.Y);
        var card = mainCard.Node;
        var stand = card.Well().Sized(148, 144).At(Anchor.Left, 96, 6).Node;
        halo = stand.Halo();
        icon = stand.Icon(null, 132);
        completed = stand.Icon("ui/check", 64).At(Anchor.TopLeft, 6, -8).Node;

        info = card.Text("", 42).Sized(470, 96).Dock(Anchor.Left, 190, 38).Aligned(Anchor.Left).Wrapped();
        progBar = card.Bar(Tone.Green, 460, 50).Dock(Anchor.Left, 188, -42);
        progress = progBar.Node.Text("", 32).Fill(12, 2, 12, 2);
        var prize = card.Icon("ui/pass-xp", 100).At(Anchor.Right, -302, 20);
        reward = prize.Node.Text("", 44).At(0, -54);

        var reroll = card.Button("Reroll", Tone.Blue, Reroll, 210, 110).At(Anchor.Right, -130, 4);
        reroll.Face.Icon("ui/ad", 70).At(Anchor.TopRight, -14, -6).Rotated(-12);
        rerollBtn = reroll;
        claimBtn = card.Button("Claim", Tone.Green, Claim, 210, 110).At(Anchor.Right, -130, 4).Pulsing();

        anim = Node.Add<SequenceVisual>().Pop(card, from: 0.7f).FadeIn(card).InRealTime().OnClosed(Fold);
    }

    /// <summary>Closes the gap behind a card that has left, which draws the cards below it upwards.</summary>
    private void Fold() => Node.TweenSize(CardSize with { Y = 0 }, 0.2f).InRealTime()
        .Then(() => Node.Sized(CardSize.X, CardSize.Y).SetActive(!quest.claimed));

    private void ShowState(bool isCompleted)
    {
        mainCard.Tone = isCompleted ? Tone.Orange : InProgress;
        completed.SetActive(isCompleted);
        halo.SetActive(isCompleted);
    }
}
