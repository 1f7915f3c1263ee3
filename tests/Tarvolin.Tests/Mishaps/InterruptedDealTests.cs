/*
 * Rehearses a deal, takes a snapshot of the folder at each callback, and asks of each snapshot
 * whether the deal went through.
 */
namespace Tarvolin.Tests.Mishaps;

public sealed class InterruptedDealTests
{
    public static TheoryData<string> Deals => [.. Deal.All.Select(deal => deal.Name)];

    [Theory]
    [MemberData(nameof(Deals))]
    public void A_deal_is_whole_or_undone_whichever_of_its_writes_is_the_last(string name)
    {
        List<Snapshot> moments = [];
        var terms = Deal.All.Single(deal => deal.Name == name).Rehearse(seed: 1, player => moments.Add(Snapshot.Of(player.Folder)));

        var wentThrough = moments.AsParallel().AsOrdered().Select(terms.WentThrough).ToList();

        Assert.False(wentThrough[0]);
        // False sorts before true, so once a deal is through, later snapshots must agree.
        Assert.Equal(wentThrough.Order(), wentThrough);
    }
}
