using System.Text;
using System.Text.Json.Nodes;

namespace Tarvolin.Tests.Mishaps;

/// <summary>Damages the record of granted payments at each moment of a store purchase, and starts the game on what is left.</summary>
public sealed class DamagedLedgerTests
{
    [Theory]
    [InlineData("diamonds")]
    [InlineData("starter pack")]
    public void A_pack_is_paid_once_whenever_its_record_of_granted_payments_is_damaged(string name)
    {
        List<Snapshot> moments = [];
        var terms = Deal.All.Single(deal => deal.Name == name).Rehearse(seed: 1, player => moments.Add(Snapshot.Of(player.Folder)));
        var damaged = moments.Select(Damage).OfType<Snapshot>().ToList();
        Assert.True(damaged.Count >= 2, $"The record was found at {damaged.Count} moments.");

        var gains = damaged.AsParallel().AsOrdered().Select(remains => Reopen(remains).Since(terms.Before)).ToList();

        // Paid once or not yet, and once paid never lost again.
        Assert.All(gains, gain => Assert.Contains(gain, new[] { "", terms.Gain }));
        Assert.Equal(gains.OrderBy(gain => gain.Length), gains);
        Assert.Equal(terms.Gain, gains[^1]);
    }

    /// <returns>Null when the preferences hold no such record yet.</returns>
    private static Snapshot? Damage(Snapshot moment)
    {
        if (moment.Files.GetValueOrDefault(Preferences.FileName) is not { } bytes
            || JsonNode.Parse(bytes)!.AsObject() is not { } prefs || prefs[BaseIAP.GRANTED_PURCHASES] is not { } granted)
            return null;

        var text = (string)granted!;
        prefs[BaseIAP.GRANTED_PURCHASES] = text[..(text.Length / 2)];
        return new Snapshot(new(moment.Files) { [Preferences.FileName] = Encoding.UTF8.GetBytes(prefs.ToJsonString()) });
    }

    private static Dictionary<string, long> Reopen(Snapshot files)
    {
        using var player = files.Restore().Start();
        player.WaitAtHome();
        return Holdings.All();
    }
}
