namespace Tarvolin.Game.Screens;

/// <summary>Opens the level-up popup whenever the player's level rises.</summary>
public sealed class LevelUpBox : Component
{
    public void OpenLevelupPopup() => LevelUpPopup.Instance.Show();

    protected override void OnStarted() => this.Listen(EventID.OnTalentLevelUp, OpenLevelupPopup);
}
