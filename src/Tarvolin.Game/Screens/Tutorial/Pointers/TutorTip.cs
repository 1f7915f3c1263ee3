namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>The hero's portrait and a line of advice.</summary>
public sealed class TutorTip : Component
{
    private Label _text = null!;

    public void Say(string text) => Node.SetActive((_text.Text = text) != "");

    protected override void Build()
    {
        var card = Node.Paper().Sized(920, 180).With(paper => paper.Corner = 44).Node;
        card.Icon("portraits/hunter", 240).Dock(Anchor.BottomLeft, 18, 6);
        _text = card.Print("", 50).Wrapped().Fill(270, 16, 30, 24);
        Node.Add<SequenceVisual>().InRealTime().Pop(card, from: 0.7f).FadeIn(card);
    }
}
