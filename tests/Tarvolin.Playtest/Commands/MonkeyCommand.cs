/*
 * Splits the requested taps into shares and plays each with a Monkey on its own ScriptedPlayer.
 * Play turns whatever a share throws into part of its Outcome, so the other shares still count.
 * Run then adds the outcomes up into figures, and a single failure marks the whole command as
 * failed.
 */
namespace Tarvolin.Playtest;

/// <summary>
/// <c>monkey --taps N [--threads N] [--list]</c>: shares the taps out among monkeys, each with a save and a seed of its own, and can
/// list the controls that they found. <c>monkey --replay SEED</c> plays the one that a failure names.
/// </summary>
internal static class MonkeyCommand
{
    private const int TapsEach = 2000;

    public static Figures Run(Arguments arguments)
    {
        var taps = arguments.Number("--taps", TapsEach);
        // Seeds 3 and 4 start at 3000 and 4000, so their monkeys differ unless a run has over 1000
        // shares. A large seed wraps round instead of throwing.
        var firstSeed = arguments.Number("--replay", unchecked(arguments.Seed * 1000));
        // With 4500 taps and first seed 3000, this gives (3000, 2000), (3001, 2000) and (3002,
        // 500). The default taps make one share, so a replay plays exactly the seed named.
        List<(int Seed, int Taps)> shares =
            [.. Enumerable.Range(0, taps).Chunk(TapsEach).Select((share, index) => (firstSeed + index, share.Length))];

        var outcomes = shares.InParallel(arguments, share => Play(share.Seed, share.Taps));
        // Sums each path over all monkeys; "nothing", Monkey's entry for aiming at no control,
        // counts as one too.
        var aims = outcomes.SelectMany(outcome => outcome.Aims).GroupBy(aim => aim.Key, aim => aim.Value).OrderBy(aim => aim.Key).ToList();
        if (arguments.Has("--list"))
            aims.ForEach(control => Console.WriteLine($"{control.Sum(),6} {control.Key}"));
        // A stall is counted apart from errors, but fails the command just the same.
        return new Figures
        {
            ["taps"] = outcomes.Sum(outcome => outcome.Taps),
            ["errors"] = outcomes.Count(outcome => outcome.Failure is not (null or StallException)),
            ["stalls"] = outcomes.Count(outcome => outcome.Failure is StallException),
            ["controls"] = aims.Count,
            ["results"] = outcomes.Sum(outcome => outcome.Results),
            ["same_blow_endings"] = outcomes.Sum(outcome => outcome.SameBlows),
            ["restarts"] = outcomes.Sum(outcome => outcome.Restarts),
            ["restarts_after_an_end"] = outcomes.Sum(outcome => outcome.RestartsAfterAnEnd),
            Failed = outcomes.Exists(outcome => outcome.Failure is not null),
        };
    }

    private static Outcome Play(int seed, int taps)
    {
        var player = new ScriptedPlayer(seed);
        var monkey = new Monkey(player);
        Exception? failure = null;
        try
        {
            using (player)
                player.Watch("monkey", () => monkey.Play(taps));
        }
        catch (Exception exception)
        {
            failure = exception;
            // One write for the whole report keeps those of parallel monkeys from mixing.
            Console.Error.WriteLine($"{string.Join('\n', monkey.Trail)}\n{exception}\nTo see it again: monkey --replay {seed}\n");
        }

        return new Outcome(monkey.Taps, monkey.Aims, monkey.Results, monkey.SameBlows, monkey.Restarts, monkey.RestartsAfterAnEnd, failure);
    }

    private sealed record Outcome(
        int Taps, IReadOnlyDictionary<string, int> Aims, int Results, int SameBlows, int Restarts, int RestartsAfterAnEnd, Exception? Failure);
}
