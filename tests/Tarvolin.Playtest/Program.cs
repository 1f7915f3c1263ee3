/*
 * Runs the command named by the first word, hands it the remaining words and prints the figures it
 * returns. The exit code tells a script the outcome: 0 for success, 1 for failed figures or an
 * exception, 2 for a missing or unknown command.
 */
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

internal static class Program
{
    private static readonly Dictionary<string, Func<Arguments, Figures>> Commands = new()
    {
        ["bench"] = BenchCommand.Run,
        ["boards"] = BoardsCommand.Run,
        ["campaign"] = CampaignCommand.Run,
        ["kills"] = KillsCommand.Run,
        ["monkey"] = MonkeyCommand.Run,
        ["shots"] = ShotsCommand.Run,
    };

    private static int Main(string[] words)
    {
        // As the game's own Main does, so that the bench measures the heaps that the game has.
        NativeHeap.ShareHeaps();
        if (words is not [var name, .. var rest] || !Commands.TryGetValue(name, out var command))
        {
            Console.Error.WriteLine($"Usage: {string.Join(" | ", Commands.Keys)} [--seed N] ... (see the README)");
            return 2;
        }

        // Built outside the try because the catch block reads its seed, with which a failed run
        // can be repeated.
        var arguments = new Arguments(rest);
        try
        {
            var figures = command(arguments);
            Console.WriteLine(figures);
            return figures.Failed ? 1 : 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exception}\nFailed with --seed {arguments.Seed}");
            return 1;
        }
    }
}
