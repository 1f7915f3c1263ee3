using Tarvolin.Engine;
using Tarvolin.Engine.Audio;
using Tarvolin.Engine.Rendering;

namespace Tarvolin.Desktop;

/// <summary>What is slow the first time is done on other threads while the splash is up.</summary>
internal static class WarmUp
{
    public static void Start(Runtime runtime, bool withSound) => Task.Run(async () =>
    {
        var sounds = withSound ? AudioClip.WarmUp(runtime.Content) : Task.CompletedTask;
        Sprite.WarmUp(runtime.Content);
        await sounds;

        // The work leaves far more garbage than playing does; hand it back once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    });
}
