/*
 * Opens small popups on the real PopupManager and checks which are active, in what order, and
 * where the dim image sits among them. Layer turns that state into one string, while _calls
 * collects the shown and hidden callbacks passed by PlainPopup.Open.
 */
namespace Tarvolin.Tests.Toolkit;

public sealed class PopupTests : IDisposable
{
    private readonly ScriptedPlayer _player = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Children are joined in their order under the manager, so the last name is the topmost popup.
    /// </summary>
    private static string Layer =>
        string.Join(' ', PopupManager.Instance.Node.Children.Where(node => node.IsActive).Select(node => node.Name));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_dim_image_stays_directly_under_the_top_popup_while_the_game_is_paused()
    {
        // With the scale at zero game time stands still, so the popups must open and close on real
        // time.
        Time.Scale = 0;
        var (a, b) = (Open("A"), Open("B"));
        Assert.Equal("A Dim B", Layer);

        a.Open(_calls);
        Assert.Equal("B Dim A", Layer);

        _player.Wait(1);
        _player.Tap("close", a.Node);
        Assert.False(_player.CanTap("close", a.Node));
        _player.Wait(1);
        Assert.Equal("Dim B", Layer);

        b.Hide();
        _player.Wait(1);
        Assert.Equal("", Layer);
        // A was opened twice but is announced once, after B: opening it again replaced its first
        // showing before that had ended.
        Assert.Equal(["B shown", "A shown", "A hidden", "B hidden"], _calls);
    }

    [Fact]
    public void A_popup_shown_again_while_it_hides_stays_shown()
    {
        var popup = Open("A");
        popup.Hide();
        _player.Step(2);
        // The hide is two frames old here. Its end must not arrive later and switch the popup off.
        popup.Open(_calls);
        _player.Wait(1);

        Assert.Equal("Dim A", Layer);
        Assert.True(_player.CanTap("close"));
    }

    [Fact]
    public void A_queued_popup_waits_until_the_one_on_show_closes()
    {
        var first = Open("A");
        PopupManager.Instance.OderPopup(Create("B"));
        Assert.Equal("Dim A", Layer);

        first.Hide();
        _player.Wait(1);
        Assert.Equal("Dim B", Layer);
    }

    private static PlainPopup Create(string name) => PopupManager.Instance.Node.Child<PlainPopup>().Named(name);

    private PlainPopup Open(string name) => Create(name).With(popup => popup.Open(_calls));

    private sealed class PlainPopup : BasePopup
    {
        public void Open(List<string> calls) => Show(() => calls.Add($"{Node.Name} shown"), true, () => calls.Add($"{Node.Name} hidden"));

        protected override void Build() => this.Frame("Title", 800, 600);
    }
}
