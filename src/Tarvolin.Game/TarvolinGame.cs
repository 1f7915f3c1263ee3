namespace Tarvolin.Game;

/// <summary>The way in, for the window and for the scripted player alike.</summary>
public static class TarvolinGame
{
    /// <summary>The content beside the program.</summary>
    public static ContentLibrary Content { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"), typeof(TarvolinGame).Assembly);

    /// <summary>Starts the app on its splash scene.</summary>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        runtime.Scenes.Load(0);
        return runtime;
    }
}
