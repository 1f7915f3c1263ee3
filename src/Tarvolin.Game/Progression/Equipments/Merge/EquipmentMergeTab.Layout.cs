/*
 * Builds the merge screen once and switches its hints as the selection grows. Build fills the
 * fields that the rest of the class uses without null checks, so it has to run before any
 * selection code. After that, Refresh calls ShowProgress on each change of the selection.
 */
namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class EquipmentMergeTab
{
    /// <summary>
    /// Both heights count down from the top edge. The rays, paper and result slot share this one,
    /// and the picked slots and plus signs share the next, so each row moves as a whole.
    /// </summary>
    private const float ResultY = -420;
    private const float PickedY = -720;

    private Node _hint = null!;
    private Node _rays = null!;
    private Node _noItems = null!;
    private Node _noMatch = null!;
    private Node _ready = null!;

    protected override void Build()
    {
        _panel = Node.Fill().Child("Panel").Fill().Hidden();
        _panel.Picture("scenes/merge").Dock(Anchor.Top);
        _rays = _panel.Rays(520).At(Anchor.Top, -340, ResultY).Hidden().Node;
        _panel.Ribbon("Merge", 480, Tone.Purple).At(Anchor.Top, 0, -208).Scaled(0.85f);

        var preview = _panel.Paper().Sized(680, 250).At(Anchor.Top, 160, ResultY).Node;
        _hint = preview.Print("Pick three matching items to forge one of a higher rarity", 46).Wrapped().Fill(40, 20, 40, 28).Node;
        // The box is made before the result slot, because the slot is handed it and fills, opens
        // and closes it.
        var box = preview.Child<EquipmentPreviewBox>().Fill();
        _resultSlot = _panel.Child<EquipmentPreviewSlot>(slot => (slot.Side, slot.Placeholder) = (240, "equipment/random"))
            .With(slot => slot.PreviewBox = box).At(Anchor.Top, -340, ResultY);

        _panel.Icon("ui/arrow-up", 76).At(Anchor.Top, -340, -586).Bobbing(6, 1.2f);
        _selectedSlot = AddPicked(-340);
        // OnSelect fills the first empty entry, so array order is also the filling order, from the
        // middle to the right.
        _mergeSlots = [AddPicked(0), AddPicked(340)];
        _panel.Icon("ui/plus", 72).At(Anchor.Top, -170, PickedY);
        _panel.Icon("ui/plus", 72).At(Anchor.Top, 170, PickedY);

        var shelf = _panel.Shelf(850);
        _list = shelf.ItemList(EquipmentTab.MIN_SLOT, top: 30, bottom: 380);
        _noItems = _list.Notice("chests/rare-closed", "Nothing to merge yet. Open chests to find equipment!");
        _noMatch = _list.Notice("equipment/random", "You have no more of this item in this rarity.");
        _ready = _list.Notice("ui/merge", "The highest level is kept, and the others' levels are refunded.");
        shelf.Button("<sprite name=ui/back> Back", Tone.Blue, OnClose, 290).Named("Back").Dock(Anchor.BottomLeft, 24, 232);
        _buttonMerge = shelf.Button("Merge", Tone.Yellow, OnMergePressed, 718).Dock(Anchor.BottomRight, -24, 232);
    }

    private EquipmentMergeSlot AddPicked(float x) => _panel.Child<EquipmentMergeSlot>(slot => slot.Side = 190).At(Anchor.Top, x, PickedY);

    /// <summary>
    /// A notice appears only when the grid has no choice left, and the three conditions exclude
    /// each other because a complete selection is also a started one. With one item picked and no
    /// match left (true, false, false), only the no-match notice shows.
    /// </summary>
    private void ShowProgress(bool isStarted, bool isComplete, bool hasChoice)
    {
        _hint.SetActive(!isStarted);
        _rays.SetActive(isComplete);
        _noItems.SetActive(!hasChoice && !isStarted);
        _noMatch.SetActive(!hasChoice && isStarted && !isComplete);
        _ready.SetActive(!hasChoice && isComplete);
    }
}
