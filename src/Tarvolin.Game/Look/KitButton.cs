namespace Tarvolin.Game.Look;

/// <summary>A button that presses in and clicks, and is grey while it cannot be used.</summary>
public class KitButton : Button
{
    private CanvasGroup _look = null!;
    private Tween? _press;
    private double _refusesUntil = double.MinValue;

    /// <summary>Everything that shows and moves with a press. Decorations go here.</summary>
    public Node Face { get; private set; } = null!;

    /// <summary>Absent on a bare button.</summary>
    public Plate? Plate { get; internal set; }

    public Label? Caption { get; internal set; }

    public Image? Icon { get; internal set; }

    /// <summary>Turn it off for a card that should keep its colours while it takes no taps.</summary>
    public bool GreysOut { get; set; } = true;

    public string Text { get => Caption?.Text ?? ""; set => Caption!.Text = value; }

    public Tone Tone { get => Plate!.Tone; set => Plate!.Tone = value; }

    /// <summary>It has just changed what it does, and takes no press yet.</summary>
    public bool IsRefusing => Time.RealNow < _refusesUntil;

    /// <summary>
    /// For a button that a press has just turned into another kind, such as a free one into a paid or advert one: for a moment it
    /// takes no press, so that the second click of a double click meant for what it was cannot reach what it has become.
    /// </summary>
    public void RefusePresses() => _refusesUntil = Time.RealNow + PressGuard.Moment;

    /// <summary>Shows or hides it. One that comes into view stands where another was, so it refuses presses for a moment.</summary>
    public void ShowInstead(bool shown)
    {
        if (shown && !Node.ActiveSelf)
            RefusePresses();
        Node.SetActive(shown);
    }

    protected override void Build()
    {
        Face = Node.Child("Face").Fill();
        _look = Face.Add<CanvasGroup>();
    }

    protected override void OnEnabled() => OnInteractableChanged();

    protected override void OnDisabled()
    {
        _press?.Stop();
        Face.Scaled(1);
    }

    protected override void OnInteractableChanged() => _look?.Grey = GreysOut && !Interactable;

    protected override void OnPressed(bool pressed)
    {
        pressed &= !IsRefusing;

        // A card sinks by about as many pixels as a small button does.
        var sunk = 1 - Math.Min(0.1f, 22 / Math.Max(Node.Size.X, Node.Size.Y));
        _press?.Stop();
        _press = Face.TweenScale(pressed ? sunk : 1, pressed ? 0.07f : 0.25f).Eased(pressed ? Ease.OutQuad : Ease.OutBack).InRealTime();
    }

    protected override void OnClicked()
    {
        if (IsRefusing)
            return;

        this.PostEvent(EventID.OnSound, PlaySoundOnClick.DefaultKey);
        base.OnClicked();
    }
}

/// <summary>One of a row of tabs; the selected one is lit.</summary>
public sealed class KitTab : KitButton
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Tone = value ? Tone.Yellow : Tone.Navy;
            Caption?.Color = value ? Color.White : Palette.Faint;
        }
    }
}
