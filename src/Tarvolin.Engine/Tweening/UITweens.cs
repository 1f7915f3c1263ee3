/*
 * Gives UI components properties whose getter and setter act on the live component, and shorthands
 * that tween them. Each property is bound to its component, so destroying that component or its
 * node ends the tween. The start value is read when the tween first shows, not when it is made.
 */
namespace Tarvolin.Engine.Tweening;

public static class UITweens
{
    extension(Graphic graphic)
    {
        public Property<Color> ColorProperty => Property.Of(graphic, () => graphic.Color, v => graphic.Color = v);

        public ValueTween<Color> TweenColor(Color end, float duration) => graphic.ColorProperty.TweenTo(end, duration);

        public ValueTween<float> TweenAlpha(float end, float duration) => graphic.ColorProperty.Alpha().TweenTo(end, duration);
    }

    extension(CanvasGroup group)
    {
        // Clamped on write because a curve may carry progress outside 0 to 1, and CanvasWalk
        // multiplies this value down the tree.
        public Property<float> AlphaProperty => Property.Of(group, () => group.Alpha, v => group.Alpha = Math.Clamp(v, 0, 1));

        public ValueTween<float> TweenAlpha(float end, float duration) => group.AlphaProperty.TweenTo(end, duration);
    }

    extension(Image image)
    {
        public Property<float> FillProperty => Property.Of(image, () => image.FillAmount, v => image.FillAmount = v);

        public ValueTween<float> TweenFill(float end, float duration) => image.FillProperty.TweenTo(end, duration);
    }

    extension(Slider slider)
    {
        public Property<float> ValueProperty => Property.Of(slider, () => slider.Value, v => slider.Value = v);
    }
}
