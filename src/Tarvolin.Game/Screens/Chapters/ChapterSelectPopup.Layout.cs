/*
 * Builds the sheet with the carousel, its arrows, a line on the chapter's standing, and the Select
 * and back buttons. The arrows only tell the list to snap one cell on. ShowStanding brings the
 * line and the arrows up to date when RestOn reports the chapter the list has stopped at.
 */
namespace Tarvolin.Game.Screens;

[Resource("Popup/ChapterSelectPopup")]
public sealed partial class ChapterSelectPopup
{
    private Button _previous = null!;
    private Button _next = null!;
    private Label _standing = null!;

    /// <summary>
    /// A cell is as wide as the screen, so the list rests on one chapter at a time.
    /// </summary>
    public static float GetCellViewSize() => Screen.Width;

    protected override void Build()
    {
        var sheet = this.Sheet(startScale: 1);
        sheet.Gradient(Color.Hex(0x2b2f7a), Color.Hex(0x4f8fe6)).Fill();
        sheet.Child<Cloudscape>().Fill();
        _scroller = sheet.List<ChapterInfor>(GetCellViewSize(), ScrollStart.Left).Sized(Screen.Width, 1200).At(0, 90);
        (_scroller.Snaps, _scroller.ConfigureCell) = (true, card => card.Scaled(1.12f));
        sheet.Ribbon("Select Chapter", 680).At(Anchor.Top, 0, -150);

        _previous = sheet.IconButton("ui/arrow-left", Tone.Blue, () => _scroller.SnapBy(-1)).At(Anchor.Left, 74, 0);
        _next = sheet.IconButton("ui/arrow-right", Tone.Blue, () => _scroller.SnapBy(1)).At(Anchor.Right, -74, 0);
        _standing = sheet.Plate(Tone.Navy).Sized(720, 104).At(0, -520).With(plate => (plate.Corner, plate.Lip) = (52, 0))
            .Node.Text("", 48).Fill(30, 10, 30, 10);
        // No action is given here, because OnCreated adds SelectChapter and Hide.
        _buttonSelect = sheet.Button("Select", Tone.Yellow, null, 480, 160).At(Anchor.Bottom, 0, 230);
        sheet.IconButton("ui/back", Tone.Red, Hide, 130).Named("close").At(Anchor.BottomLeft, 120, 230);
    }

    private void ShowStanding(int chapter)
    {
        // The arrow that would lead past an end is hidden: the left one at chapter 0, the right
        // one at the last cell.
        _previous.Node.SetActive(chapter > 0);
        _next.Node.SetActive(chapter < GetNumberOfCells() - 1);
        // At Level 3, chapter 2 gives -1 and is cleared, and chapter 3 gives 0 and is next. Index
        // 5 gives 2 and asks for chapter 5, which is the one just before it, since captions count
        // from one.
        _standing.Text = (chapter - DataManager.Level) switch
        {
            < 0 => "<sprite name=ui/trophy> Cleared",
            0 => "<sprite name=ui/swords> Your next challenge",
            _ => $"<sprite name=ui/lock> Clear chapter {chapter} to unlock",
        };
    }
}
