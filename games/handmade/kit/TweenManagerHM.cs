/*
 * Gives the game one place to start and stop tweens, reached through Instance, which on first use
 * finds the asset and sizes the tween engine. The plain helpers hand their arguments to the shared
 * TweenManager and return its tween, on which callers set eases and callbacks. The pop, show and
 * blink effects are built from those helpers with the constants declared at the top. Chained
 * effects hand out a TweenerExtra in place of a tween, since the tween to kill changes from stage
 * to stage.
 */
namespace Korvane.Handmade1;

/// <summary>
/// The game's tweens. Value helpers go to the shared catalogue; the canned effects below carry the durations, scales
/// and eases that the screens and steps rely on. Everything runs on game time unless told otherwise.
/// </summary>
public sealed partial class TweenManagerHM
{
    /// <summary>
    /// Setup requires the asset under exactly this name, so a change here must be matched where the
    /// asset is named.
    /// </summary>
    public const string ResourceName = "Tween manager hm";

    const float PopSeconds = 0.4f;
    const float ShowSeconds = 0.5f;
    const float ShowFrom = 0.1f;
    /// <summary>
    /// In units of scale a second: from 1 to 1.2 and back at this speed, ScaleBlinkEffect takes 0.1
    /// seconds each way.
    /// </summary>
    const float BlinkSpeed = 2;
    /// <summary>
    /// Both the speed-based blink, as its default, and the timed pulse swell to this, so a change
    /// alters the tutorial hints too.
    /// </summary>
    const float BlinkScale = 1.2f;
    const float FadeSeconds = 0.5f;

    static TweenManagerHM? instance;

    /// <summary>The holder of a chained effect's current stage, through which its owner stops it at any stage.</summary>
    public sealed class TweenerExtra
    {
        /// <summary>
        /// Replaced as each stage begins, so read it at the moment of killing; a copy taken earlier
        /// may be a stage that is already finished.
        /// </summary>
        public Tween? tweener;
    }

    // Room for what the busiest step runs at once.
    const int TweenCapacity = 500;
    const int SequenceCapacity = 50;

    public static TweenManagerHM Instance
    {
        // Tests for null alone: once found, the same instance is handed out until Setup is called
        // again.
        get
        {
            if (instance is null) Setup();
            return instance!;
        }
    }

    /// <summary>Finds the catalogue and sizes the tween engine for the game.</summary>
    public static void Setup()
    {
        // Require is used since no tween can be started without this object; Instance relies on
        // the field being set when Setup returns.
        instance = LoadSource.Require<TweenManagerHM>(ResourceName);
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
    }

    /// <summary>
    /// Read at each use and not kept, so the helpers follow whatever TweenManager.Instance returns
    /// at that moment.
    /// </summary>
    static TweenManager Shared => TweenManager.Instance;

    /// <summary>Stops a tween where it is, without completing it. An absent or finished one is ignored.</summary>
    public void KillTween(Tween? tweener)
    {
        // The pattern fails for null as well as for an inactive tween, so callers can kill without
        // checking first.
        if (tweener is { IsActive: true }) tweener.Kill();
    }

    /// <summary>
    /// A missing holder and an empty one both come down to a null tween and do nothing.
    /// TutorialBlink depends on this, for its holders are null until the first pass.
    /// </summary>
    public void KillTween(TweenerExtra? holder) => KillTween(holder?.tweener);

    /// <summary>
    /// Goes to the engine itself and so is not limited to one owner's tweens: the hint hand's
    /// slide, for one, stops too, and its completion callback does not come.
    /// </summary>
    public void KillAllTween() => Tweens.KillAll();

