/*
 * Drives the interface as a player would, with taps and drags from a ScriptedPlayer, and checks
 * clicks, scrolling, text sizes and drawn pixels. Controls hang from one canvas node, and further
 * canvases are laid over it by layer. Input tests count clicks in a shared field, while drawing
 * tests render into a bitmap and look at its colours, or count calls to Draw.
 */
using SkiaSharp;

namespace Tarvolin.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Fields are set from top to bottom, so the player exists before the first node is made.
    /// </summary>
    private readonly ScriptedPlayer _player = new();
    private readonly Node _screen = new Node("Screen").AsCanvas().Node;
    private int _clicks;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_tap_reaches_the_topmost_control_in_drawing_order()
    {
        var button = _screen.Button("Go", Tone.Green, () => _clicks++);
        _player.TapAt(Middle);
        Assert.Equal(1, _clicks);

        // The dimmed canvas lies above the button and takes the tap, so the count stays at 1 and a
        // tap by name cannot get through.
        new Node("Over").AsCanvas(Layers.Tutorial).Node.Dim();
        _player.TapAt(Middle);
        Assert.Equal(1, _clicks);
        Assert.Throws<StallException>(() => _player.Tap("Go"));

        // A canvas of its own lifts the button above the dimming without moving it in the tree.
        button.Node.AsCanvas(Layers.Highlight);
        _player.Tap("Go");
        Assert.Equal(2, _clicks);

        // Starts on the button but ends 400 away, which must not count as a click.
        _player.Drag(Middle, Middle + new Vector2(0, 400));
        button.Interactable = false;
        _player.TapAt(Middle);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_click_in_the_letterbox_cannot_get_round_a_popup()
    {
        _screen.Button("Wider than the screen", Tone.Green, () => _clicks++, width: 2 * Screen.Width);
        // A screen of 9 to 16 fits this window from 450 to 900 across. So 460 lies just inside it,
        // and the later 440 lies in the letterbox, where the wide button still reaches but the
        // popup must block it.
        _player.TapAt(Screen.FromWindow(new Vector2(460, 400), 1350, 800));
        Assert.Equal(1, _clicks);

        _screen.Dim();
        _player.TapAt(Screen.FromWindow(new Vector2(440, 400), 1350, 800));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_graphic_that_fails_to_draw_leaves_no_clip_on_the_others()
    {
        // A partial fill is drawn under a clip, and the failure comes before that clip would
        // normally be undone. If it stayed, the white block drawn next would not cover the window.
        _screen.Child<BrokenImage>().Sized(100, 100).FillAmount = 0.5f;
        _screen.Block(Color.White).Fill();

        Assert.Equal([SKColors.White], ColorsInWindow(90, 160));
        Assert.Single(_player.TakeErrors());
    }

    /// <summary>
    /// Only an opaque canvas at an alpha of exactly 1 hides what is beneath; at 0.99 it still shows
    /// through and must be drawn.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 0.99f, 1)]
    [InlineData(false, 1, 1)]
    public void An_opaque_layer_at_full_strength_spares_drawing_what_lies_beneath(bool opaque, float alpha, int drawsBeneath)
    {
        var beneath = _screen.Child("Beneath").Add<Counted>();
        var cover = new Node("Cover").AsCanvas(Layers.Loading);
        cover.IsOpaque = opaque;
        cover.Node.Add<CanvasGroup>().Alpha = alpha;
        var above = new Node("Above").AsCanvas(Layers.Loading + 1).Node.Add<Counted>();
        _player.Step();

        _player.Draw();

        Assert.Equal((drawsBeneath, 1), (beneath.Draws, above.Draws));
    }

    /// <summary>
    /// Both sizes put the screen's edges between pixels: 140 high gives a width of 78.75, and 101
    /// wide gives a height of about 179.6.
    /// </summary>
    [Theory]
    [InlineData(300, 140)]
    [InlineData(101, 300)]
    public void No_hairline_shows_between_a_covered_screen_and_the_letterbox(int width, int height)
    {
        // The white reaches 100 past the screen on each side, so any gap between the black cover
        // and the letterbox would show it.
        _screen.Block(Color.White).Fill(-100);
        _screen.Block(Color.Black).Fill();

        Assert.Equal([SKColors.Black], ColorsInWindow(width, height));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_its_mask_hides_what_is_outside()
    {
        var list = _screen.Scroll().Sized(600, 600);
        var rows = Enumerable.Range(0, 30).Select(row => list.Content.Button($"Row {row}", Tone.Blue, () => _clicks++)).ToList();
        _player.Step(2);
        Assert.False(_player.CanTap(rows[5].Node));

        _player.Drag(rows[1].Node.Position, rows[1].Node.Position + new Vector2(0, 200));
        var released = list.Offset;
        _player.Wait(3);
        Assert.Equal(0, _clicks);
        // The list follows the finger for the 200 dragged, with 1 to spare, then coasts at least
        // 50 further after the release.
        Assert.InRange(released, 199, list.Offset - 50);

        _player.Tap("Row 29");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_recycling_list_keeps_few_cells_and_snaps_an_entry_to_its_middle()
    {
        var snapped = -1;
        var list = _screen.List<Label>(400, ScrollStart.Left).Sized(1080, 400).With(carousel => carousel.Snaps = true);
        list.Snapped += index => snapped = index;
        list.Reload(1500, (cell, index) => cell.Text = $"{index}");

        list.JumpTo(700);
        // 300 is three quarters of a cell of 400, so the entry nearest the middle is 701 and the
        // list settles there.
        _player.Drag(Middle, Middle - new Vector2(300, 0), seconds: 1);
        _player.Wait(1);

        Assert.Equal(701, snapped);
        Assert.Equal(("701", Middle), (list.CellAt(701)!.Text, list.CellAt(701)!.Node.Position));
        // A width of 1080 shows under three cells of 400, so a handful serve all 1500 entries.
        Assert.InRange(list.Content.Children.Count, 3, 6);
    }

    [Fact]
    public void Text_wraps_and_shrinks_to_fit_and_tags_take_no_room()
    {
        // The second colour tag is never closed and must still take no room.
        var label = _screen.Text("<color=#0af>Pour</color> <color=yellow>it", 40);
        Assert.Equal(_screen.Text("Pour it", 40).Extent, label.Extent);

        label.Text = string.Join(' ', Enumerable.Repeat("popcorn", 20));
        label.Sized(400, 120).Wrapped();
        Assert.True(new Rect(0, 0, 400, 120).Contains(label.Extent));
        Assert.InRange(label.FittedSize, 18, 30);
    }

    /// <summary>
    /// A box of 0 leaves the label unsized. Scaling multiplies, so 32 at 0.75 is drawn at 24, and a
    /// tag replaces the label's size for its words, so 20 beside 32 gives 20.
    /// </summary>
    [Theory]
    [InlineData("Used today", 32, 0, 1, 32)]
    [InlineData("Used today", 32, 0, 0.75f, 24)]
    [InlineData("Used <size=20>today</size>", 32, 0, 1, 20)]
    [InlineData("Unlock at chapter 4", 40, 120, 1, 14)]
    [InlineData("<size=60>Big</size>", 30, 0, 1, 60)]
    public void The_drawn_size_is_the_smallest_word_after_shrinking_tags_and_scaling(
        string text, float size, float box, float parentScale, float drawn)
    {
        var panel = _screen.Child("Panel").Scaled(parentScale);
        var label = panel.Text(text, size);
        if (box > 0)
            label.Sized(box, 200);

        Assert.Equal(drawn, label.DrawnSize, 0.6f);
    }

    private SKColor[] ColorsInWindow(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        _player.Runtime.Draw(canvas, width, height);
        // A single colour here means that every pixel has it, the letterbox included.
        return [.. bitmap.Pixels.Distinct()];
    }

    private sealed class BrokenImage : Image
    {
        protected override void DrawWhole(Painter painter, Rect rect) => throw new InvalidOperationException();
    }

    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }
}
