/*
 * Checks the game's data files and the constants that point into them. Tables are found by listing
 * the data folder and matched to a class through its attribute, then loaded and handed to
 * DanglingReferences, which returns the names that lead nowhere. Two private records at the end
 * form a small table with known faults, to prove that this search works. The remaining tests
 * compare key classes, enums and limits in code with the loaded content.
 */
using System.Reflection;

namespace Tarvolin.Tests.Content;

/// <summary>Loads every table. A new one joins by the <see cref="TableAttribute"/> on its class.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly Sandbox _game = new();

    /// <summary>
    /// Makes one test case per file, so a new table is picked up by being there.
    /// </summary>
    public static TheoryData<string> Tables => [.. TarvolinGame.Content.Names("data", ".json")];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_loads_and_all_it_names_exists(string name)
    {
        // SingleOrDefault throws if two classes claim the same table; if none does, the null is
        // reported below with the file's name.
        var type = typeof(TarvolinGame).Assembly.GetTypes()
            .SingleOrDefault(type => type.GetCustomAttributes<TableAttribute>().Any(table => table.Claims(name)));
        Assert.True(type is not null, $"No class claims data/{name}.json with a [Table] attribute.");

        // The table's type is known only at run time, so the generic method has to be closed by
        // reflection.
        var read = typeof(Resources).GetMethod(nameof(Resources.ReadTable))!.MakeGenericMethod(type);
        // DoNotWrapExceptions lets a loading error surface as itself instead of inside a
        // TargetInvocationException.
        var table = read.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [name], null);

        Assert.Empty(DanglingReferences.In(table));
    }

    [Fact]
    public void The_check_finds_every_kind_of_dangling_name()
    {
        // One good name among the bad: "Win" exists and must not be reported. The move has no rig
        // of its own, so its animation and skin are looked up on the chef's.
        var table = Json.ReadTable<Fixture[]>("""
            [{ "rig": "heroes/chef", "sounds": ["Win", "Fanfare"], "moves": [{ "animation": "dance", "skin": "gold" }] }]
            """);

        Assert.Equal(["Fanfare", "dance", "gold"], DanglingReferences.In(table));
        // Pictures and templates are resolved while the JSON is read, so a wrong name throws here
        // and never reaches the search.
        Assert.Throws<ContentException>(() => Json.ReadTable<Sprite>("\"currency/groat\""));
        Assert.Throws<ContentException>(() => Json.ReadTable<Template>("\"Effects/Nowhere\""));
    }

    [Fact]
    public void Every_sound_key_has_a_clip_of_its_own()
    {
        var clips = Resources.Require<AudioSO>(AudioSO.Path).GenerateDict();
        var keys = typeof(SoundInstances).GetFields().Select(key => (string)key.GetValue(null)!);

        Assert.Empty(keys.Except(clips.Keys));
        // Two keys that lead to the same clip fail here.
        Assert.Distinct(clips.Values);
    }

    [Fact]
    public void Every_template_path_names_a_template()
    {
        // Tables have lower-case paths, and load in the test above.
        var paths = typeof(ResourcesLoadManager).GetFields().Select(path => (string)path.GetValue(null)!)
            .Where(path => char.IsUpper(path[0]) && path != ResourcesLoadManager.GREY_SCALE_MATERIAL);

        Assert.All(paths, path => Assert.NotNull(Resources.Load<Template>(path)));
    }

    [Fact]
    public void No_hero_can_grow_past_what_a_loaded_record_is_cut_back_to()
    {
        // The tables may not go beyond the default limits. Since a loaded record is cut back to
        // those, a hero that had grown past them would lose levels on the next load.
        Assert.InRange(Resources.Require<HeroesEvolveData>(HeroesEvolveData.Path).MaxLevel, 1, HeroesEvolveData.DefaultMaxStars);
        Assert.InRange(Resources.Require<HeroesUpgradeData>(HeroesUpgradeData.Path).LevelPerStar, 1, HeroesUpgradeData.DefaultLevelPerStar);
    }

    [Fact]
    public void Every_balance_has_a_key_and_an_icon_of_its_own()
    {
        var table = Resources.Require<CurrenciesData>(CurrenciesData.Path);
        var balances = Enum.GetValues<CurrencyType>().SelectMany(type => Indexes(type).Select(index =>
            (Key: table.GetCurrencyPlayerPrefKey(type, index), Icon: table.GetCurrencyIcon(type, index)))).ToList();

        Assert.DoesNotContain(balances, balance => balance.Key is null || balance.Icon is null);
        Assert.Distinct(balances.Select(balance => balance.Key));
        Assert.Distinct(balances.Select(balance => balance.Icon));

        // Hero cards have one balance per hero and equipment designs one per equipment type. Any
        // other currency is a single balance under the index Whole.
        static IEnumerable<int> Indexes(CurrencyType type) => type switch
        {
            CurrencyType.HeroCard => Enum.GetValues<HeroType>().Cast<int>(),
            CurrencyType.EquipmentDesign => Enum.GetValues<EquipmentType>().Cast<int>(),
            _ => [CurrencyData.Whole],
        };
    }

    [Fact]
    public void Every_chapter_has_its_waves_and_a_factor_for_each()
    {
        // One past the last chapter too: the daily quests ask for it once all are won.
        for (var chapter = 0; chapter <= DataManager.MAX_LEVEL; chapter++)
        {
            var (waves, scales) = ChapterContent.Load(chapter);
            // Integer division gives the number of loops begun. With a loop of n chapters, those
            // below 2n need no scale entry, 2n to 3n - 1 need one, and so on; Max keeps the first
            // n from giving -1.
            Assert.Equal(Math.Max(chapter / DataManager.MAX_LEVEL_LOOP - 1, 0), scales.Count);
            Assert.All(scales, scale => Assert.True(
                scale.WaveScaleDatas.Count >= waves.TotalWave, $"The loop entry of chapter {scale.Chapter} lacks a wave's row."));
        }
    }

    /// <summary>
    /// The property: target matters: on a positional record an attribute would otherwise sit on the
    /// constructor parameter, where the search doesn't look.
    /// </summary>
    private sealed record Fixture(RigData Rig, [property: SoundKey] string[] Sounds, Move[] Moves);

    private sealed record Move([property: AnimationName] string Animation, [property: SkinName] string Skin);
}
