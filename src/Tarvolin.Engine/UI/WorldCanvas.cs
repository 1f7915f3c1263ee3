namespace Tarvolin.Engine.UI;

/// <summary>UI inside the world, such as a bar over a head. It scales its node so that children are laid out in pixels.</summary>
public sealed class WorldCanvas : Renderer
{
    protected internal override void Draw(Painter painter) => CanvasWalk.Draw(Node, painter, visible: null, Color.A, grey: false);

    protected override void Build() => Node.Scaled(1 / Screen.PixelsPerUnit);
}
