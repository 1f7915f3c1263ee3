using System.Diagnostics;

namespace Tarvolin.Playtest;

/// <summary>
/// <c>kills --times N [--threads N]</c>: makes each <see cref="Deal"/> in turn in a process of its own, kills that process while it
/// saves, and starts the game on what is left. Half the deals write as the window does, on the folder's writing thread beside the
/// game, so that the kill finds that thread mid-batch.
/// </summary>
internal static class KillsCommand
{
    private const string VictimOption = "--victim";
    private const string BesideOption = "--beside";
    private const string Writing = "writing";
    private const int MostMicroseconds = 1500;

    public static Figures Run(Arguments arguments)
    {
        if (arguments.Has(VictimOption))
            return BeKilled(Deal.All[arguments.Number(VictimOption, 0)], arguments.Seed, arguments.Has(BesideOption));

        var (times, chance) = (arguments.Number("--times", 200), new Rng(arguments.Seed));
        var deals = Enumerable.Range(0, Deal.All.Count).OrderBy(_ => chance.Value()).Take(times).ToList()
            .InParallel(arguments, index => (Index: index, Terms: Deal.All[index].Rehearse(arguments.Seed)));
        var kills = Enumerable.Range(0, times).Select(kill => deals[kill % deals.Count])
            .Select(deal => (deal.Index, deal.Terms, Write: chance.Range(0, deal.Terms.Writes), Delay: chance.Range(0, MostMicroseconds),
                IsBeside: chance.Value() < 0.5))
            .ToList();

        var outcomes = kills.InParallel(
            arguments, kill => Judge(kill.Terms, Kill(kill.Index, arguments.Seed, kill.Write, kill.Delay, kill.IsBeside)));
        return new Figures
        {
            ["kills"] = outcomes.Count,
            ["mid_save"] = outcomes.Count(outcome => outcome.WasMidSave),
            ["beside"] = kills.Count(kill => kill.IsBeside),
            ["went_through"] = outcomes.Count(outcome => outcome.WentThrough == true),
            ["called_off"] = outcomes.Count(outcome => outcome.WentThrough == false),
            ["broken"] = outcomes.Count(outcome => outcome.WentThrough is null),
            Failed = outcomes.Exists(outcome => outcome.WentThrough is null),
        };
    }

    private static Figures BeKilled(Deal deal, int seed, bool isBeside)
    {
        using var player = deal.Prepare(seed);
        player.WritesBeside = isBeside;
        Console.WriteLine(player.Folder);
        player.Runtime.Data.Replacing += _ => Console.WriteLine(Writing);
        deal.Close(player);

        // Only a parent that has died ends the input.
        Console.WriteLine("done");
        Console.ReadLine();
        return new Figures { Failed = true };
    }

    /// <summary>
    /// Kills the process a few microseconds into one of the deal's writes, counted from 0. Beside the game, frames saved while the
    /// thread writes are written together, so there may be fewer writes than rehearsed: the kill then comes after the last.
    /// </summary>
    private static Snapshot Kill(int deal, int seed, int write, int microseconds, bool isBeside)
    {
        string[] words = ["kills", VictimOption, $"{deal}", "--seed", $"{seed}", .. isBeside ? [BesideOption] : Array.Empty<string>()];
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KillsCommand).Assembly.GetName().Name!);
        var command = new ProcessStartInfo(program, words) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var victim = Process.Start(command)!;
        var folder = victim.StandardOutput.ReadLine();
        var isWriting = Enumerable.Range(0, write + 1).Select(_ => victim.StandardOutput.ReadLine()).TakeWhile(line => line == Writing)
            .Count() == write + 1;
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMicroseconds < microseconds;)
            Thread.SpinWait(10);
        victim.Kill();
        victim.WaitForExit();
        if (!isWriting && !isBeside)
            throw new InvalidOperationException($"The deal \"{Deal.All[deal].Name}\" did not go as it was rehearsed.");

        var remains = Snapshot.Of(folder!);
        Directory.Delete(folder!, recursive: true);
        return remains;
    }

    private static (bool WasMidSave, bool? WentThrough) Judge(Terms terms, Snapshot remains)
    {
        try
        {
            return (remains.IsMidSave, terms.WentThrough(remains));
        }
        catch (Exception exception) when (exception is InvalidOperationException or StallException)
        {
            Console.Error.WriteLine($"{terms.Deal.Name}: {exception.Message}");
            return (remains.IsMidSave, null);
        }
    }
}
