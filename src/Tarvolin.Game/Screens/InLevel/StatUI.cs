namespace Tarvolin.Game.Screens;

/// <summary>A row of the pause panel: a stat as the level began and, once it differs, as it is now.</summary>
public sealed partial class StatUI : Component
{
    private Image _iconStat = null!;
    private Label _textStatName = null!;
    private Label _textStat = null!;
    private string _beginStat = "";

    public BaseStatUI BaseState { get; private set; } = null!;

    public void SetBaseStat(BaseStatUI line)
    {
        BaseState = line;
        SetIcon(line.IconStat);
        SetTextName(line.NameStat);
        SetTextStat(line.GetStat());
    }

    public void InitStat(bool isFirstTime)
    {
        if (isFirstTime)
            _beginStat = BaseState.GetStat();
        SetTextStat(BaseState.GetStat());
    }

    public void SetTextStat(string stat) =>
        _textStat.Text = stat == _beginStat ? _beginStat : $"{_beginStat} <sprite=0> <color=#F3F341>{stat}</color>";

    public void SetTextBeginStat() => SetTextStat(_beginStat);

    public void SetIcon(Sprite? icon) => _iconStat.Sprite = icon;

    // The row is wide enough for the names that are written on two lines.
    public void SetTextName(string name) => _textStatName.Text = name.ReplaceLineEndings("");
}
