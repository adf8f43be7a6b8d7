/*
 * Builds tweens for the fill, alpha, colour and text of what is drawn. A form with a start writes
 * that value to the target at once, then hands over to its twin without one, which runs from the
 * value it finds. Label and WorldSprite forms pass through the Graphic forms, so a change there
 * reaches them too, while a CanvasGroup has its own pair. Velocity forms only work out a duration
 * and leave the rest to the Time forms.
 */
namespace YOQ.Common;

// Fill, alpha, colour and the typewriter.
public sealed partial class TweenManager
{
    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.FillTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenFillImageTime(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        // Written during the call, not on the tween's first step, so the old fill is not drawn in
        // between.
        image.Fill = start;
        return TweenFillImageTime(image, to, duration, isUsingUnscaleTime);
    }

    /// <summary>
    /// The duration comes from the fill at this moment: from 0.25 to 1 at 0.5 per second is 0.75 /
    /// 0.5 = 1.5 seconds. The velocity must be above zero even when the fill is to shrink, since
    /// the distance is taken without its sign.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenFillImageTime(image, to, Seconds(image.Fill, to, velocity), isUsingUnscaleTime);

    public Tween TweenFillImageVelocity(Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false)
    {
        // This has to come before the call below, which measures the distance from image.Fill.
        image.Fill = start;
        return TweenFillImageVelocity(image, to, velocity, isUsingUnscaleTime);
    }

    public Tween TweenChangeAlphaImage(Graphic image, float to, float duration, bool isUsingUnscaleTime = false) =>
        image.FadeTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(Graphic image, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        image.Alpha = start;
        return TweenChangeAlphaImage(image, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenColorImage(Graphic image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        image.TintTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenColorImage(Graphic image, Color start, Color to, float duration, bool isUsingUnscaleTime = false)
    {
        image.Color = start;
        return TweenColorImage(image, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenChangeAlphaImage(text, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(Label text, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenChangeAlphaImage(text, start, to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
        TweenColorImage(text, to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        TweenColorImage(text, start, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(WorldSprite spriteRend, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenChangeAlphaImage(spriteRend, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        WorldSprite spriteRend, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenChangeAlphaImage(spriteRend, start, to, duration, isUsingUnscaleTime);

    public Tween TweenColorSpriteRend(WorldSprite spriteRend, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        TweenColorImage(spriteRend, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// A CanvasGroup does not go through TweenChangeAlphaImage as labels and sprites do: it is
    /// faded by its own FadeTo.
    /// </summary>
    public Tween TweenChangeAlphaCanvasGroup(CanvasGroup cvg, float to, float duration, bool isUsingUnscaleTime = false) =>
        cvg.FadeTo(to, duration).OnRealTime(isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(CanvasGroup cvg, float start, float to, float duration, bool isUsingUnscaleTime = false)
    {
        cvg.Alpha = start;
        return TweenChangeAlphaCanvasGroup(cvg, to, duration, isUsingUnscaleTime);
    }

    public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false) =>
        text.Type(st, duration).OnRealTime(isUsingUnscaleTime);

    /// <summary>
    /// The rate is seconds per letter, so a larger number types more slowly, unlike the velocities
    /// elsewhere. "Hello" at 0.1 takes 5 * 0.1 = 0.5 seconds. Spaces count as letters, an empty
    /// text gives a duration of zero, and a null one throws here.
    /// </summary>
    public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);
}
