/*
 * Each call wraps one property in a tween whose target is the object itself, so Tweens.Kill on
 * that object finds it and its destruction ends it. Fades, tints, fills and zooms read their start
 * value when the tween begins, not at the call; Type counts up from zero letters.
 */
namespace Bramli.Engine;

public static class WidgetTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// No distance measure is passed, unlike for the float properties, so this tween never learns a
    /// distance to be speed-based on.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tweens.To(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    public static Tween ZoomTo(this Camera camera, float halfHeight, float seconds) =>
        Tweens.To(camera, () => camera.HalfHeight, value => camera.HalfHeight = value, halfHeight, seconds);

    /// <summary>Writes the text letter by letter; colour tags take no time and are never cut.</summary>
    public static Tween Type(this Label label, string text, float seconds) =>
        Tweens.Number(label, 0, RichText.Parse(text).Sum(run => run.Text.Length), seconds,
            letters => label.Text = RichText.Start(text, (int)MathF.Round(letters))).Eased(Ease.Linear);
}
