namespace Tarvolin.Game.Battle;

/// <summary>Which template and skin each enemy id and variant of the chapters stands for.</summary>
[Table(Path)]
public sealed class EnemyPoolDatas
{
    public const string Path = "battle/enemy-pool";

    public EnemyPoolData[] EnemyPools { get => [.. field]; init; } = [];
}

public sealed class EnemyPoolData
{
    [JsonPropertyName("id")] public int ID { get; init; }
    public EnemyTypePoolData[] EnemyTypePoolDatas { get => [.. field]; init; } = [];

    public int EnemyTypeCount => EnemyTypePoolDatas.Length;
}

public sealed class EnemyTypePoolData
{
    [JsonPropertyName("nestedId")] public int NestedID { get; init; }
    public required Template EnemyTemplate { get; init; }

    /// <summary>Empty keeps the template's own skin.</summary>
    public string Skin { get; init; } = "";
}
