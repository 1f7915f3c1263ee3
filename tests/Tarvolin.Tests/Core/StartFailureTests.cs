/*
 * Breaks one data file in a private copy of the content and checks that the launch ends in a
 * farewell message while still on the loading scene.
 */
namespace Tarvolin.Tests.Core;

public sealed class StartFailureTests
{
    /// <summary>The store's products, which a manager reads as the splash starts it, and which home cannot do without.</summary>
    [Fact]
    public void A_manager_that_fails_to_start_closes_the_game_with_a_message_rather_than_hold_the_splash()
    {
        var content = Directory.CreateTempSubdirectory("tarvolin-content-").FullName;
        try
        {
            Copy(TarvolinGame.Content.Root, content);
            // An opening bracket alone is JSON cut short, so reading this table fails.
            File.WriteAllText(Path.Combine(content, "data", IAPConfig.Path + ".json"), "[");
            using var player = new ScriptedPlayer(content: new ContentLibrary(content, typeof(TarvolinGame).Assembly)).WithoutTutorial();

            player.Launch();
            var errors = new List<string>();
            // Steps the runtime directly and collects errors after each frame; 300 frames bound
            // the wait if no farewell comes.
            for (var frames = 0; player.Runtime.Farewell is null && frames < 300; frames++)
            {
                player.Runtime.Step(player.FrameTime);
                errors.AddRange(player.TakeErrors());
            }

            Assert.Equal(SplashSceneLoad.FailedStart, player.Runtime.Farewell);
            Assert.Contains(errors, error => error.Contains(IAPConfig.Path, StringComparison.Ordinal));
            Assert.Equal(SceneIndex.Loading, player.Scene);
        }
        finally
        {
            // The player is declared inside the try block, so it is disposed before its content
            // folder is deleted.
            Directory.Delete(content, recursive: true);
        }
    }

    private static void Copy(string from, string to)
    {
        // Folders come first, parents before their children or not, because File.Copy does not
        // create them.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
