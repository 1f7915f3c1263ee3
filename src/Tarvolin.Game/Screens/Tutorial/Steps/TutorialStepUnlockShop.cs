using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Shows the player the shop, and then sends them into the next battle.</summary>
public sealed class TutorialStepUnlockShop()
    : BaseUnlockStep(EMainHomeButton.Shop, EventID.OnBattleOpen, EventID.OnShopOpen, "The shop has chests, coins and gifts. Have a look!")
{
    public Template? tutorHandTemplate;

    protected override void OnAnnounced()
    {
        BattleTab.Instance.UnlockStarterPack();
        Events.OnUnlockShop();
    }

    protected override void OnTabOpened()
    {
        StopGuiding();
        Await(EventID.OnBattleOpen, BattleOpenAgain);
    }

    protected override void UnlockFeatures(BattleTab battle) => battle.UnlockStarterPack();

    private void BattleOpenAgain()
    {
        Await(EventID.OnSceneChanging, () => OnEnd());
        Guide(BattleTab.Instance.ButtonBattleRect, tutorHandTemplate, PointerSpot.OnButton, "They still have my popcorn. After them!");
    }
}
