namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>Where a pointer's tip rests on the screen, and by how many degrees it is turned from pointing down.</summary>
public readonly record struct PointerPose(Vector2 At, float Turn)
{
    /// <summary>The upright boxes around a shape that is drawn unturned around the origin, once it stands here.</summary>
    public List<Rect> Cover(IReadOnlyList<Rect> shape)
    {
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(At);
        return [.. shape.Select(part => part.Transformed(place))];
    }
}
