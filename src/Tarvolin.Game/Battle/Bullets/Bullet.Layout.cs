namespace Tarvolin.Game.Battle;

public partial class Bullet
{
    private SpriteRenderer _picture = null!;

    protected override void Build()
    {
        if (Definition.Trail is { } color)
            Node.Add<TrailRenderer>(trail => (trail.Color, trail.Width, trail.Order) = (color, Definition.TrailWidth, BattleOrder.Bullets));
        _picture = Node.Child<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (Definition.Sprite, BattleOrder.Bullets));
    }

    // Pictures point right; one that flies left is mirrored so that it is not upside down.
    protected override void OnLateFrame()
    {
        _picture.Node.LocalScale = new Vector2(1, Owner is Enemy ? -1 : 1) * Definition.Scale;
        _picture.Node.LocalRotation = (_picture.Node.LocalRotation + Definition.Spin * Time.Delta) % 360;
    }
}
