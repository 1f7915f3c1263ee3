namespace Tarvolin.Game.Screens;

/// <summary>A small box that closes itself when the player presses outside it.</summary>
public abstract class BaseInfoBox : BaseBox
{
    /// <summary>The layout makes the end of its close sequence call <see cref="OnClose"/>.</summary>
    protected SequenceVisual _sequenceVisual = null!;

    protected Node _rectTransform = null!;

    private bool _isOpenned;
    private bool _isClosing;

    public override void OnOpen()
    {
        if (_isOpenned)
            _sequenceVisual.Restart();
        base.OnOpen();
        (_isOpenned, _isClosing) = (true, false);
    }

    public override void OnClose()
    {
        base.OnClose();
        _isOpenned = false;
    }

    public void Close()
    {
        if (!_isOpenned || _isClosing)
            return;

        _isClosing = true;
        _sequenceVisual.Reverse();
    }

    protected override void OnFrame()
    {
        if (Pointer.Current.WentDown && !_rectTransform.Contains(Pointer.Current.Position))
            Close();
    }
}
