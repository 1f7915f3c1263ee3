/*
 * Opens the talent tab and guides the player through a short queue of purchases. SelectItem points
 * at a cell, a tap on it brings UpgradeItem, and the purchase raises OnUpgraded, which calls
 * SelectItem again for the next cell. The round ends when the queue is empty or the next talent
 * cannot be bought.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Unlocks the talents, and has the player buy the first few.</summary>
public sealed class TutorialStepUnlockTalent : BaseUnlockStep
{
    [JsonInclude] private int _forceUpgradesCount = 3;

    private readonly Queue<TalentUpgradeItem> _itemList = [];
    private TalentUpgradeItem? _lastItem;
    private int _guidedNode;

    public TutorialStepUnlockTalent() : base(EMainHomeButton.Talent, EventID.OnTalentLevelUpEnd) => _requiredLevel = 2;

    private static TalentTreeTab Tab => TalentTreeTab.Instance;

    public override void End()
    {
        base.End();
        _lastItem?.OnSelect -= UpgradeItem;
        _lastItem = null;
        Log.Info("End");
    }

    internal override void Watch()
    {
        base.Watch();

        // Dragged out of sight, the cell comes back showing another talent.
        if (_lastItem is not null && _lastItem.TreeLevel != _guidedNode)
            GiveUp();
    }

    protected override void OnAnnounced()
    {
        Events.OnUnlockTalentTree();
        Await(EventID.OnFeatureUnlockEnd, UnlockTalentTab);
    }

    private void UnlockTalentTab() => LeadToTab(EventID.OnTalentTreeOpen, OpenTalentTab, "Talents make me stronger in every battle!");

    private void OpenTalentTab()
    {
        var tab = Tab;
        _itemList.Clear();
        // Starts at the current talent and walks forward until the count is reached or the tree
        // runs out. With a count of 3 and two talents left, it queues two.
        for (var item = tab.GetCurrentItem(); item is not null && _itemList.Count < _forceUpgradesCount; item = tab.GetNextItem(item))
            _itemList.Enqueue(item);

        tab.UpgradeBox.SetCanTapClose(false);
        tab.OnUpgraded += SelectItem;
        Undo(() =>
        {
            tab.UpgradeBox.SetCanTapClose(true);
            tab.OnUpgraded -= SelectItem;
        });
        SelectItem();
    }

    private void SelectItem()
    {
        // The handler must come off before TryDequeue overwrites the field, or the old cell would
        // keep calling UpgradeItem. An empty queue leaves the field null, so after three purchases
        // the fourth call ends the step.
        _lastItem?.OnSelect -= UpgradeItem;
        if (!_itemList.TryDequeue(out _lastItem) || !_lastItem.IsUpgradable || !Tab.IsItemPurchasable())
        {
            OnEnd();
            return;
        }

        // Remembered because the cell may be reused: Watch compares it with the cell's present
        // level.
        _guidedNode = _lastItem.TreeLevel;
        _lastItem.OnSelect += UpgradeItem;
        Guide(_lastItem.MainIconParent, tutorArrowTemplate, PointerSpot.Beside, $"Tap here for more {_lastItem.StatType}.");
    }

    private void UpgradeItem()
    {
        var box = Tab.UpgradeBox;
        Guide(box.Node, tutorArrowTemplate, PointerSpot.BesideIn(box.ButtonBuyRect), "Buy it with coins!", subject: Talent);
    }

    /// <summary>The talent and the words that say what it gives.</summary>
    private IEnumerable<Rect> Talent() =>
        _lastItem.IsAlive() ? [_lastItem.MainIconParent.Bounds, .. _lastItem.Node.FindBelow<Label>().Select(label => label.TextBounds)] : [];
}
