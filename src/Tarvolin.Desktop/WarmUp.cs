using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvolin.Engine;
using Tarvolin.Engine.Assets;
using Tarvolin.Engine.Audio;
using Tarvolin.Engine.Rendering;
using Tarvolin.Game;
using Tarvolin.Game.Core.LoadScene;

namespace Tarvolin.Desktop;

/// <summary>What is slow the first time is done on other threads while the splash is up. The game never waits for it.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Never fails: a warm-up that does only leaves first frames slow, and says why in the game's log.</summary>
    public static Task Start(DesktopWindow window, Runtime game, bool withSound) =>
        Reported(Run(window, game.Content, withSound, game.Log), game.Log);

    internal static async Task Reported(Task warmUp, Log log)
    {
        try
        {
            await warmUp;
        }
        catch (Exception exception)
        {
            log.Post(LogLevel.Error, $"The warm-up failed: {exception}");
        }
    }

    /// <summary>The rehearsal's own runtime keeps no log, so what it warns of goes to the game's.</summary>
    internal static void Forward(Log log, LogLevel level, string line)
    {
        if (level >= LogLevel.Warning)
            log.Post(level, $"The warm-up's rehearsal: {line}");
    }

    private static async Task Run(DesktopWindow window, ContentLibrary content, bool withSound, Log log)
    {
        // The warm-up makes garbage faster than anything else the game does: a full, compacting collection then would stop the
        // splash for a few frames, so until it is over the collector sweeps beside the window instead.
        using var lowLatency = Collector.LowLatency();

        // The splash itself needs the picture reader. The rest would only keep it waiting.
        var pictures = OnOwnThread(() => Sprite.WarmUp(content));
        var managersStarted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        SplashSceneLoad.RehearseAhead(managersStarted.Task);
        await window.Opened;
        await Task.WhenAll(
            pictures,
            withSound ? AudioClip.WarmUp(content) : Task.CompletedTask,
            OnOwnThread(() => Rehearsal.Play(
                content, (level, line) => Forward(log, level, line), managersStarted: () => managersStarted.TrySetResult())),
            OnOwnThread(() => Compile(typeof(Runtime).Assembly, typeof(TarvolinGame).Assembly)));

        // The work leaves far more garbage than playing does; hand it back once, beside the window's frames rather than stopping them.
        Collector.Sweep();
    }

    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
