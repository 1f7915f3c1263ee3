namespace Tarvolin.Engine.Input;

/// <summary>Typed characters, for text fields. Backspace arrives as <c>\b</c> and Enter as <c>\r</c>.</summary>
public sealed class Keyboard
{
    private string _queued = "";

    /// <summary>What was typed for this frame.</summary>
    public string Typed { get; private set; } = "";

    public void Type(char character) => _queued += character;

    internal void BeginFrame() => (Typed, _queued) = (_queued, "");
}
