namespace Tarvolin.Playtest;

/// <summary>
/// Notices a payment in the store that brings nothing, because nobody listened for it or the goods were owned already, and one that
/// the store still holds as unconfirmed long after the home screen could have granted it.
/// </summary>
internal sealed class StoreWatch(ScriptedPlayer player)
{
    private const double PendingSeconds = 5;

    private (int Payments, Dictionary<string, long> Held)? _before;
    private double? _pendingSince;

    private List<ReportedEvent> Payments => player.Reported(LocalAttribution.Service).FindAll(sent => sent.Name == "af_iap");

    public void Check()
    {
        CheckPending();
        if (player.Scene != SceneIndex.Gameplay)
        {
            _before = null;
        }
        else if (Shared.Find<StoreSheet>() is not null)
        {
            _before ??= (Payments.Count, Holdings.All());
        }
        else if (_before is var (payments, held))
        {
            _before = null;
            if (Payments.Skip(payments).FirstOrDefault() is { } paid && Holdings.All().Since(held) == "")
                throw new InvalidOperationException($"A payment brought nothing: {paid.Parameters}");
        }
    }

    private void CheckPending()
    {
        var isPending = player.Scene == SceneIndex.Gameplay && Shared.Find<StoreSheet>() is null && LocalStore.Instance.Pending.Count > 0;
        _pendingSince = isPending ? _pendingSince ?? player.Elapsed : null;
        if (player.Elapsed - _pendingSince > PendingSeconds)
            throw new InvalidOperationException($"A payment stayed unconfirmed at home: {LocalStore.Instance.Pending[0].TransactionId}");
    }
}
