namespace Tarvolin.Game.Screens;

public sealed class ReviveBox : BaseBox
{
    private Action? _onRevive;
    private Action? _onContinue;

    public bool HasRevived { get; private set; }

    public void AddListenerRevive(Action callback) => _onRevive += callback;

    public void AddListenerContinue(Action callback) => _onContinue += callback;

    public void OnRevive() => Decide(_onRevive);

    public void OnContinue() => Decide(_onContinue);

    private void Decide(Action? outcome)
    {
        outcome?.Invoke();
        HasRevived = true;
        Node.Destroy();
    }
}
