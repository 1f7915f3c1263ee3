using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Economy;

/// <summary>An entry's red dot. The shop tab counts the entries that show one.</summary>
internal sealed class ShopNotice
{
    private const float Size = 35;

    private Node? _dot;

    /// <summary>Puts the dot on a button, or takes it away when there is none.</summary>
    public void ShowOn(KitButton? button)
    {
        if (_dot?.Parent == button?.Face)
            return;

        var wasShown = _dot is not null;
        NoticeMainHomeManager.DeSpawnNotice(_dot);
        _dot = button is null ? null : NoticeMainHomeManager.SpawnNotice(button.Face, new(-10, -8), Size);
        if (!wasShown || button is null)
            EventDispatcher.Instance.PostEvent(wasShown ? EventID.OnRemoveNotice : EventID.OnAddNotice, EMainHomeButton.Shop);
    }
}
