namespace Tarvolin.Engine.Audio;

/// <summary>A left and a right sample as a clip keeps them: in 16 bits each, which is all that a device plays.</summary>
internal readonly struct StereoFrame(Vector2 samples)
{
    private readonly short _left = Quantise(samples.X), _right = Quantise(samples.Y);

    public Vector2 Samples => new Vector2(_left, _right) / short.MaxValue;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
