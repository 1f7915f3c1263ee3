/*
 * Builds the card empty, for the data methods to fill, with the padlock and the optional hero as
 * children of the chapter picture. HasHero is read only while building, so setting it later adds
 * no hero.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class ChapterInfor
{
    private Node _padlock = null!;

    /// <summary>Set it when the card is added.</summary>
    public bool HasHero { get; set; }

    protected override void Build()
    {
        Node.Sized(720, 940);
        _iconChapter = Node.Icon(null, 720).At(0, -118).Bobbing(9, 4);
        if (HasHero)
            _heroGraphic = _iconChapter.Node.Child<RigGraphic>().At(0, -170).Scaled(0.9f);
        _padlock = _iconChapter.Node.Icon("ui/lock", 220).At(0, -30).Node.Hidden();

        _textChapter = Node.Text("", 54, Palette.Gold).Sized(600, 64).At(0, 436);
        _textName = Node.Text("", 104).Sized(640, 116).At(0, 356);
        _textHardness = Node.Block(Palette.Ink.WithAlpha(0.55f), 27).Sized(220, 54).At(0, 272).Node.Text("", 40).Fill(14, 2, 14, 2);
    }

    /// <summary>
    /// Both looks are written out in full, since a carousel cell may still be grey from the chapter
    /// it showed before.
    /// </summary>
    private void ShowLock(bool locked)
    {
        _iconChapter.Color = locked ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        _padlock.SetActive(locked);
    }
}
