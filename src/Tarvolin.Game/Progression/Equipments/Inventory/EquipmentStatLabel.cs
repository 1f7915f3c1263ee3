namespace Tarvolin.Game.Progression.Equipments;

/// <summary>One of the hero's main stats, which counts to its new value beside an arrow when an item is worn or taken off.</summary>
public sealed class EquipmentStatLabel : Component
{
    private const float SwellSeconds = 0.15f;
    private const float CountSeconds = 0.75f;

    private Label _text = null!;
    private Sequence? _count;
    private Node? _arrow;

    /// <summary>Set before the label builds itself.</summary>
    public Sprite? Icon { get; set; }

    public BigNumber Value { get; private set; }

    /// <summary>Counts in the same form as it rests in, so that a stat reads in one style before, while and after it changes.</summary>
    public void Show(BigNumber value, bool isAnimated)
    {
        (var from, Value) = (Value, value);
        _count?.Stop();
        ShowStill(value.ToString2());
        if (!isAnimated || value - from == 0)
            return;

        var arrow = value < from ? ResourcesLoadManager.ARROW_DOWN : ResourcesLoadManager.ARROW_UP;
        _arrow = ResourcesLoadManager.SpawnPooledObject(arrow, Node)?.Scaled(1).At(Anchor.Right, -14, 40);
        _count = new Sequence(this)
            .Chain(Tween.Value(this, 0, 1, CountSeconds, share => _text.Text = (from + (value - from) * share).ToString2()).Eased(Ease.Linear))
            .Group(_text.Node.TweenScale(1.5f, SwellSeconds).Eased(Ease.OutSine))
            .Chain(_text.Node.TweenScale(1, SwellSeconds).From(1.5f).Eased(Ease.OutSine))
            .Chain(() => ShowStill(value.ToString2()));
    }

    protected override void Build()
    {
        var counter = Node.Add<Counter>().Sized(300, 76);
        (counter.Icon.Sprite, _text, counter.Amount.FontSize) = (Icon, counter.Amount, 48);
    }

    private void ShowStill(string text)
    {
        _text.Scaled(1).Text = text;
        if (_arrow is not null)
            ThePool.Despawn(_arrow);
        _arrow = null;
    }
}

[Resource(ResourcesLoadManager.ARROW_UP)]
public sealed class StatArrowUp : Component
{
    protected override void Build() => Node.Icon("ui/arrow-up", 72).Bobbing(8, 0.5f);
}

[Resource(ResourcesLoadManager.ARROW_DOWN)]
public sealed class StatArrowDown : Component
{
    protected override void Build() => Node.Icon("ui/arrow-down", 72).Bobbing(8, 0.5f);
}
