using Tarvolin.Game.Vorkit.Tweening.Thread;

namespace Tarvolin.Game.Vorkit.Tweening;

/// <summary>The usual ways in and out, for layouts: <c>Node.Add&lt;SequenceVisual&gt;().Pop(panel).FadeIn(shade)</c>.</summary>
public static class SequenceRecipes
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.18f;

    extension(SequenceVisual visual)
    {
        /// <summary>Springs up to the scale that the node has now, and shrinks away.</summary>
        public SequenceVisual Pop(Node node, float delay = 0, float from = 0, float seconds = OpenSeconds) =>
            visual.Track(new Scale { target = node }, from, node.LocalScale.X, delay, seconds);

        /// <summary>Fades the node and everything below it.</summary>
        public SequenceVisual FadeIn(Node node, float delay = 0, float seconds = OpenSeconds)
        {
            var group = node.Find<CanvasGroup>() ?? node.Add<CanvasGroup>();
            var fade = new Fade_CanvasGroup { target = group, Ease = Ease.OutQuad, EaseReverse = Ease.InQuad };
            return visual.Track(fade, 0, 1, delay, seconds);
        }

        /// <summary>Comes in from this far off the place where the node stands now, and leaves the same way.</summary>
        public SequenceVisual Slide(Node node, float x, float y, float delay = 0, float seconds = OpenSeconds) =>
            visual.Track(new Anchor2D { target = node }, node.AnchoredPosition + new Vector2(x, y), node.AnchoredPosition, delay, seconds);

        public SequenceVisual Track<TTarget, T>(
            BaseThread<TTarget, T> track, T closed, T open, float delay = 0, float seconds = OpenSeconds)
            where TTarget : class
            where T : struct
        {
            (track.UseOpenEffect, track.StartValue, track.EndValue, track.Delay, track.Duration) = (true, closed, open, delay, seconds);
            (track.UseCloseEffect, track.EndValueReverse, track.DurationReverse) = (true, closed, seconds * CloseSeconds / OpenSeconds);
            visual.GroupEffects.Add(track);

            // A visual that was added to a running node has opened already, without this track.
            if (visual.IsRunning)
                visual.Restart();
            return visual;
        }

        /// <summary>Holds back the closing of every track added so far.</summary>
        public SequenceVisual CloseAfter(float seconds) =>
            visual.With(it => it.GroupEffects.ForEach(track => track.SetCloseDelay(seconds)));

        public SequenceVisual InRealTime() => visual.With(it => it.IgnoreTimescale = true);

        /// <summary>Starts the button's pulse whenever the opening ends.</summary>
        public SequenceVisual ThenPulse(AdsButton button)
        {
            visual.hasAdsButton = true;
            visual.adsButtons.Add(button);
            return visual;
        }

        public SequenceVisual OnClosed(Action closed) => visual.With(it => it.onReverseComplete += closed);
    }
}
