/*
 * Starts the game and turns foreseen failures into a message and an exit code. Main settles the
 * allocator, the options, the display and the folder lock in that order, leaving at the first that
 * fails, and then hands over to Play. Play builds the runtime, the sound and the window, and
 * blocks until the window closes. A termination signal only cancels a token, which the window
 * watches to close itself.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Tarvolin.Engine;
using Tarvolin.Game;

namespace Tarvolin.Desktop;

internal static class Program
{
    private const int Success = 0, Failure = 1, BadUsage = 2;

    private const string AlreadyRunningTitle = "Tarvolin is already running";
    private const string AlreadyRunningMessage =
        "Tarvolin is already open in another window. Only one copy at a time can play on the same saves.";

    private static int Main(string[] arguments)
    {
        // When this restarts the process, it does not return: Main runs again from the top with
        // the same arguments, and the second time the variable is set and the call falls through.
        NativeHeap.ShareHeaps();
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException exception)
        {
            return Fail($"{exception.Message}\n{Options.Usage}", BadUsage);
        }

        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return Success;
        }

        if (!DesktopWindow.HasDisplay())
            return Fail("Tarvolin needs a display, and could not open one.");

        // Held until Main returns, so the folder stays locked until Play has disposed the runtime
        // that uses it. A folder that cannot be written still gives a lock object, not null.
        using var folderLock = FolderLock.TryTake(options.DataFolder);
        if (folderLock is null)
        {
            // Started from a desktop, nobody reads the console.
            var failure = Fail($"Tarvolin is already running on the data folder {options.DataFolder}.");
            Sdl.ShowMessage(AlreadyRunningTitle, AlreadyRunningMessage);
            return failure;
        }

        try
        {
            Play(options);
            return Success;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Fail($"Tarvolin needs OpenGL, and could not start it: {exception.Message}");
        }
    }

    private static void Play(Options options)
    {
        // Disposal runs from the last of these to the first: the window goes before the audio, the
        // audio stops reading the mixer before the runtime goes, and the signal handlers are
        // removed before the source they cancel.
        using var closing = new CancellationTokenSource();
        using var terminate = CloseOn(PosixSignal.SIGTERM, closing);
        using var interrupt = CloseOn(PosixSignal.SIGINT, closing);
        using var hangUp = CloseOn(PosixSignal.SIGHUP, closing);

        using var runtime = TarvolinGame.Launch(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Content = TarvolinGame.Content,
            Seed = Random.Shared.Next(),
            Debug = options.Debug,
        });

        using var audio = AudioDevice.TryOpen(runtime.Mixer);
        if (audio is null)
            Log.Warning("There is no audio device; the game runs silent");

        using var window = new DesktopWindow(runtime) { Closing = closing.Token };
        // Not awaited, as Run below has to start the window's loop on this thread.
        _ = WarmUp.Start(window, runtime, withSound: audio is not null);
        window.Run();
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, CancellationTokenSource closing) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Without this the signal would end the process at once; now the window sees the token
            // in its next update and exits through its last saves.
            context.Cancel = true;
            closing.Cancel();
        });

    private static int Fail(string message, int exitCode = Failure)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
