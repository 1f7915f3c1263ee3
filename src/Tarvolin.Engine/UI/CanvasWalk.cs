/*
 * Recurses through a layer's nodes, passing opacity, greyness and the visible area down by value
 * so that siblings don't affect each other. Drawing paints a node's own graphics before its
 * children, in order; hit testing goes the opposite way, so the node painted last is found first.
 * Both leave out nested canvases that are layers themselves.
 */
namespace Tarvolin.Engine.UI;

/// <summary>Walks a layer of the UI forwards to draw it and backwards to find what the pointer is on. A hot path: no LINQ.</summary>
internal static class CanvasWalk
{
    /// <summary>How far a child may stick out of a parent that is itself out of sight before it is wrongly skipped.</summary>
    private const float Overhang = 300;

    public static void DrawLayer(Canvas layer, Painter painter) => Draw(layer.Node, painter, Screen.Rect, AlphaAbove(layer), grey: false);

    /// <summary>Whether the layer hides everything beneath it now.</summary>
    public static bool Hides(Canvas layer) =>
        layer.IsOpaque && AlphaAbove(layer) * (layer.Node.Find<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1) >= 1;

    /// <summary>
    /// Draw starts at the layer's own node, so fading from groups further up has to be gathered
    /// here: two ancestors at 0.5 give 0.25.
    /// </summary>
    private static float AlphaAbove(Canvas layer)
    {
        var alpha = 1f;
        for (var above = layer.Node.Parent; above is not null; above = above.Parent)
            alpha *= above.Find<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    public static void Draw(Node node, Painter painter, Rect? visible, float alpha, bool grey)
    {
        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
            (alpha, grey) = (alpha * group.Alpha, grey || group.Grey);
        if (alpha <= 0 || IsOutOfSight(node, visible))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                DrawGraphic(graphic, painter, alpha, grey);
        }

        // The clip takes the node's local rectangle, hence the transform first. The node's own
        // graphics are already drawn and stay unclipped; the pop below must match this push.
        var masked = node.Find<Mask>() is { IsRunning: true };
        if (masked)
        {
            painter.SetTransform(node.Matrix);
            painter.PushClip(node.Rect);
            visible = visible?.Intersect(node.Bounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToLayer(node.Children[i]))
                Draw(node.Children[i], painter, visible, alpha, grey);
        }

        if (masked)
            painter.PopClip();
    }

    public static Node? Hit(Node node, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { IsRunning: true, TakesPointer: false }
            || (node.Find<Mask>() is { IsRunning: true } && !node.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToLayer(node.Children[i]) && Hit(node.Children[i], point) is { } hit)
                return hit;
        }

        // Reached only when no child was hit, since children lie on top.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IPointerHandler or IDragHandler or Graphic { BlocksPointer: true }))
                return node.Contains(point) ? node : null;
        }

        return null;
    }

    private static bool BelongsToLayer(Node child) => child.IsActive && child.Find<Canvas>() is not { IsLayer: true };

    /// <summary>
    /// A negative inset grows the bounds: by 300 with children, by 30 without. An empty rectangle
    /// or a null area is never culled, so such a node's children still get their turn.
    /// </summary>
    private static bool IsOutOfSight(Node node, Rect? visible) =>
        visible is { } area && !node.Rect.IsEmpty
            && !node.Bounds.Inset(node.Children.Count > 0 ? -Overhang : -Overhang / 10).Overlaps(area);

    private static void DrawGraphic(Graphic graphic, Painter painter, float alpha, bool grey)
    {
        (painter.Alpha, painter.Grey) = (alpha, grey || graphic.Grey);
        painter.DrawGuarded(graphic, static (graphic, painter) => graphic.Draw(painter));
    }
}
