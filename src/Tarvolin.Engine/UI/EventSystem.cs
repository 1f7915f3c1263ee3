namespace Tarvolin.Engine.UI;

/// <summary>A component that takes presses on its node's rectangle, and on children that block the pointer.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>For the handler that was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp() { }

    /// <summary>After a release over the handler that was pressed.</summary>
    void OnPointerClick() { }
}

/// <summary>A component that takes drags and wheel turns on and below its node. A drag takes the press away from a button.</summary>
public interface IDragHandler
{
    void OnDragBegin() { }

    /// <param name="delta">The movement since the last frame, in screen pixels.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }

    void OnWheel(float notches) { }
}

/// <summary>Turns the pointer's state into events for the controls under it.</summary>
public sealed class EventSystem
{
    private const float DragThreshold = 24;

    private IPointerHandler? _hovered;
    private IPointerHandler? _pressed;
    private IDragHandler? _draggable;
    private bool _dragging;
    private Vector2 _pressedAt;
    private Vector2 _lastPosition;

    public static bool IsOverUI => HitTest(Pointer.Current.Position) is not null;

    /// <summary>The topmost node that takes the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var layers = Runtime.Current.Stage.SortedLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (CanvasWalk.Hit(layers[i].Node, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Dispatch(Pointer pointer)
    {
        try
        {
            if (pointer.IsDown || pointer.WentUp || pointer.WheelTurn != 0)
                Deliver(pointer);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        _lastPosition = pointer.Position;
    }

    private static T? Live<T>(T? handler)
        where T : class =>
        handler is Component { IsRunning: true } ? handler : null;

    private void Deliver(Pointer pointer)
    {
        var hit = HitTest(pointer.Position);
        if (pointer.WheelTurn != 0)
            Live(hit?.FindAbove<IDragHandler>())?.OnWheel(pointer.WheelTurn);
        if (!_dragging)
            Hover(Live(hit?.FindAbove<IPointerHandler>()));

        if (pointer.WentDown && !PressGuard.Refuses(hit, pointer.PressedAt))
            Press(hit, pointer.Position);
        else if (Live(_draggable) is { } draggable)
            Drag(draggable, pointer.Position);
        if (pointer.WentUp)
            Release(pointer.IsRefusing);
    }

    private void Hover(IPointerHandler? handler)
    {
        if (handler == _hovered)
            return;

        (var left, _hovered) = (_hovered, handler);
        if (left is Component component && component.IsAlive())
            left.OnPointerExit();
        handler?.OnPointerEnter();
    }

    private void Press(Node? hit, Vector2 position)
    {
        (_pressed, _draggable, _pressedAt) = (_hovered, hit?.FindAbove<IDragHandler>(), position);
        _pressed?.OnPointerDown();
    }

    private void Drag(IDragHandler draggable, Vector2 position)
    {
        if (_dragging)
        {
            draggable.OnDrag(position - _lastPosition);
        }
        else if (Vector2.Distance(position, _pressedAt) > DragThreshold)
        {
            _dragging = true;
            Hover(null);
            (var pressed, _pressed) = (Live(_pressed), null);
            pressed?.OnPointerUp();
            draggable.OnDragBegin();
            draggable.OnDrag(position - _pressedAt);
        }
    }

    /// <param name="isRefusing">A press that began before the pointer refused presses ends without a click.</param>
    private void Release(bool isRefusing)
    {
        var (pressed, dragged) = (Live(_pressed), _dragging ? Live(_draggable) : null);
        (_pressed, _draggable, _dragging) = (null, null, false);
        dragged?.OnDragEnd();
        pressed?.OnPointerUp();
        if (pressed == _hovered && !isRefusing)
            Live(pressed)?.OnPointerClick();
        Hover(null);
    }
}
