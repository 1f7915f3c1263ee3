namespace Tarvolin.Game.Screens;

/// <summary>Opens the level-up popup whenever the player's level rises, once the gain that raised it has landed.</summary>
public sealed class LevelUpBox : Component
{
    public void OpenLevelupPopup() => LevelUpPopup.Instance.Show();

    protected override void OnStarted() => this.Listen(EventID.OnTalentLevelUp, () => CurrencyManager.ShowOnceLanded(OpenLevelupPopup));
}
