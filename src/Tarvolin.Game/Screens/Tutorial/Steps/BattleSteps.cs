namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>A step that only shows something, and unlocks nothing.</summary>
public abstract class BaseHintStep : BaseTutorialStep
{
    public override void Completed() { }
}

public sealed class TutorialStepPlayBattle : BaseHintStep
{
    public Template? tutorHandTemplate;

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        Listen(EventID.OnSceneChanging, Trigger);
        if (Shared.Find<BattleTab>() is { } tab)
            Point(tab.ButtonBattleRect, tutorHandTemplate, PointerSpot.OnButton, "");
    }

    public override void StartStep()
    {
        base.StartStep();
        OnEnd();
    }

    public override void Next() { }
}

public sealed class TutorialStepCollectBall : BaseHintStep
{
    private static readonly Vector2 BesideHero = new(0.85f, 1.5f);

    public Template? tutorPopUp;

    private Node? _tutorPopUp;

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        Listen(EventID.OnCollectBalls, Trigger);
        Listen(EventID.OnStageSetUp, () => OnNext());
        var place = Camera.Main!.WorldToScreen(BattleLevel.Instance.PlayerPosition.Position + BesideHero);
        _tutorPopUp = tutorPopUp?.Instantiate(Manager.Parent, place, active: false);
    }

    public override void StartStep()
    {
        base.StartStep();
        _tutorPopUp?.SetActive(true);
    }

    public override void End()
    {
        base.End();
        _tutorPopUp?.Destroy();
        _tutorPopUp = null;
    }
}

public sealed class TutorialStepPuzzleHand : BaseHintStep
{
    public Template? tutorHandPuzzleTemplate;

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        Listen(EventID.OnPuzzlePhase, Trigger);
        Listen(EventID.OnDropPhysicsBall, () => OnNext());
    }

    public override void StartStep()
    {
        base.StartStep();

        // First among the HUD's children, so that the pause panel covers it.
        Show(tutorHandPuzzleTemplate, LevelUI.Instance.Node)?.Node.SiblingIndex = 0;
    }
}

/// <summary>A step that points at something on the upgrade panel.</summary>
public abstract class BaseUpgradePanelStep(EventID endsOn) : BaseHintStep
{
    /// <summary>Time for the panel's cards and buttons to spring in.</summary>
    protected const float HandDelay = 0.6f;

    public Template? tutorHandTemplate;

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        Listen(EventID.OnEndPuzzlePhase, Trigger);
        Listen(endsOn, () => OnNext());
    }

    public override void StartStep()
    {
        base.StartStep();

        // The panel opens on the same event, and in a resumed run it hears of it after this step does.
        Undo(Manager.After(Wait.Frame, () => GuideOn(UpgradeUI.Instance)).Stop);
    }

    public override void End()
    {
        base.End();
        Log.Info("End");
    }

    protected abstract void GuideOn(UpgradeUI panel);

    /// <summary>What both steps are about: the cards, with what they give and what they cost.</summary>
    protected static Func<IEnumerable<Rect>> Cards(UpgradeUI panel) =>
        () => panel.Node.FindBelow<UpgradeItemUI>().Select(card => card.Node.Bounds);
}

public sealed class TutorialStepSelectUpgrade() : BaseUpgradePanelStep(EventID.OnUpgrade)
{
    private const int FreeOffer = 1;

    protected override void GuideOn(UpgradeUI panel)
    {
        if (panel.GetUpgradeItem(FreeOffer) is not { BaseUpgrade: not null } card)
            return;

        card.SetUpgradeCost(0, canBuy: true);
        Guide(card.Node, tutorHandTemplate, PointerSpot.OnCardIn(card.ButtonBuyRect), "Popcorn buys upgrades. This one is on the house!", HandDelay, Cards(panel));
    }
}

public sealed class TutorialStepRefreshUpgrades() : BaseUpgradePanelStep(EventID.OnRefresh)
{
    protected override void GuideOn(UpgradeUI panel) => Guide(panel.BtnRefreshRect, tutorHandTemplate, PointerSpot.OnButtonEnd,
        "Want other cards? Refresh for three new ones!", HandDelay, Cards(panel));
}
