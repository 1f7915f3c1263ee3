namespace Tarvolin.Tests.Screens;

public sealed class LevelUpTests : IDisposable
{
    private const float Watched = 4;

    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// As a chapter pays out: coins, experience and medals fly at once, the medals to the backpack, which stands over the popups
    /// while it is open; and the experience may bring more than a level.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_up_opens_once_the_reward_has_landed_fills_from_the_level_had_and_every_badge_reads_the_new_level(int levels)
    {
        _player.Start();
        var experience = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path).GetTotalAmount(1 + levels);
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Coin, 500, Screen.Rect.Centre, source: null);
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Experience, experience, Screen.Rect.Centre, source: null);
        CurrencyManager.AddCurrencyVisualized(CurrencyType.HeroMedal, 40, Screen.Rect.Centre, source: null);

        var (flewOver, backpackAt, openedAt) = (false, double.MaxValue, double.MaxValue);
        List<string>? opening = null;
        for (var until = _player.Elapsed + Watched; _player.Elapsed < until; _player.Step())
        {
            flewOver |= LevelUpPopup.IsOpen && (_player.All<FlyingIcons>().Count > 0 || _player.All<BackpackIconItem>().Count > 0);
            if (_player.All<BackpackIconItem>().Count > 0)
                backpackAt = Math.Min(backpackAt, _player.Elapsed);
            if (LevelUpPopup.IsOpen)
            {
                openedAt = Math.Min(openedAt, _player.Elapsed);
                opening ??= [.. Numbers(_player.Texts(LevelUpPopup.Instance.Node))];
            }
        }

        var texts = _player.Texts(_player.See<LevelUpPopup>().Node).Concat(_player.Texts(_player.See<CurrencyItemExp>().Node));
        Assert.False(flewOver);

        // The backpack is closed for it once the icons are in, rather than left to close by itself.
        Assert.InRange(openedAt, backpackAt, backpackAt + BackpackIconItem.MaxOpenTime);
        Assert.Equal(["1", "1"], opening);
        Assert.Equal([$"{1 + levels}", $"{1 + levels}", $"{1 + levels}"], Numbers(texts));
    }

    private static IEnumerable<string> Numbers(IEnumerable<string> texts) => texts.Where(text => text.All(char.IsAsciiDigit));
}
