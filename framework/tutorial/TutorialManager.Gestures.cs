/*
 * Puts a gesture on the screen, moves it and clears it away for the hint routines in the rest of
 * the class. ApplySettings runs once after the canvas is spawned and collects the trail's
 * particles, which PlayTrail and StopTrail need. A hint then calls SetupPointer, and after it
 * Follow or one of the moves if the hand is to travel. StopPointer undoes all of this, so that the
 * next hint starts from a hidden, still hand.
 */
using YOQ.Animation;

namespace YOQ.Tutorial;

// How a gesture is shown, moved and put away.
public sealed partial class TutorialManager
{
    /// <summary>
    /// TutorialLayout stores its clips under these same constants, which SetupPointer plays them
    /// by.
    /// </summary>
    public const string SpinClip = "SpinArrow";
    public const string SpinFlatClip = "SpinArrowFlat";

    /// <summary>The hand, at its fingertip. Its first child is its graphic.</summary>
    public required Node pointerTrans;

    public required Node parTrans;
    public required SkeletonAnimController pointerAnim;
    public required PointerAnimName animName;
    public required Node spinArrowTrans;
    public required KeyframePlayer spinAnimation;
    public required Image[] arrowImage;

    /// <summary>
    /// Empty until ApplySettings fills it, and until then playing or stopping the trail does
    /// nothing.
    /// </summary>
    List<Particles> pars = [];

    void ApplySettings()
    {
        pointerAnim.InitValue();
        Node.Attach(new Canvas { Layer = Setting.SortingLayer, Order = Setting.OrderInLayer, UnitsAcross = Setting.ReferenceResolution.X });
        pars = [.. parTrans.All<Particles>(includeInactive: true)];
        foreach (var particles in pars)
            particles.Node.Attach(new Sorting { Layer = Setting.SortingLayer, Order = Setting.OrderInLayer + 1 });
        // Scales the graphic and not the hand node, whose own scale SetupPointer overwrites with 1
        // or -1 at each showing.
        pointerTrans.Children[0].Scaled(Setting.PointerScale);
        pointerTrans.Active = spinArrowTrans.Active = false;
        foreach (var image in arrowImage) image.Picture = Setting.SpinArrowSprite ?? image.Picture;
    }

    void SetupPointer(Vec3 pos, Gesture gesture, bool isRight)
    {
        if (!Enum.IsDefined(gesture)) return;
        var shown = gesture is Gesture.Spin or Gesture.SpinFlat ? spinArrowTrans : pointerTrans;
        (shown.Active, shown.Position, shown.LocalScale) = (true, pos, (isRight ? 1 : -1, 1, 1));
        switch (gesture)
        {
            case Gesture.Hold: pointerAnim.PlayAnimation(animName.Hold, isLoop: false); break;
            case Gesture.Click: pointerAnim.PlayAnimation(animName.Click, isLoop: true); break;
            case Gesture.PointAt: pointerAnim.PlayAnimation(animName.Idle, isLoop: false); break;
            case Gesture.Spin: spinAnimation.Play(SpinClip, loop: true); break;
            case Gesture.SpinFlat: spinAnimation.Play(SpinFlatClip, loop: true); break;
        }
    }

    /// <summary>
    /// Has no end of its own: StopPointer stops it by its method name, also when HideAtTouch finds
    /// the target gone.
    /// </summary>
    IEnumerator<Wait> Follow(Node target)
    {
        PlayTrail();
        while (true)
        {
            pointerTrans.Position = target.Position;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Travel time follows from the distance: at a velocity of 7, a path of 14 units takes 2
    /// seconds. The tween is returned so that the caller can loop it or add a completion.
    /// </summary>
    Tween Move(Vec3 from, Vec3 to)
    {
        pointerTrans.Position = from;
        PlayTrail();
        return pointerTrans.MoveAtSpeed(to, Setting.PointerVelocity).Eased(Ease.Linear);
    }

    /// <summary>
    /// Each pass asks for both places anew, so moving nodes are met where they are now. The next
    /// pass starts from the completion of the last, so killing the tween in StopPointer ends the
    /// chain.
    /// </summary>
    void MoveOverAndOver(Func<Vec3> from, Func<Vec3> to) => Move(from(), to()).OnComplete(() =>
    {
        StopTrail();
        MoveOverAndOver(from, to);
    });

    void StopPointer()
    {
        Stop(nameof(Follow));
        pointerAnim.StopCurrentAnimation();
        Tweens.Kill(pointerTrans);
        StopTrail();
        spinAnimation.Stop();
        // Hiding the hand also tells TutorialTrail to drop its present pass and wait at the start
        // of its route.
        pointerTrans.Active = spinArrowTrans.Active = false;
    }

    void PlayTrail() => pars.ForEach(static particles => particles.Play());
    void StopTrail() => pars.ForEach(static particles => particles.Stop());
}
