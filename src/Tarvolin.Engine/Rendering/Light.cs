namespace Tarvolin.Engine.Rendering;

/// <summary>The settings of a light, for effects to animate. Pictures are drawn unlit.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float ShadowStrength { get; set; } = 1;
}
