using System.Reflection;
using SkiaSharp;

namespace Tarvolin.Game.Core.LoadScene;

/// <summary>
/// An unseen copy of the game that goes home and to battle, and builds every template on the way. What the process does only once
/// (compiling code, working out how tables and records are read, loading rigs) is then done before the player's copy needs it.
/// </summary>
public static class Rehearsal
{
    private const float FrameSeconds = 0.1f;
    private const int SketchWidth = Screen.Width / 8, SketchHeight = Screen.Height / 8;

    /// <summary>It takes over the thread's current runtime, and touches no file of the player's.</summary>
    /// <param name="managersStarted">Called once the splash has started the long-lived managers.</param>
    public static void Play(ContentLibrary content, Action<LogLevel, string>? log = null, Action? managersStarted = null)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = null, Content = content });
        runtime.Log.Written += log;
        DataManager.SetTutorStep(DataManager.MAX_TUTOR_STEP);
        DataManager.SetIsTutorScene();
        WriteRecords();
        runtime.Scenes.Load((int)SceneIndex.Loading);
        Pass(seconds: 1.5f);
        if (!runtime.Scenes.FindAll<SplashSceneLoad>().Any(splash => splash.HasStartedManagers))
            Log.Error("The rehearsal's splash had not started its managers in time");
        managersStarted?.Invoke();
        Pass(seconds: 2.5f);
        Draw();
        foreach (var path in content.ResourcePaths)
            (Resources.Load<object>(path) as Template)?.Instantiate(active: false).DestroyNow();

        LoadSceneManager.Instance.LoadScene(SceneIndex.Battle);
        Pass(seconds: 40);
        Draw();
        ReadTables(content);

        void Pass(float seconds)
        {
            for (var frame = 0; frame < seconds / FrameSeconds; frame++)
                runtime.Step(FrameSeconds);
        }

        // A scene's first drawing compiles the drawing code of all it shows. Recorded small, it costs little and keeps nothing.
        void Draw()
        {
            using var recorder = new SKPictureRecorder();
            runtime.Draw(recorder.BeginRecording(new SKRect(0, 0, SketchWidth, SketchHeight)), SketchWidth, SketchHeight);
            using var picture = recorder.EndRecording();
        }
    }

    // The player's first start reads saves, which a rehearsal has not got: it writes them first, each holding what a returning
    // player's does, such as a balance, so that the splash starts the managers on them just as it does the player's.
    private static void WriteRecords()
    {
        JsonSaveManager.SaveArrayToFile(DataManager.EQUIPMENT_DATA, [new EquipmentSavedData(1, EquipmentRarity.Common, 0, false)]);
        JsonSaveManager.SaveArrayToFile(DataManager.CHAPTER_PROGRESS, [new ChapterSavedData(0)]);
        JsonSaveManager.SaveArrayToFile(DataManager.CHAPTER_REWARD, [new ChapterRewardSavedData()]);
        CurrencyManager.AddCurrency(CurrencyType.Coin, 1, source: null);
        PlayerDataManager.Save();
        DailyQuestManager.Instance.Save();
        BattlePassManager.Instance.Save();
        BlessingManager.Instance.Save();
    }

    private static void ReadTables(ContentLibrary content)
    {
        var (names, read) = (content.Names("data", ".json").ToList(), typeof(Resources).GetMethod(nameof(Resources.ReadTable))!);
        foreach (var type in typeof(Rehearsal).Assembly.GetTypes())
        {
            foreach (var table in type.GetCustomAttributes<TableAttribute>())
                read.MakeGenericMethod(type).Invoke(null, [names.Find(table.Claims)]);
        }
    }
}
