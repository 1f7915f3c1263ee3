namespace Tarvolin.Game.Screens;

/// <summary>One page of a <see cref="TabSystem"/>. Its node stays active; only its panel, which starts hidden, opens and closes.</summary>
public class TabPanel : BaseBox
{
    protected TabButton _buttonOpen = null!;

    public void Initialize(TabButton button) => _buttonOpen = button;

    protected override void Build() => _panel = Node.Child("Panel").Fill().Hidden();
}

/// <summary>A panel that is opened by a plain button, outside any tab group.</summary>
public abstract class BaseMainHomeTab : BaseBox
{
    protected Button? _buttonOpen;

    public void InitializeButton(Button button) => _buttonOpen = button;
}
