namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>The hero's speech bubble at the first dropped popcorn. The node is the tip of its tail.</summary>
[Resource("Tutorial/Hint")]
public sealed class TutorHint : Component
{
    private CanvasGroup _look = null!;

    protected override void Build()
    {
        _look = Node.Add<CanvasGroup>();
        var bubble = Node.Child("Bubble");
        var paper = bubble.Paper().Sized(720, 190).At(410, 250).With(plate => plate.Corner = 52).Node;
        bubble.Picture("tutorial/bubble-tail").At(120, 118);
        paper.Icon("ui/popcorn", 130).At(Anchor.Left, 96, 4).Pulsing(0.12f, 0.7f);
        paper.Print("My popcorn! Beat the zombies to get it back.", 48).Wrapped().Fill(170, 16, 24, 24);
        Node.Add<SequenceVisual>().InRealTime().Pop(bubble, from: 0.3f);
    }

    // Its layer lies over the pause panel.
    protected override void OnFrame() => _look.Alpha = Time.Scale > 0 ? 1 : 0;
}
