/*
 * Passes each call on to the shared TweenManager, looked up anew at every call, and returns the
 * tween it gives so that the caller can add an ease or a completion callback or kill it. Nothing
 * is remembered here, so a caller that may need to stop a tween must keep what it gets back. Forms
 * named Time take seconds and forms named Velocity take a speed, from which the length follows.
 * Only the typing of text adds something of its own: an even pace, and a length worked out from
 * the number of characters.
 */
namespace Korvane.Handmade1;

// The rest of the value helpers, each a face over the shared catalogue. A form with a start first sets that value.
public sealed partial class TweenManagerHM
{
    /// <summary>
    /// Three numbers after the image are start, end and seconds. With two, the start is left out
    /// and the fill runs from where it stands.
    /// </summary>
    public Tween TweenFillImageTime(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenFillImageTime(image, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The last number is a speed, so the length depends on the fill at the time of the call: from
    /// 0.25 to 1 at 0.5 a second takes 1.5 seconds.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenFillImageVelocity(image, to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// A fixed start makes the length the same at each call: 0 to 1 at 2 a second takes half a
    /// second, whatever the image showed before.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenFillImageVelocity(image, start, to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// The start colour replaces whatever the image shows, so a repeated call looks the same each
    /// time; the form without a start carries on from the present colour.
    /// </summary>
    public Tween TweenColorImage(Graphic image, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenColorImage(image, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Begins at the label's present colour, so a change of target midway makes no jump, provided
    /// the earlier tween has been killed and does not write to the same label.
    /// </summary>
    public Tween TweenerColorText(Label text, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenerColorText(text, to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label text, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenerColorText(text, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Alpha runs from 0, clear, to 1, opaque. The label stays active at 0, for nothing here hides
    /// it; a caller that wants it gone does that on completion.
    /// </summary>
    public Tween TweenChangeAlphaText(Label text, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaText(text, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(Label text, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaText(text, start, to, duration, isUsingUnscaleTime);

    /// <summary>Types <paramref name="st"/> out over <paramref name="duration"/>, tags and all, at an even pace.</summary>
    public Tween TweenRunTextTime(Label text, string st, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenRunTextTime(text, st, duration, isUsingUnscaleTime).Eased(Ease.Linear);

    /// <summary>As <see cref="TweenRunTextTime"/>, <paramref name="secondPerLetter"/> seconds for each character.</summary>
    public Tween TweenRunTextVelocity(Label text, string st, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(text, st, st.Length * secondPerLetter, isUsingUnscaleTime);

    /// <summary>
    /// The catalogue calls this TweenChangeAlphaSpriteRend; search for that name when following the
    /// call. The same holds for the form with a start.
    /// </summary>
    public Tween TweenChangeAlphaSprite(WorldSprite spriteRend, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaSpriteRend(spriteRend, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSprite(WorldSprite spriteRend, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaSpriteRend(spriteRend, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Goes to the catalogue's TweenColorSpriteRend. Both colours are needed here, so to carry on
    /// from the present colour the caller passes it as the start.
    /// </summary>
    public Tween TweenColorSprite(WorldSprite spriteRend, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenColorSpriteRend(spriteRend, start, to, duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleY(trans, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The count of numbers alone picks the overload: (trans, 1, 0.5f) goes to 1 in half a second,
    /// while (trans, 1, 0.5f, 2) goes from 1 to 0.5 in two seconds. A number added or dropped still
    /// compiles and means something else.
    /// </summary>
    public Tween TweenScaleY(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleY(trans, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The speed is in units of scale a second: 1 to 1.5 at 2 takes a quarter of a second, and a
    /// node already at the target has no way to go.
    /// </summary>
    public Tween TweenScaleVelocity(Node trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleVelocity(trans, to, velocity, isUsingUnscaleTime);

    public Tween TweenScaleVelocity(Node trans, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleVelocity(trans, start, to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// The size is a Vec2 target, not an amount to add, so calling it twice with the same value
    /// does not grow the node twice.
    /// </summary>
    public Tween TweenSizeDelta(Node rectTrans, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenSizeDelta(rectTrans, to, duration, isUsingUnscaleTime);

    public Tween TweenSizeDelta(Node rectTrans, Vec2 start, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenSizeDelta(rectTrans, start, to, duration, isUsingUnscaleTime);

    public Tween TweenSizeDeltaY(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenSizeDeltaY(rectTrans, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The first flag is isLocal, and it is true by default. For a place in the world pass isLocal:
    /// false, and name the clock flag, since a lone unnamed bool here would set the space instead.
    /// </summary>
    public Tween TweenMoveTime(Node trans, Vec3 start, Vec3 to, float duration, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveTime(trans, start, to, duration, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// Takes a coordinate and then a speed, both floats, so swapping them compiles. From 0 to 3 at
    /// 1.5 units a second takes two seconds.
    /// </summary>
    public Tween TweenMoveVelocityX(Node trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocityX(trans, to, velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenMoveVelocityX(Node trans, float start, float to, float velocity, bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocityX(trans, start, to, velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(Node trans, float to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocityY(trans, to, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// Start and end are coordinates on the one axis; the last number is the speed. Equal start and
    /// end leave no distance to cover.
    /// </summary>
    public Tween TweenMoveVelocityY(Node trans, float start, float to, float velocity, bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocityY(trans, start, to, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>The start is a place in the world, whatever <paramref name="isLocal"/> says of the end.</summary>
    public Tween TweenJumpTime(Node trans, Vec3 start, Vec3 to, float jumpPower, int numJump, float duration, bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenJumpTime(trans, start, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);

    /// <summary>From a place in the world, as long as the straight way from it to <paramref name="to"/> takes at that speed.</summary>
    public Tween TweenJumpVelocity(Node trans, Vec3 start, Vec3 to, float jumpPower, int numJump, float velocity, bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenJumpVelocity(trans, start, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// Anchor forms have no isLocal flag, so the first bool after the numbers is the clock, unlike
    /// in the move forms above.
    /// </summary>
    public Tween TweenMoveAnchorTime(Node rectTrans, Vec2 start, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTime(rectTrans, start, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(Node rectTrans, Vec2 start, Vec2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocity(rectTrans, start, to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeX(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTimeX(rectTrans, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeX(Node rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTimeX(rectTrans, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The speed is in anchor units, not world units: from 0 to 300 at 600 a second takes half a
    /// second. A speed that suits a world move would crawl here.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(Node rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocityX(rectTrans, to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(Node rectTrans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTimeY(rectTrans, start, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(Node rectTrans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocityY(rectTrans, to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(Node rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocityY(rectTrans, start, to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Changes how much an orthographic camera shows, not where it stands: a larger size takes in
    /// more of the scene.
    /// </summary>
    public Tween TweenOrthoCameraSize(Camera cam, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenOrthoCameraSize(cam, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The length follows from the camera's size at the call: 5 to 8 at 1.5 a second takes two
    /// seconds, and 6.5 to 8 takes one.
    /// </summary>
    public Tween TweenOrthoCameraSizeVelocity(Camera cam, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenOrthoCameraSizeVelocity(cam, to, velocity, isUsingUnscaleTime);
}
