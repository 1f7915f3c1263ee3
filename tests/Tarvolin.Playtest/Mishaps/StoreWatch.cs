namespace Tarvolin.Playtest;

/// <summary>Notices a payment in the store that brings nothing, because nobody listened for it or the goods were owned already.</summary>
internal sealed class StoreWatch(ScriptedPlayer player)
{
    private (int Payments, Dictionary<string, long> Held)? _before;

    private List<ReportedEvent> Payments => player.Reported(LocalAttribution.Service).FindAll(sent => sent.Name == "af_iap");

    public void Check()
    {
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
}
