/*
 * Checks that the rigs hold what the battle relies on: bones, animations, hit events and a
 * distinct look for each skin. The tests get their rigs from the Rigs helper, which picks them by
 * folder prefix, so a new rig file is covered without a change here. The first test also plays and
 * draws them, and passes if nothing throws.
 */
namespace Tarvolin.Tests.Content;

public sealed class CastTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_rig_loads_with_its_pictures_and_draws_in_every_animation()
    {
        new Node("Camera").Add<Camera>();
        foreach (var data in Rigs(""))
        {
            // Each animation gets a node and renderer of its own, so one wait and one screenshot
            // cover the whole cast.
            foreach (var animation in data.AnimationNames)
                new Node(data.Name).Add<RigRenderer>().Load(data).SetAnimation(0, animation);
        }

        _game.Wait(0.4f);
        _game.Screenshot(Path.Combine(_game.Folder, "cast.png"), width: 108);
    }

    // A fighter waits for as many hits as its animation has events, so a stray or missing one would stall the turn.
    [Theory]
    [InlineData("heroes/", "idle move damaged die win attack attack2 skill1 skill2 skill3")]
    [InlineData("zombies/", "idle move damaged die attack attack2")]
    [InlineData("bosses/", "idle move damaged die attack attack2")]
    public void Every_fighter_has_what_the_battle_asks_for(string folder, string animations)
    {
        // Assert.All passes on an empty sequence, so without this a renamed folder would go
        // unnoticed.
        Assert.NotEmpty(Rigs(folder));
        Assert.All(Rigs(folder), data =>
        {
            Assert.All(["muzzle", "center", "bar"], bone => Assert.True(data.HasBone(bone)));
            // Except leaves the names that are missing; a rig may have further animations.
            Assert.Empty(animations.Split(' ').Except(data.AnimationNames));
            Assert.Equal(data.FindAnimation("attack")!.Events.Count, data.FindAnimation("attack2")!.Events.Count);
            foreach (var name in data.AnimationNames)
            {
                var events = data.FindAnimation(name)!.Events;
                if (name is "attack" or "attack2" or "special")
                    Assert.Equal(1, events.Sum(e => e.Name == "attack" ? e.Float : float.NaN));
                else if (name is ['s', 'k', 'i', 'l', 'l', var tier])
                    Assert.Equal([("SkillAttack", tier - '0')], events.Select(e => (e.Name, e.Int)).Distinct());
                else
                    Assert.Empty(events);
            }
        });
    }

    [Fact]
    public void Every_enemy_dresses_differently_for_each_map()
    {
        string[] skins = ["default", "city", "factory", "beach", "jungle", "farm", "playground", "desert", "station", "military"];
        Assert.All(Rigs("zombies/").Concat(Rigs("bosses/")), data => Assert.Distinct(skins.Select(skin =>
        {
            // A fresh Rig for every skin keeps parts of the previous one from showing. The parts
            // on display, joined into one text, must differ between all ten skins.
            var rig = new Rig(data);
            rig.SetSkin(skin);
            return string.Join(' ', rig.Showing());
        })));
    }

    /// <summary>
    /// An empty prefix selects every rig but the shared ones. The query is lazy, so each
    /// enumeration goes through RigData.Load again.
    /// </summary>
    private static IEnumerable<RigData> Rigs(string folder) => TarvolinGame.Content.Names("rigs", ".json")
        .Where(name => name.StartsWith(folder, StringComparison.Ordinal) && !name.StartsWith("shared/", StringComparison.Ordinal))
        .Select(RigData.Load);
}
