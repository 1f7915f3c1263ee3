namespace Tarvolin.Engine.Tweening;

/// <summary>The everyday tweens. Anything else is <see cref="Tween.Value"/>, or a <see cref="Property"/> and its <c>TweenTo</c>.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Property<Vector2> PositionProperty => Property.Of(node, () => node.Position, v => node.Position = v);

        public Property<Vector2> LocalPositionProperty => Property.Of(node, () => node.LocalPosition, v => node.LocalPosition = v);

        public Property<Vector2> AnchoredProperty => Property.Of(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v);

        public Property<Vector2> SizeProperty => Property.Of(node, () => node.SizeDelta, v => node.SizeDelta = v);

        public Property<Vector2> ScaleProperty => Property.Of(node, () => node.LocalScale, v => node.LocalScale = v);

        public Property<float> RotationProperty => Property.Of(node, () => node.Rotation, v => node.Rotation = v);

        public Property<float> LocalRotationProperty => Property.Of(node, () => node.LocalRotation, v => node.LocalRotation = v);

        public ValueTween<Vector2> TweenPosition(Vector2 end, float duration) => node.PositionProperty.TweenTo(end, duration);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 end, float duration) => node.LocalPositionProperty.TweenTo(end, duration);

        public ValueTween<Vector2> TweenAnchored(Vector2 end, float duration) => node.AnchoredProperty.TweenTo(end, duration);

        /// <summary>The anchored X alone; in the world that is the local X.</summary>
        public ValueTween<float> TweenX(float end, float duration) => node.AnchoredProperty.X().TweenTo(end, duration);

        /// <summary>The anchored Y alone; in the world that is the local Y.</summary>
        public ValueTween<float> TweenY(float end, float duration) => node.AnchoredProperty.Y().TweenTo(end, duration);

        public ValueTween<Vector2> TweenSize(Vector2 end, float duration) => node.SizeProperty.TweenTo(end, duration);

        public ValueTween<Vector2> TweenScale(Vector2 end, float duration) => node.ScaleProperty.TweenTo(end, duration);

        public ValueTween<float> TweenScale(float end, float duration) => node.ScaleProperty.Uniform().TweenTo(end, duration);

        /// <summary>The local angle as a plain number: 0 to 360 is a full turn.</summary>
        public ValueTween<float> TweenRotation(float end, float duration) => node.LocalRotationProperty.TweenTo(end, duration);

        /// <summary>
        /// Swings along <paramref name="strength"/> and back to rest, <paramref name="frequency"/> times a second. With an
        /// <paramref name="asymmetry"/> of 0 it swings as far the other way, with 1 not at all.
        /// </summary>
        public Tween Punch(Shaken part, Vector2 strength, float duration, float frequency = 10, bool falloff = true, float asymmetry = 0) =>
            new ShakeTween(node, part, ShakeTween.Plan(duration * frequency, falloff, asymmetry, () => strength), duration);

        /// <summary>A punch whose every swing takes a direction of its own.</summary>
        public Tween Shake(Shaken part, Vector2 strength, float duration, float frequency = 10, bool falloff = true, float asymmetry = 0) =>
            new ShakeTween(node, part, ShakeTween.Plan(duration * frequency, falloff, asymmetry, () => strength * Scatter()), duration);

        public Tween PunchScale(float strength, float duration, float frequency = 10, bool falloff = true) =>
            node.Punch(Shaken.Scale, new(strength), duration, frequency, falloff);

        /// <summary>Stops every tween of the node and of its components, as a pooled object must before it is used again.</summary>
        public void StopTweens() => Runtime.Current.Tweens.Of(node).ForEach(static tween => tween.Stop());

        public void CompleteTweens() => Runtime.Current.Tweens.Of(node).ForEach(static tween => tween.Complete());
    }

    extension(Renderer renderer)
    {
        public Property<Color> ColorProperty => Property.Of(renderer, () => renderer.Color, v => renderer.Color = v);

        public ValueTween<Color> TweenColor(Color end, float duration) => renderer.ColorProperty.TweenTo(end, duration);

        public ValueTween<float> TweenAlpha(float end, float duration) => renderer.ColorProperty.Alpha().TweenTo(end, duration);
    }

    private static Vector2 Scatter() => new(Rng.Cosmetic.Range(0.4f, 1f), Rng.Cosmetic.Range(-1f, 1f));
}
