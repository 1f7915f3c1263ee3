namespace Tarvolin.Tests.Screens;

public sealed class LevelUpTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    public void Dispose() => _player.Dispose();

    /// <summary>As a chapter pays out: coins, experience and medals fly at once, and the experience may be worth more than a level.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_up_opens_once_the_reward_has_landed_and_every_badge_reads_the_new_level(int levels)
    {
        _player.Start();
        var curve = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path);
        var flewOver = false;
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Coin, 500, Screen.Rect.Centre, source: null);
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Experience, curve.GetTotalAmount(1 + levels), Screen.Rect.Centre, source: null);
        CurrencyManager.AddCurrencyVisualized(CurrencyType.HeroMedal, 40, Screen.Rect.Centre, source: null);

        _player.WaitUntil(() => (flewOver |= LevelUpPopup.IsOpen && _player.All<FlyingIcons>().Count > 0) || LevelUpPopup.IsOpen, "the level-up");
        var popup = _player.SeePopup<LevelUpPopup>();
        for (var frame = 0; frame < 90; frame++)
        {
            flewOver |= _player.All<FlyingIcons>().Count > 0;
            _player.Step();
        }

        var badges = _player.Texts(popup.Node).Concat(_player.Texts(_player.See<CurrencyItemExp>().Node)).Where(text => text.All(char.IsAsciiDigit));
        Assert.False(flewOver);
        Assert.Equal([$"{1 + levels}", $"{1 + levels}", $"{1 + levels}"], badges);
    }
}
