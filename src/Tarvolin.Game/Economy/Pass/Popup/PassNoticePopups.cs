namespace Tarvolin.Game.Economy.Quest;

// The game opens neither of these: it shows both kinds of reward in the rewards popup.
[Resource("Popup/ClaimLastSeasonRewardPopup")]
public sealed class ClaimLastSeasonRewardPopup : SingletonPopup<ClaimLastSeasonRewardPopup>
{
    public void Show() => Show(overlay: true);

    protected override void Build() => this.Frame(MainHomeUI.LastSeasonTitle, 900, 560).Body.Icon("ui/gift", 320);
}

[Resource("Popup/BattlePassBonusRewardPopup")]
public sealed class BattlePassBonusRewardPopup : SingletonPopup<BattlePassBonusRewardPopup>
{
    protected override void Build() => this.Frame("Bonus Chest", 900, 560).Body.Icon("chests/bonus-open", 360);
}
