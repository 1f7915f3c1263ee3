using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>
/// Reads a chapter as it is written: a cast of named enemies, then one line a wave, which lists its stages
/// (<c>"walker x2, spitter"</c>) and the factor on the cast's health and attack in that wave.
/// </summary>
internal sealed class LevelDataConverter : TableConverter<LevelData>
{
    public override LevelData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var chapter = JsonSerializer.Deserialize<Chapter>(ref reader, options)!;
        return new LevelData { WaveList = chapter.Waves.ConvertAll(wave => ReadWave(wave, chapter.Enemies)) };
    }

    private static WaveData ReadWave(Wave wave, Dictionary<string, EnemyData> cast)
    {
        var stages = wave.Stages.ConvertAll(line => ReadStage(line, cast));
        foreach (var stage in stages) stage.ScaleAllStats(1, new WaveScaleData { HPScale = wave.Health, ATKScale = wave.Attack });
        return new WaveData { StageList = stages };
    }

    private static StageData ReadStage(string line, Dictionary<string, EnemyData> cast) =>
        new() { EnemyList = [.. line.Split(", ").Select(text => ReadEntry(text, cast))] };

    private static StageEnemyData ReadEntry(string text, Dictionary<string, EnemyData> cast)
    {
        var words = text.Split(" x", 2);
        var amount = 1;
        if (!cast.TryGetValue(words[0], out var enemy) || (words.Length > 1 && !int.TryParse(words[1], out amount)) || amount < 1)
            throw new JsonException($"\"{text}\" is not one of the chapter's enemies with an optional count.");
        return new StageEnemyData(enemy, amount);
    }

    private sealed class Chapter
    {
        public required Dictionary<string, EnemyData> Enemies { get; init; }
        public required List<Wave> Waves { get; init; }
    }

    private sealed class Wave
    {
        public required List<string> Stages { get; init; }
        public float Health { get; init; } = 1;
        public float Attack { get; init; } = 1;
    }
}
