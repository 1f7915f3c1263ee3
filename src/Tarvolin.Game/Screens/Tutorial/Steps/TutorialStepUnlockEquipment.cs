/*
 * Grants a piece of gear, leads the player to the equipment tab to put it on, and then announces
 * the blessing. Each stage waits for the signal that brings the next: the unlock notice ends, the
 * tab opens, the slot is tapped, the item is equipped, the battle tab opens. When Completed runs
 * on the home scene, UnlockFeatures restores the unlocks without the gift or the guidance.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Unlocks the equipment with a gift to put on, and then the blessing.</summary>
public sealed class TutorialStepUnlockEquipment : BaseUnlockStep
{
    private const float SlotArrowDelay = 0.25f;
    private const float EquipArrowDelay = 0.5f;

    [JsonInclude] private EquipmentType _equipmentType = EquipmentType.Hat;
    [JsonInclude] private EquipmentSet _equipmentSet = EquipmentSet.Undead;
    [JsonInclude] private EquipmentRarity _equipmentRarity = EquipmentRarity.Uncommon;

    public TutorialStepUnlockEquipment() : base(EMainHomeButton.Equipments, EventID.OnTalentLevelUpEnd) => _requiredLevel = 4;

    private static EquipmentTab Tab => EquipmentTab.Instance;

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        Log.Info("Register listeners");
    }

    /// <summary>
    /// The base method returns early outside the gameplay scene, but the popup order is reset in
    /// either case.
    /// </summary>
    public override void Completed()
    {
        base.Completed();
        PopupManager.Instance.ResetOrder();
    }

    protected override void OnAnnounced()
    {
        BattleTab.Instance.UnlockGearPack();
        // Added before the tab is opened, so that OpenEquipmentTab finds a slot to point at.
        // UnlockFeatures leaves it out, or each replay would grant another.
        Tab.AddEquipment(_equipmentType, _equipmentRarity, _equipmentSet);
        Events.OnUnlockEquipment();
        Await(EventID.OnFeatureUnlockEnd, UnlockEquipmentTab);
    }

    protected override void UnlockFeatures(BattleTab battle)
    {
        // The blessing is included because a step counts as done once started: a player
        // interrupted before UnlockBlessing still gets it here.
        battle.UnlockBlessing();
        battle.UnlockGearPack();
    }

    protected override void GiveUp() => OnOpenBattle();

    private void UnlockEquipmentTab() => LeadToTab(EventID.OnEquipmentOpen, OpenEquipmentTab, "I found some gear.\nLet's try it on!");

    private void OpenEquipmentTab()
    {
        if (Tab.GetFirstEquipment() is not { } slot)
        {
            GiveUp();
            return;
        }

        var (statBox, popups) = (Tab.StatBox, PopupManager.Instance);
        slot.OnSelected += EquipItem;
        statBox.OnEquipped += OnOpenBattle;

        // The item's popup has to lie under the dimming panel for its Equip button to stand out.
        popups.SetSortingOrder(Manager.GetSortingOrder() - 1);
        // The captured locals make the handlers come off the same objects they were put on.
        Undo(() =>
        {
            slot.OnSelected -= EquipItem;
            statBox.OnEquipped -= OnOpenBattle;
            popups.ResetOrder();
        });
        SelectItem(slot.Node);
    }

    private void SelectItem(Node slot) =>
        Guide(slot, tutorArrowTemplate, PointerSpot.AboveSlot, "There it is. Tap it!", SlotArrowDelay, HeroAndWornSlots);

    private void EquipItem() =>
        Guide(Tab.StatBox.ButtonEquipRect, tutorArrowTemplate, PointerSpot.Beside, "Equip it to get its bonus!", EquipArrowDelay, Perks);

    private static IEnumerable<Rect> HeroAndWornSlots() =>
        [.. Tab.Node.FindBelow<HeroFigure>().Select(hero => hero.Area), .. Tab.Node.FindBelow<EquippedSlot>().Select(slot => slot.Node.Bounds)];

    private static IEnumerable<Rect> Perks() =>
        PopupManager.Instance.Node.FindBelow<EquipmentRarityPassiveUI>().Select(perk => perk.Node.Bounds);

    /// <summary>
    /// Reached by equipping the item or by giving up. It opens nothing itself, but waits for the
    /// player to return to the battle tab.
    /// </summary>
    private void OnOpenBattle()
    {
        StopGuiding();
        Log.Info("Remove Listeners");
        Await(EventID.OnBattleOpen, UnlockBlessing);
    }

    private void UnlockBlessing()
    {
        Events.OnUnlockBlessing();
        Announce(BattleTab.Instance.BlessingButton);
        OnEnd();
    }
}
