/*
 * Creates the skill page's fixed widgets once and leaves it to InitializeSkills and SelectSkill to
 * fill them for a hero.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroSkillUI
{
    protected override void Build()
    {
        base.Build();
        var icons = _panel.Row(90).At(Anchor.Top, 0, -132);
        // Each icon gets this page as its owner here, because a click calls back into SelectSkill.
        _skillItems = [.. Enumerable.Range(0, HeroSavedData.SkillCount)
            .Select(_ => icons.Child<HeroSkillItemUI>(item => item.Initialize(this)))];

        var card = _panel.Well().Fill(30, 256, 30, 186).Node;
        _textName = card.Text("", 52, Palette.Gold).Sized(900, 64).At(Anchor.Top, 0, -44);
        _textDetail = card.Text("", 38).Wrapped().Fill(30, 80, 30, 12);

        _textBooks = _panel.Counter("currency/skill-book").Sized(210, 68).At(Anchor.BottomRight, -140, 88).Amount;
        _buttonUnlock = _panel.PriceButton("Unlock", Tone.Yellow, UnlockSkill).At(Anchor.Bottom, 0, 88);
        // Shares its place with the unlock button; SelectSkill gives the two opposite conditions.
        _buttonLevelUp = _panel.PriceButton("Level up", Tone.Green, LevelUpSkill).At(Anchor.Bottom, 0, 88);
        _panel.Add<SequenceVisual>().FadeIn(_panel, seconds: 0.15f);
    }
}
