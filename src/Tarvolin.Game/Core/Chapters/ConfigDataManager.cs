namespace Tarvolin.Game.Core;

public sealed class ConfigDataManager : SingletonComponent<ConfigDataManager>
{
    /// <summary>A copy of one stage, scaled as the chapter plays it; null past the end.</summary>
    public StageData? GetStageData(int chapter, int wave, int stage) => ChapterContent.Load(chapter).GetStage(wave, stage);

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }
}
