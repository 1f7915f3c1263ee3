namespace Tarvolin.Game.Progression;

/// <summary>A button of the heroes page's own tab bar; it goes on a <see cref="KitTab"/>.</summary>
public sealed class HeroTabButton : TabButton
{
    private KitTab _selected = null!;

    public override void OnSelected()
    {
        base.OnSelected();
        _selected.Selected = true;
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        _selected.Selected = false;
    }

    protected override void Build() => _selected = Node.Get<KitTab>().With(tab => tab.GreysOut = false);
}
