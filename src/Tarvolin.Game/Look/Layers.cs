namespace Tarvolin.Game.Look;

/// <summary>The sorting orders of the UI's canvases.</summary>
public static class Layers
{
    public const int Screen = 0;
    public const int OverScreen = 2;
    public const int Tutorial = 5;
    public const int Highlight = 6;
    public const int TutorialPointer = 7;
    public const int Popups = 10;
    public const int Effects = 20;
    public const int Loading = 30;

    /// <summary>What a phone would show over the app: adverts and the store.</summary>
    public const int System = 40;
}
