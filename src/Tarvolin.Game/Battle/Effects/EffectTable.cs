namespace Tarvolin.Game.Battle;

/// <summary>The battle's effects, each made of named kinds of particle. An entry is the template <c>effects/NAME</c>.</summary>
[Table(Path)]
internal sealed class EffectTable : IJsonOnDeserialized
{
    public const string Path = "battle/effects";

    public required Dictionary<string, Layers> Effects { get; init; }
    public required Dictionary<string, ParticleSettings> Particles { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Effects.Values.SelectMany(effect => effect.All).FirstOrDefault(kind => !Particles.ContainsKey(kind)) is { } missing)
            throw new ContentException($"There are no particles named \"{missing}\".");
    }

    [Resource("effects/")]
    private static Template? Load(string name)
    {
        var table = Resources.Require<EffectTable>(Path);
        return table.Effects.TryGetValue(name, out var effect) ? new Template(name, node => table.Build(node, effect)) : null;
    }

    private void Build(Node node, Layers effect)
    {
        node.Add<VfxAnimation>();
        if (effect.Behind.Length > 0)
            AddLayer(node, effect.Behind, BattleOrder.BehindFighters);
        var front = AddLayer(node, effect.Front, BattleOrder.Effects);

        // A looping effect stays with whoever spawned it even while hidden, so it must not go back to the pool.
        if (effect.All.Any(kind => Particles[kind].Loop))
            return;

        node.Add<VfxDespawn>();
        front.Finished += () => node.SetActive(false);
    }

    private ParticleSystem AddLayer(Node node, string[] kinds, int order) => node.Add<ParticleRenderer>(layer =>
    {
        layer.Order = order;
        layer.Particles.Set(kinds.Select(kind => Particles[kind]));
    }).Particles;

    /// <summary>The particles drawn behind the fighters and over them. A passing effect ends with the last of those in front.</summary>
    internal sealed class Layers
    {
        public string[] Behind { get; init; } = [];
        public required string[] Front { get; init; }

        public IEnumerable<string> All => Behind.Concat(Front);
    }
}
