using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>A step that announces a home tab and leads the player into it.</summary>
public abstract class BaseUnlockStep(EMainHomeButton tab, EventID trigger) : BaseTutorialStep
{
    /// <summary>Long enough for experience that is still flying to its bar to bring its level-up.</summary>
    private const float CatchUpSeconds = 1.5f;

    public Template? tutorArrowTemplate;

    [JsonInclude] protected int _requiredLevel;

    private float _overdueFor;

    protected static GlobalEventManager Events => GlobalEventManager.Instance;

    /// <summary>The player's level from which it starts.</summary>
    public int RequiredLevel => _requiredLevel;

    protected override bool CanStart => DataManager.TalentLevel >= _requiredLevel;

    /// <summary>The trigger may have gone by, before a restart or during an earlier step. The feature must not wait for another.</summary>
    internal override bool IsDue =>
        !IsStarted && CanStart && Manager.IsScreenFree && ButtonOf(EMainHomeButton.Battle) is { IsSelected: true };

    public override void Initialize(TutorialManager tutorialManager)
    {
        base.Initialize(tutorialManager);
        _overdueFor = 0;
        Listen(trigger, Trigger);
    }

    public override void StartStep()
    {
        base.StartStep();
        if (ButtonOf(tab) is not { } button)
        {
            End();
            return;
        }

        Announce(button);
        OnAnnounced();
    }

    public override void Completed()
    {
        if (SceneManager.Current.Active.Index != (int)SceneIndex.Gameplay)
            return;

        MainHomeUI.Instance.UnlockTab(tab);
        UnlockFeatures(BattleTab.Instance);
    }

    internal override void Watch()
    {
        base.Watch();
        _overdueFor = IsDue ? _overdueFor + Time.Delta : 0;
        if (_overdueFor > CatchUpSeconds)
            Trigger();
    }

    protected void Announce(IUnlockable feature) => Manager.PostEvent(EventID.OnFeatureUnlock, feature);

    /// <summary>Points at the tab's button until the tab opens.</summary>
    protected void LeadToTab(EventID tabOpened, Action next, string invitation)
    {
        Await(tabOpened, () =>
        {
            StopListening();
            next();
        });
        Guide(ButtonOf(tab)?.ButtonRect, tutorArrowTemplate, PointerSpot.AboveTab, invitation);
    }

    protected abstract void OnAnnounced();

    /// <summary>What comes with the tab, on the battle tab.</summary>
    protected virtual void UnlockFeatures(BattleTab battle) { }

    private static MainHomeButton? ButtonOf(EMainHomeButton type) => Shared.Find<MainHomeUI>()?.GetMainHomeButton(type);
}
