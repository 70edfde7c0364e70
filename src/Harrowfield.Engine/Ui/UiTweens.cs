/*
 * Wraps the shared tween runner for common widget properties. Each method passes the widget as
 * owner, the seconds and a callback that writes the property. Most give the runner both end
 * values, while SlideTo takes a fraction and interpolates the vector itself.
 */
namespace Harrowfield.Engine.Ui;

/// <summary>Tweens of widgets. Each starts from the present value and dies with its widget.</summary>
public static class UiTweens
{
    public static Tween FillTo(this Picture picture, float fill, float seconds) =>
        Running.Tweens.Run(picture, picture.Fill, fill, seconds, value => picture.Fill = value);

    public static Tween FadeTo(this Picture picture, float alpha, float seconds) =>
        Running.Tweens.Run(picture, picture.Alpha, alpha, seconds, value => picture.Alpha = value);

    public static Tween FadeTo(this Label label, float alpha, float seconds) =>
        Running.Tweens.Run(label, label.Alpha, alpha, seconds, value => label.Alpha = value);

    public static Tween FadeTo(this GroupAlpha group, float alpha, float seconds) =>
        Running.Tweens.Run(group, group.Alpha, alpha, seconds, value => group.Alpha = value);

    /// <summary>
    /// Steps go through the Value setter, so they are clamped and raise Changed whenever the value
    /// differs.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Running.Tweens.Run(slider, slider.Value, target, seconds, value => slider.Value = value);

    /// <summary>Moves the box's <see cref="UiBox.Position"/>.</summary>
    public static Tween SlideTo(this UiBox box, Vector2 position, float seconds)
    {
        // Read once, outside the callback, since interpolating from the moving position would bend
        // the motion.
        var start = box.Position;
        return Running.Tweens.Run(box, seconds, along => box.Position = Vector2.Lerp(start, position, along));
    }
}
