namespace Tarvolin.Game.Core;

public static class RateTable
{
    /// <summary>Draws once in 0..1 and gives the first row at which the running sum of the rates reaches the draw, or none.</summary>
    public static T? Draw<T>(IEnumerable<T> rows, Func<T, float> rateOf) where T : class
    {
        var draw = Rng.Game.Value();
        var sum = 0f;
        return rows.FirstOrDefault(row => draw <= (sum += rateOf(row)));
    }
}