    public Tween TweenScale(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScale(trans, to, duration, isUsingUnscaleTime);

    public Tween TweenScale(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScale(trans, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Starts from the present scale and takes a Vec3, so the axes can have different targets; the
    /// timed pulse is built on it.
    /// </summary>
    public Tween TweenScaleTime(Node trans, Vec3 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleTime(trans, to, duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(Node trans, Vec3 start, Vec3 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenScaleTime(trans, start, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveTime(Node trans, Vec3 to, float duration, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveTime(trans, to, duration, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// The length is distance over speed: 10 units at 5 a second take two seconds. The target is
    /// local unless isLocal is false.
    /// </summary>
    public Tween TweenMoveVelocity(Node trans, Vec3 to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocity(trans, to, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// TutorialManager slides its hand with this in world space, giving every leg of a route its
    /// own start so that the legs join up.
    /// </summary>
    public Tween TweenMoveVelocity(Node trans, Vec3 start, Vec3 to, float velocity, bool isLocal = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveVelocity(trans, start, to, velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenJumpTime(Node trans, Vec3 to, float jumpPower, int numJump, float duration, bool isLocal = true,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// Three flags follow the numbers and the clock is the last, so name isUsingUnscaleTime; the
    /// first unnamed bool would set snapping.
    /// </summary>
    public Tween TweenShake(Node trans, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool snapping = false,
        bool fadeOut = true, bool isUsingUnscaleTime = false) =>
        Shared.TweenShake(trans, duration, strength, vibrato, randomness, snapping, fadeOut, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(Node rectTrans, Vec2 to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTime(rectTrans, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(Node rectTrans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorTimeY(rectTrans, to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(Node rectTrans, Vec2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocity(rectTrans, to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityX(Node rectTrans, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Shared.TweenMoveAnchorVelocityX(rectTrans, start, to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Angles are fixed as local to the parent, with no flag to change that. Under the default
    /// Shortest mode a target of 360 from 0 is the same angle, so full turns need another mode, as
    /// Rotate uses.
    /// </summary>
    public Tween TweenRotate(Node trans, Vec3 to, float duration, RotateMode mode = RotateMode.Shortest, bool isUsingUnscaleTime = false) =>
        Shared.TweenRotate(trans, to, duration, mode, isLocal: true, isUsingUnscaleTime);

    public Tween TweenRotate(Node trans, Vec3 start, Vec3 to, float duration, RotateMode mode = RotateMode.Shortest,
        bool isUsingUnscaleTime = false) =>
        Shared.TweenRotate(trans, start, to, duration, mode, isLocal: true, isUsingUnscaleTime);

    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenFillImageTime(image, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(Graphic image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaImage(image, to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(Graphic image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenChangeAlphaImage(image, start, to, duration, isUsingUnscaleTime);

    public Tween TweenColorImage(Graphic image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Shared.TweenColorImage(image, to, duration, isUsingUnscaleTime);

    /// <summary>Shows a panel and pops it open from nothing.</summary>
    public void ScaleOpen(Node panel, Action? onDone = null)
    {
        // Activated here since ScaleOff leaves the panel inactive and at scale zero. Switching it
        // on by hand after ScaleOff would show nothing; the tween's run to 1 is what brings it
        // back, overshooting slightly through OutBack.
        panel.Active = true;
        TweenScaleTime(panel, Vec3.Zero, Vec3.One, PopSeconds).Eased(Ease.OutBack).OnComplete(onDone);
    }

    /// <summary>Pops a panel away to nothing, then hides it.</summary>
    public void ScaleOff(Node panel, Action? onDone = null) =>
        TweenScaleTime(panel, Vec3.One, Vec3.Zero, PopSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            // Hidden before onDone runs, so a callback that opens the same panel again is not
            // undone by this line.
            panel.Active = false;
            onDone?.Invoke();
        });

    /// <summary>
    /// Grows from 0.1 to full size in half a second. Unlike ScaleOpen it does not activate the
    /// node, so the caller must, and it returns the tween so that the caller can stop it.
    /// </summary>
    public Tween AnimShowObject(Node trans, Action? onComplete = null) =>
        TweenScale(trans, ShowFrom, 1, ShowSeconds).Eased(Ease.OutBack).OnComplete(onComplete);

    /// <summary>Swells to <paramref name="scaleCoeff"/> and back to 1, each half at the same speed.</summary>
    public void ScaleBlinkEffect(Node trans, Action? onComplete = null, float scaleCoeff = BlinkScale) =>
        Shared.TweenScaleVelocity(trans, scaleCoeff, BlinkSpeed).OnComplete(() =>
            Shared.TweenScaleVelocity(trans, 1, BlinkSpeed).OnComplete(onComplete));
}
