/*
 * Checks that a fight plays the sounds listed for its hero, and that a chest's sounds obey the
 * effects setting. The fight is judged by the sound events it posts, the chest by the clips the
 * mixer starts.
 */
namespace Tarvolin.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(HeroType.Hunter)]
    [InlineData(HeroType.PokerKid, SoundInstances.SKILL_RAGE)]
    [InlineData(HeroType.Chef)]
    [InlineData(HeroType.PrimeHunter, SoundInstances.SKILL_SHIELD)]
    [InlineData(HeroType.RacingBoy, SoundInstances.MOTOR)]
    public void A_fight_plays_every_sound_of_the_hero(HeroType type, params string[] ofSkills)
    {
        var hero = PlayerDataManager.Instance.HeroesData.GetHeroData(type)!;
        var fight = new Skirmish(_player, type, skills: true);

        // Several, because the Chef's fork kills outright.
        for (var foes = 0; foes < 4; foes++)
            fight.Add(Skirmish.Foe.Walker, attack: 1);
        fight.Start();
        fight.Post(EventID.OnWaveStart);

        // The hero's own data supplies most of the list; the test cases add only the sounds that
        // come from particular skills.
        string?[] expected = [hero.AudioAttack, hero.AudioImpact, .. hero.AudioSkillAttacks, .. hero.AudioImpactSkills, .. ofSkills];
        // Stops as soon as nothing is missing, and after 150 rounds at the latest, since skills
        // need not appear early.
        for (var round = 0; round < 150 && Unheard().Any(); round++)
            fight.PlayRounds(1);

        Assert.Empty(Unheard());

        // Compares afresh at each call, so it shrinks as the fight goes on.
        IEnumerable<string?> Unheard() => expected.Except(fight.Heard<string>(EventID.OnSound));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_rattles_and_opens_unless_effects_are_off(bool effectsOn)
    {
        DataManager.Set_SFXOn(effectsOn);
        CurrencyManager.AddCurrency(CurrencyType.ChestKeyEpic, 1, null);
        _player.Start().TapInShop("Epic Chest", "Open");
        List<AudioClip> heard = [];
        _player.Runtime.Mixer.Started += heard.Add;
        _player.Wait(RewardChestPopup.FIRST_TIME_DELAY + 0.5f);

        string[] keys = effectsOn ? [SoundInstances.CHEST_SHAKE, SoundInstances.CHEST_OPEN] : [];
        // Repeats are dropped but order is kept, so the shaking has to start before the opening.
        Assert.Equal(keys.Select(SoundManager.Instance.GetClip), heard.Distinct());
    }
}
