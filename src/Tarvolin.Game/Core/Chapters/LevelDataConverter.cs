using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>
/// Reads a chapter as it is written: its number, then one line a wave, which lists its stages (<c>"walker x2, spitter"</c>).
/// The enemies take their strength from <see cref="EnemyGrowth"/> and their skin from the chapter's map.
/// </summary>
internal sealed class LevelDataConverter : TableConverter<LevelData>
{
    public override LevelData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var file = JsonSerializer.Deserialize<ChapterFile>(ref reader, options)!;
        return new LevelData { WaveList = [.. file.Waves.Select((stages, wave) => ReadWave(stages, file.Chapter - 1, wave))] };
    }

    private static WaveData ReadWave(List<string> lines, int chapter, int wave)
    {
        var skin = chapter % DataManager.MAX_LEVEL_LOOP;
        var stages = lines.ConvertAll(line => new StageData { EnemyList = [.. line.Split(", ").Select(text => ReadEntry(text, skin))] });
        foreach (var stage in stages)
            stage.ScaleAllStats(1, EnemyGrowth.Instance.ScaleOf(chapter, wave));
        return new WaveData { StageList = stages };
    }

    private static StageEnemyData ReadEntry(string text, int skin)
    {
        var words = text.Split(" x", 2);
        var amount = 1;
        var enemy = EnemyGrowth.Instance.Enemies.GetValueOrDefault(words[0]);
        if (enemy is null || (words.Length > 1 && !int.TryParse(words[1], out amount)) || amount < 1)
            throw new JsonException($"\"{text}\" is not an enemy with an optional count.");
        var dressed = new EnemyData { ID = enemy.ID, NestedID = skin, Stats = enemy.Stats, BallsDrop = enemy.BallsDrop };
        return new StageEnemyData(dressed, amount);
    }

    private sealed class ChapterFile
    {
        public required int Chapter { get; init; }
        public required List<List<string>> Waves { get; init; }
    }
}
