using System.Diagnostics;
using System.Reflection.PortableExecutable;
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <summary>
/// <c>bench [--chapters N] [--pictures DIR]</c>: times the game in the real window. It fails on errors, never on a figure.
/// <c>bench --soak MINUTES</c> plays a fresh install at random in the window that long, and reads the memory it holds.
/// <c>--pictures</c> keeps each measured screen twice, from the window and drawn without one. It measures the game as it ships
/// only when published, which compiles the code ahead.
/// </summary>
internal static class BenchCommand
{
    private const string SaveOption = "--save", SoakOption = "--soak";

    public static Figures Run(Arguments arguments)
    {
        if (!DesktopWindow.HasDisplay())
            throw new InvalidOperationException("The bench needs a display.");
        if (arguments.Text(SoakOption) is { } minutes)
            return Soak.Measure(int.Parse(minutes), arguments);
        if (arguments.Text(SaveOption) is { } save)
            return Bench.Measure(save, arguments);
        if (!IsCompiledAhead(typeof(TarvolinGame).Assembly.Location))
            Console.Error.WriteLine("The game's code is compiled as it runs, not ahead as it ships: first frames measure slower. Publish the bench first.");

        // Preparing a save runs much of the game's code, so first openings are timed in a process that has run none of it.
        using var owner = new ScriptedPlayer(arguments.Seed);
        Bench.PrepareSave(owner);
        string[] words = [typeof(BenchCommand).Assembly.Location, "bench", .. arguments.Words, SaveOption, owner.Folder];
        using var fresh = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var figures = fresh.StandardOutput.ReadToEnd().Trim();
        fresh.WaitForExit();
        if (fresh.ExitCode != 0)
            return new Figures { Failed = true };

        SecondsToSplash();
        var warmStart = SecondsToSplash();
        Console.Write($"{figures} ");
        return new Figures { ["splash_s"] = warmStart };
    }

    private static bool IsCompiledAhead(string assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly));
        return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    /// <summary>Starts the shipped program, and watches its log for the first frame.</summary>
    private static double SecondsToSplash()
    {
        var folder = Directory.CreateTempSubdirectory("tarvolin-");
        var log = Path.Combine(folder.FullName, Log.FileName);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(DesktopWindow).Assembly.Location, "--data-dir", folder.FullName]);
        try
        {
            while (!IsOpen())
            {
                if (game.WaitForExit(5) || clock.Elapsed.TotalSeconds > 60)
                    throw new StallException("The game showed no splash.");
            }

            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        bool IsOpen()
        {
            if (!File.Exists(log))
                return false;

            using var text = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return text.ReadToEnd().Contains(DesktopWindow.OpenedMessage);
        }
    }
}
