namespace Tarvolin.Game.Screens;

/// <summary>Opens the level-up popup whenever the player's level rises, once the gain that raised it has landed.</summary>
public sealed class LevelUpBox : Component
{
    /// <summary>The level the player had before the rises not yet shown, which may be several.</summary>
    private int? _from;

    public void OpenLevelupPopup()
    {
        LevelUpPopup.Instance.Show(_from ?? DataManager.TalentLevel - 1);
        _from = null;
    }

    protected override void OnStarted() => this.Listen<int>(EventID.OnTalentLevelUp, from =>
    {
        if (_from is not null)
            return;

        _from = from;
        CurrencyManager.ShowOnceLanded(OpenLevelupPopup);
    });
}
