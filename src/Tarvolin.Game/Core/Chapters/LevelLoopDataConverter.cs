/*
 * Expands a compact loop table into LevelLoopData. Read makes one entry for each chapter from
 * FirstIndex to LastIndex. EntryOf sets EnemyGrowth's scale for that chapter against the scale
 * MAX_LEVEL_LOOP chapters earlier.
 */
using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>Makes an entry for each chapter of a range: the growth between the chapter that it replays and itself.</summary>
internal sealed class LevelLoopDataConverter : TableConverter<LevelLoopData>
{
    public override LevelLoopData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var file = JsonSerializer.Deserialize<LoopFile>(ref reader, options)!;
        // Both ends count: 9 and 11 give chapters 9, 10 and 11.
        var chapters = Enumerable.Range(file.FirstIndex, file.LastIndex - file.FirstIndex + 1);
        return new LevelLoopData { LevelScaleDatas = [.. chapters.Select(chapter => EntryOf(chapter, file.Waves))] };
    }

    private static LevelScaleData EntryOf(int chapter, int waves)
    {
        var own = EnemyGrowth.Instance.ScaleOf(chapter, 0);
        var replayed = EnemyGrowth.Instance.ScaleOf(chapter - DataManager.MAX_LEVEL_LOOP, 0);
        var health = own.HPScale / replayed.HPScale;
        // Health growth is divided out, so ChapterScale times ATKScale gives the attack growth: 4
        // for health and 2 for attack make 4 and 0.5.
        var row = new WaveScaleData { ATKScale = own.ATKScale / replayed.ATKScale / health };
        return new LevelScaleData
        {
            Chapter = chapter,
            ChapterScale = health,
            WaveScaleDatas = [.. Enumerable.Range(0, waves).Select(wave => row with { Wave = wave })],
        };
    }

    private sealed record LoopFile(int FirstIndex, int LastIndex, int Waves);
}
