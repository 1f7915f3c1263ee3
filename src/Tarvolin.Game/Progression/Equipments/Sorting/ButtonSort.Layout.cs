namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class ButtonSort
{
    /// <summary>Shown in place of the node's name. Set before the button builds itself.</summary>
    public string? Icon { get; set; }

    protected override void Build()
    {
        _button = Node.Tab(Icon is null ? Node.Name : "", Choose, Icon is null ? 132 : 97, 92).Named(Node.Name);
        _button.GreysOut = false;
        Node.SizeDelta = _button.Node.Size;
        if (Icon is not null)
            _button.Face.Icon(Icon, 58).At(0, 5);
    }
}
