/*
 * Checks the equipment table's contents and the arithmetic of item bonuses and upgrade costs. The
 * first two tests open a Sandbox before loading EquipmentsData through Resources, while the cost
 * test parses its own small JSON table.
 */
namespace Tarvolin.Tests.Progression;

public sealed class EquipmentTableTests
{
    [Fact]
    public void Every_set_has_an_item_of_each_type_with_a_passive_for_each_rarity()
    {
        using var game = new Sandbox();
        var items = Resources.Require<EquipmentsData>(EquipmentsData.Path).Equipments;
        Func<EquipmentData, object>[] keys =
            [it => it.EquipmentID, it => it.EquipmentName, it => it.IconPreview, it => (it.EquipmentSet, it.EquipmentType)];
        // Each key must give 18 distinct values, so two items sharing an id, a name, an icon or a
        // set and type pair would lower that key's count.
        Assert.All(keys, key => Assert.Equal(18, items.DistinctBy(key).Count()));
        // The first enum value is skipped, and the passives must follow the remaining rarities in
        // order.
        Assert.All(items, item => Assert.Equal(Enum.GetValues<EquipmentRarity>()[1..], item.EquipmentPassives.Select(it => it!.Rarity)));

        var passives = items.SelectMany(item => item.EquipmentPassives).ToList();
        Assert.Empty(EquipmentsData.GetFilteredTypeList<BaseEquipmentPassive>().Except(passives.Select(passive => passive!.GetType())));
        // Rejects a quoted word left in the text and a zero amount: "+0%" fails, "+05" does not.
        Assert.All(passives, passive => Assert.DoesNotMatch(@"'\w+'|[+>]0\D", passive!.PassiveDetail));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 22.195)]
    [InlineData(10, 311.442)]
    [InlineData(12, 311.442 * 1.2 * 1.2)]
    public void The_bonus_grows_by_the_increments_and_the_last_one_repeats(int level, double percent)
    {
        using var game = new Sandbox();
        var item = Resources.Require<EquipmentsData>(EquipmentsData.Path).GetEquipment(EquipmentType.Hat)!;
        item.SetBaseBonusStat(new BonusStatHP(StatType.HP, 10));
        item.SetIncrement(new EquipmentRaritiesData().Increments);
        // Level 12 applies the 1.2 step twice more to the level 10 value, 311.442.
        item.SetLevel(level);
        Assert.Equal(percent, item.GetCurrenStat().Stat.ToFloat(), 0.01);
    }

    [Fact]
    public void Coins_grow_by_a_factor_designs_by_a_step_and_other_currencies_not_at_all()
    {
        var costs = Json.ReadTable<EquipmentCostData>(
            """{ "baseCost": ["Coin 100", "EquipmentDesign 2", "Diamond 3"], "progressCosts": [1.5, 1, 9] }""");
        Assert.Equal([100, 2, 3], costs.GetCosts(0).Select(cost => cost.Amount));
        // Coins are not compounded: 100 × 1.5 × 5 = 750. Designs add the step, 2 + 5 × 1 = 7.
        Assert.Equal([750, 7, 3], costs.GetCosts(5).Select(cost => cost.Amount));
        // The total covers levels 0 to 2: coins 100 + 150 + 300, designs 2 + 3 + 4, diamonds 3 ×
        // 3.
        Assert.Equal([550, 9, 9], costs.GetTotalCosts(3).Select(cost => cost.Amount));
    }
}
