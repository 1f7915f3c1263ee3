/*
 * Checks the shipped chapters, enemy growth and upgrade decks against the limits the game's own
 * objects set. Chapters are loaded one by one and compared with the level, the HUD and
 * EnemyGrowth, so a mistake in the data fails here before it is met in play.
 */
namespace Tarvolin.Tests.Level;

public sealed class ChapterContentTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_chapter_fits_the_field_and_has_its_elite_waves()
    {
        // The level and HUD are made hidden, only to be asked how many enemies and stages they
        // have room for.
        var slots = new Node("Level").Hidden().Add<BattleLevel>().EnemyPositions.Count;
        var widgets = new Node("HUD").Hidden().Add<LevelUI>().WaveProgressCount;
        var pool = new Node("Pool").Add<EnemyPool>();
        for (var chapter = 0; chapter < DataManager.MAX_LEVEL; chapter++)
        {
            var waves = ChapterContent.Load(chapter).LevelData.WaveList;
            Assert.Equal(chapter == 0 ? 7 : 15, waves.Count);
            foreach (var (index, wave) in waves.Index())
            {
                Assert.InRange(wave.TotalStage, 1, widgets);
                Assert.All(wave.StageList, stage => Assert.InRange(stage.EnemyList.Sum(entry => entry.Amount), 1, slots));
                // Max compares enum values, so this relies on Normal being the lowest: one
                // stronger enemy is enough to mark the wave.
                var worst = wave.StageList.SelectMany(stage => stage.EnemyList).Max(entry => TypeOf(entry.EnemyData));
                // Indexes count from 0, so these are the fifth, the tenth and the last wave; the
                // first chapter has only 7.
                Assert.Equal(index is 4 or 9 || index == waves.Count - 1, worst != Enemy.EEnemyType.Normal);
            }
        }

        // The type is read from a pooled enemy, which is switched off at once so that none stays
        // active.
        Enemy.EEnemyType TypeOf(EnemyData data)
        {
            var enemy = pool.GetEnemy(data.ID, data.NestedID)!;
            enemy.Node.SetActive(false);
            return enemy.EnemyType;
        }
    }

    [Fact]
    public void Looped_chapters_follow_the_same_growth_as_written_ones()
    {
        var growth = EnemyGrowth.Instance;
        // Includes MAX_LEVEL itself, the first chapter past the written ones.
        for (var chapter = 0; chapter <= DataManager.MAX_LEVEL; chapter++)
        {
            var enemy = ChapterContent.Load(chapter).GetStage(6, 0)!.EnemyList[0].EnemyData;
            var first = growth.Enemies.Values.Single(kind => kind.ID == enemy.ID).Stats;
            var scale = growth.ScaleOf(chapter, 6);

            Assert.Equal(1, (enemy.Stats.MaxHealth / first.MaxHealth).ToFloat() / scale.HPScale, 3);
            Assert.Equal(1, (enemy.Stats.Attack / first.Attack).ToFloat() / scale.ATKScale, 3);
        }
    }

    [Fact]
    public void Growth_is_even_between_steps_and_goes_on_past_the_last()
    {
        var growth = new EnemyGrowth
        {
            Enemies = [],
            Chapters = [new(1, 1, 1), new(3, 4, 9), new(4, 12, 9)],
            Waves = [new(1, 1, 1), new(2, 2, 1)],
        };

        // Growth multiplies: chapter 2 lies between 1 and 4 at their geometric mean, 2, and
        // chapter 5 repeats the last factor of 3, giving 36.
        Assert.Equal([1, 2, 4, 12, 36], Enumerable.Range(0, 5).Select(chapter => MathF.Round(growth.ScaleOf(chapter, 0).HPScale)));
        // Chapter and wave scales multiply: defence is 2 times 2, attack 3 times 1.
        Assert.Equal((4, 3), (growth.ScaleOf(1, 1).DEFScale, growth.ScaleOf(1, 1).ATKScale));
    }

    [Fact]
    public void The_decks_hold_all_upgrades_and_rage_only_where_it_acts()
    {
        var decks = Enum.GetValues<HeroType>().Select(UniqueUpgradeData.PathOf).Select(Resources.Require<UniqueUpgradeData>).ToList();
        var cards = decks.SelectMany(deck => deck.UpgradeDatas).DistinctBy(card => card.BaseUpgrade.UID).ToList();

        Assert.Equal(28, cards.Count);
        Assert.Distinct(cards.Select(card => card.Icon));
        // Comparing two booleans checks both ways: these cards must be in such a hero's deck and
        // absent from the others.
        Assert.All(decks, deck => Assert.Equal(
            PlayerDataManager.Instance.HeroesData.GetHeroData(deck.HeroType)!.AttackBehaviour is SignStrikeAttackBehaviour,
            deck.UpgradeDatas.Exists(card => card.BaseUpgrade.UID is 501 or 502 or 503 or 505)));
        Assert.Equal(DataManager.MAX_LEVEL, Resources.Require<LevelRewardData>(LevelRewardData.Path).CurrencyProgresses.Count);
    }
}
