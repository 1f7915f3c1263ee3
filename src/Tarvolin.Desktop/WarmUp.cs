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

    public static async Task Start(DesktopWindow window, ContentLibrary content, bool withSound)
    {
        // The splash itself needs the picture reader. The rest would only keep it waiting.
        var pictures = OnOwnThread(() => Sprite.WarmUp(content));
        await window.Opened;
        await Task.WhenAll(
            pictures,
            withSound ? AudioClip.WarmUp(content) : Task.CompletedTask,
            OnOwnThread(() => Rehearsal.Play(content)),
            OnOwnThread(() => Compile(typeof(Runtime).Assembly, typeof(TarvolinGame).Assembly)));

        // The work leaves far more garbage than playing does; hand it back once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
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
