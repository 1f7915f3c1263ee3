namespace Tarvolin.Game.Popup;

/// <summary>A message with one or two answers. An answer's action runs once the popup has gone.</summary>
public sealed partial class NotifyPopup : SingletonPopup<NotifyPopup>
{
    private Action? _yesCallback;
    private Action? _noCallback;

    /// <param name="no">Empty for a message with only the one answer.</param>
    /// <param name="yesDestroys">The yes answer throws something away: it is red, and the safe answer takes the main colour.</param>
    public void Show(
        string title, string content, string yes, Action? yesCallback = null, string no = "", Action? noCallback = null, bool yesDestroys = false)
    {
        (_title.Text, _content.Text, _yesBtn.Text, _noBtn.Text) = (title, content, yes, no);
        (_yesBtn.Tone, _noBtn.Tone) = yesDestroys ? (Tone.Red, Tone.Yellow) : (Tone.Yellow, Tone.Blue);
        (_yesCallback, _noCallback) = (yesCallback, no == "" ? null : noCallback);
        _noBtn.Node.SetActive(no != "");
        Show();
    }

    public void OnYesClick() => Hide(_yesCallback);

    public void OnNoClick() => Hide(_noCallback);
}
