/*
 * Saves the sound settings whenever the popup is disabled, however it was closed.
 */
namespace Tarvolin.Game.Popup;

public sealed partial class SettingPopup : SingletonPopup<SettingPopup>
{
    public void Show() => base.Show();

    protected override void OnDisabled() => _sound.Save();
}
