namespace Tarvolin.Game.Economy;

/// <summary>Shows one balance. The balance service makes it, and refreshes it after gains and payments.</summary>
public partial class CurrencyItem : Component
{
    protected Image _iconCurrency = null!;
    protected Label _textCurrency = null!;
    private CurrencyType _currencyType;
    private Tween? _scaleTween;

    /// <summary>Where flying icons land.</summary>
    public Node IconTransform => _iconCurrency.Node;

    public void SetCurrencyType(CurrencyType kind) => _currencyType = kind;

    public virtual void SetIcon(Sprite sprite) => _iconCurrency.Sprite = sprite;

    public virtual void SetAmount(int amount) => _textCurrency.Text = amount.KiloFormat();

    /// <summary>A punch asked for while one runs is dropped, so that a stream of arrivals never grows the icon.</summary>
    public void ScaleUp()
    {
        if (_scaleTween is not { IsAlive: true })
            _scaleTween = IconTransform.TweenScale(1.1f, 0.05f).Eased(Ease.OutExpo).Yoyo(2);
    }

    public void AddCurrency(int amount, string? source) =>
        CurrencyManager.AddCurrencyVisualized(_currencyType, amount, IconTransform.Position, source);
}
