/*
 * Photographs the tutorial's opening scene at fixed moments, counted from when the scene is first
 * seen.
 */
namespace Tarvolin.Playtest;

internal sealed class IntroTour : Tour
{
    private static readonly float[] Moments = [0.9f, 1.4f, 3.4f, 4.7f, 5.4f, 5.95f, 6.75f, 7.7f, 8.45f, 8.85f, 9.5f, 11.8f];

    protected override void Walk()
    {
        Player.Start().TapWherePointed();
        Player.See<TutorialStartScene>();
        var start = Player.Elapsed;
        // Each wait is only what remains until the moment, so delays don't add up: with 1.0 s
        // gone, the picture due at 1.4 s waits 0.4 s.
        foreach (var (index, moment) in Moments.Index())
            Shot($"{index + 1:00}", after: moment - (float)(Player.Elapsed - start));
    }
}
