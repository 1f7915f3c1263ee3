namespace Tarvolin.Game.Services;

/// <summary>The store's confirmation. It takes one answer, and covers the game until the store has dealt with it.</summary>
public sealed partial class StoreSheet : Component
{
    private StoreCatalogue.Listing _listing = null!;
    private bool _isAnswered;

    public event Action<bool>? Answered;

    public static StoreSheet Open(StoreCatalogue.Listing listing) =>
        new Node(nameof(StoreSheet)).Add<StoreSheet>(sheet => sheet._listing = listing);

    public void Close() => _visual.Reverse();

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Shared.Set(this);
    }

    private void Answer(bool confirmed)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        _buy.Interactable = _cancel.Interactable = false;
        Answered?.Invoke(confirmed);
    }
}
