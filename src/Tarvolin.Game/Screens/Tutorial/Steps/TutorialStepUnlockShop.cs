/*
 * Announces the shop, leads the player into it, and on their return to the battle tab points at
 * the battle button. The starter pack unlocks with the tab, both here and when UnlockFeatures
 * replays the step.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Shows the player the shop, and then sends them into the next battle.</summary>
public sealed class TutorialStepUnlockShop() : BaseUnlockStep(EMainHomeButton.Shop, EventID.OnBattleOpen)
{
    public Template? tutorHandTemplate;

    protected override void OnAnnounced()
    {
        BattleTab.Instance.UnlockStarterPack();
        Events.OnUnlockShop();
        Await(EventID.OnFeatureUnlockEnd, ShopUnlocked);
    }

    protected override void UnlockFeatures(BattleTab battle) => battle.UnlockStarterPack();

    private void ShopUnlocked() => LeadToTab(EventID.OnShopOpen, ShopOpened, "The shop has chests, coins and gifts. Have a look!");

    private void ShopOpened()
    {
        StopGuiding();
        Await(EventID.OnBattleOpen, BattleOpenAgain);
    }

    private void BattleOpenAgain()
    {
        // The lesson ends when the scene starts to change, not at the tap on the button.
        Await(EventID.OnSceneChanging, () => OnEnd());
        Guide(BattleTab.Instance.ButtonBattleRect, tutorHandTemplate, PointerSpot.OnButton, "They still have my popcorn. After them!");
    }
}
