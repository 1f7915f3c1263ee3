namespace Tarvolin.Game.Popup;

/// <summary>A message with one or two answers. An answer's action runs once the popup has gone.</summary>
public sealed partial class NotifyPopup : SingletonPopup<NotifyPopup>
{
    private Action? _yesCallback;
    private Action? _noCallback;

    /// <param name="no">Empty for a message with only the one answer.</param>
    public void Show(string title, string content, string yes, Action? yesCallback = null, string no = "", Action? noCallback = null)
    {
        (_title.Text, _content.Text, _yesBtn.Text, _noBtn.Text) = (title, content, yes, no);
        (_yesCallback, _noCallback) = (yesCallback, no == "" ? null : noCallback);
        _noBtn.Node.SetActive(no != "");
        Show();
    }

    public void OnYesClick() => Hide(_yesCallback);

    public void OnNoClick() => Hide(_noCallback);
}
