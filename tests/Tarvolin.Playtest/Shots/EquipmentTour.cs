/*
 * Photographs the equipment screen empty, then with a prepared collection through its layouts,
 * equipping, levelling and merging. The steps share one running game, so each picks up the items
 * and open panels that the last one left. Items are chosen by set, type and rarity out of
 * Collection, and First throws when none fits, so a change there can break the walk.
 */
using static Tarvolin.Game.Progression.Equipments.EquipmentRarity;
using static Tarvolin.Game.Progression.Equipments.EquipmentType;
using static Tarvolin.Playtest.EquipmentSteps;

namespace Tarvolin.Playtest;

internal sealed class EquipmentTour : Tour
{
    protected override void Walk()
    {
        Player.WithoutTutorial().Start().OpenEquipment();
        Shot("empty");

        // Goes back to an empty runtime on the same folder, in which the collection can be put
        // into the save before Start.
        Player.Reopen();
        Player.WithItems(Collection()).WithLevellingFunds(coins: 24_500, designs: 14).Start();
        var tab = Player.OpenEquipment();
        Shot("tab", after: 1);
        foreach (var layout in (string[])["Sets", "Best", "Weapon"])
        {
            Player.Tap(layout);
            Shot(layout.ToLowerInvariant(), after: 1);
        }

        // The gloves are the only Hunter piece that Collection leaves unworn, so equipping them
        // completes the set.
        var gloves = tab.Items.First(item => item is { EquipmentSet: EquipmentSet.Hunter, EquipmentType: Gloves });
        Player.OpenItem(gloves);
        Shot("item");
        Player.Tap("Equip");
        Shot("equipping", after: 0.3f);
        Shot("full-set", after: 2);

        Player.OpenItem(tab.Items.First(item => item is { EquipmentSet: EquipmentSet.Undead, EquipmentType: Shirt }));
        Player.Tap("Max level");
        Shot("item-levelled", after: 0.2f);
        Player.Tap("close");

        Player.Tap("Merge items");
        Shot("merge");
        // The list is copied before any pick, so its indexes hold; hats[1..3] is the second and
        // third hat, three in all with hats[0].
        var hats = tab.Items.Where(item => item is { EquipmentType: Hat, EquipmentRarity: Epic }).ToList();
        Player.PickToMerge(hats[0]);
        Shot("merge-started");
        Player.PickToMerge(hats[1..3]);
        Shot("merge-ready");
        Player.Tap("Merge");
        Shot("merged", after: 1.5f);
        Player.DismissPopups();
        Player.PickToMerge(tab.Items.First(item => item is { EquipmentType: Weapon, EquipmentRarity: Rare }));
        Shot("merge-no-match");
        Player.Tap("Back", tab.MergeTab.Node);
        Shot("after-merge", after: 1);
    }

    /// <summary>
    /// A type numbered 2 gets a Hunter piece two steps below God at level 9, a Survival piece of
    /// rarity 2 and an Undead piece two steps below Legendary. The four extra Epic hats, at levels
    /// 0 to 3, ensure enough for the merge.
    /// </summary>
    private static IEnumerable<EquipmentSavedData> Collection() =>
    [
        .. Enum.GetValues<EquipmentType>().SelectMany(type => (EquipmentSavedData[])
        [
            Saved(EquipmentSet.Hunter, type, God - (int)type % 4, 11 - (int)type, worn: type != Gloves),
            Saved(EquipmentSet.Survival, type, (EquipmentRarity)((int)type % 3)),
            Saved(EquipmentSet.Undead, type, Legendary - (int)type % 5),
        ]),
        .. Enumerable.Range(0, 4).Select(level => Saved(EquipmentSet.Undead, Hat, Epic, level)),
    ];
}
