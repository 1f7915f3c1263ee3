namespace Tarvolin.Engine.Scenes;

/// <summary>The nine points of a rectangle that a child can be pinned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>The chained calls that templates place things with. Each works on a node and on any component of it.</summary>
public static class Placement
{
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);

    /// <summary>Puts the node's centre this far right of and above its parent's centre.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new(x, y);
        return node;
    }

    /// <summary>Puts the node's centre this far right of and above a point of its parent.</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor.Point();
        return node.At(x, y);
    }

    /// <summary>Like <c>At</c>, but by the node's own matching edge or corner, which becomes its pivot.</summary>
    public static Node Dock(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        node.Pivot = anchor.Point();
        return node.At(anchor, x, y);
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new(width, height);
        return node;
    }

    /// <summary>Stretches the node over its parent, less the margins.</summary>
    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(left, bottom), new(-right, -top));
        return node;
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Hidden(this Node node) => node.SetActive(false);

    /// <summary>Names the node; the scripted player finds controls by name.</summary>
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    extension<T>(T component)
        where T : Component
    {
        public T At(float x, float y) => HandBack(component, component.Node.At(x, y));

        public T At(Anchor anchor, float x = 0, float y = 0) => HandBack(component, component.Node.At(anchor, x, y));

        public T Dock(Anchor anchor, float x = 0, float y = 0) => HandBack(component, component.Node.Dock(anchor, x, y));

        public T Sized(float width, float height) => HandBack(component, component.Node.Sized(width, height));

        public T Fill(float left, float top, float right, float bottom) => HandBack(component, component.Node.Fill(left, top, right, bottom));

        public T Fill(float margin = 0) => HandBack(component, component.Node.Fill(margin));

        public T Scaled(float scale) => HandBack(component, component.Node.Scaled(scale));

        public T Rotated(float degrees) => HandBack(component, component.Node.Rotated(degrees));

        public T Hidden() => HandBack(component, component.Node.Hidden());

        public T Named(string name) => HandBack(component, component.Node.Named(name));

        public T With(Action<T> change)
        {
            change(component);
            return component;
        }
    }

    /// <summary>Adds a child node, named after the class, that carries a new component.</summary>
    public static T Child<T>(this Node parent, Action<T>? configure = null)
        where T : Component, new() =>
        parent.Child(typeof(T).Name).Add(configure);

    // The node's call has done the work; the chain goes on with the component.
    private static T HandBack<T>(T component, Node _) => component;
}
