namespace Tarvolin.Game.Economy;

/// <summary>The experience bar. Showing a total past a level's boundary is what raises the player's level.</summary>
public sealed partial class CurrencyItemExp : CurrencyItem
{
    private Bar _bar = null!;
    private Label _textLevel = null!;

    public int Level { get; private set; }

    public override void SetIcon(Sprite sprite) { }

    public override void SetAmount(int amount)
    {
        var curve = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path);
        SetLevel(curve.GetLevel(amount));
        _bar.FillAmount = (amount - curve.GetTotalAmount(Level)) / (float)curve.GetAmount(Level);
    }

    public void SetLevel(int level)
    {
        Level = level;
        _textLevel.Text = $"{level}";
        if (DataManager.TalentLevel >= level)
            return;

        // With the level risen from, since one gain may cross several levels and the popup shows the whole climb.
        var from = DataManager.TalentLevel;
        DataManager.TalentLevel = level;
        this.PostEvent(EventID.OnTalentLevelUp, from);
        GlobalEventManager.Instance.OnTalentTreeLevelUp(level);
    }
}
