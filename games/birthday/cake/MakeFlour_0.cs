/*
 * Sifts flour into the bowl as the child drags the sieve. Setup brings in the bowl, then the
 * sieve, and then listens for drags. OnDrag keeps isMoving true while drag events keep coming;
 * Swing plays one swing, and EndSwing counts it and starts the opposite one for as long as
 * isMoving holds. The swing after the tenth sends the sieve away and sets up the next session.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The sieve over the bowl: each swing, left or right, lets flour fall, until the sieve is empty.</summary>
public sealed class MakeFlour_0 : Component
{
    /// <summary>Swings that empty the sieve; the one after them ends the step.</summary>
    public const int Swings = 10;

    // Seconds.
    const float SwingHalf = 0.28f;
    /// <summary>
    /// Time without a drag event after which the hand counts as still.
    /// </summary>
    const float StillAfter = 0.5f;
    const float ShrinkFlour = 0.2f;
    const float ToEggs = 2;

    // Degrees of the sieve's swing, and of the flour in it.
    const float SieveTurn = 20, FlourTurn = 10;

    // World units a second.
    const float Speed = 20;

    public required Node obj;
    public required MakeFlour_Basket0 basket0;
    public required Node basket0_hidePos, basket0_showPos;
    public required Node basket1_Trans;
    public required Node basket1_hidePos, basket1_showPos;
    public required EventTrigger basket1_interactArea;
    public required Node basket1_flourImage;
    public required TutorialMoveDirection tut;
    public required Particles par0, par1, par2;
    public required Clip filterFlourAud;

    /// <summary>
    /// True while the hand drags; it decides whether another swing follows.
    /// </summary>
    public bool isMoving;
    /// <summary>
    /// True while a swing runs, so that two swings can't overlap.
    /// </summary>
    public bool isPlayingAnim;
    public Routine? waitIE;
    public int currentShakeTime;

    /// <summary>
    /// The pouring step takes the same bowl from here later.
    /// </summary>
    public MakeFlour_Basket0 Basket0 => basket0;

    public void Init()
    {
        obj.Active = false;
        basket0.Node.Position = basket0_hidePos.Position;
        basket1_Trans.Position = basket1_hidePos.Position;
    }

    public void Setup()
    {
        currentShakeTime = 0;
        basket0.Setup();
        obj.Active = true;
        Manager.Instance!.PlayIntroAudio(0);
        TweenManager.Instance.TweenMoveVelocity(basket0.Node, basket0_showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(basket1_Trans, basket1_showPos.Position, Speed, isLocal: false).OnComplete(() =>
            {
                // Added after both have arrived, so dragging does nothing while they slide in.
                Master.AddEventTriggerListener(basket1_interactArea, PointerKind.Down, _ => TutorialManager.Instance.Stop());
                Master.AddEventTriggerListener(basket1_interactArea, PointerKind.Drag, OnDrag);
                StartTut();
            }));
    }

    void StartTut() => tut.StartTut(Orientation.Horizontal, Gesture.PointAt, isRight: true, LoopType.Yoyo);

    /// <summary>
    /// The first event starts a swing and later ones just renew the half-second timer. If the drag
    /// resumes while a swing still runs, Swing returns at once, and EndSwing carries on because
    /// isMoving is true again.
    /// </summary>
    void OnDrag(PointerEvent _)
    {
        if (currentShakeTime > Swings) return;
        if (!isMoving) Swing(false);
        isMoving = true;
        waitIE?.Stop();
        waitIE = Run(DelayCallMaster.WaitAndDoIE(StillAfter, () => isMoving = false));
    }

    void Swing(bool b)
    {
        if (isPlayingAnim) return;
        AudioPlayer.Instance.PlaySound(filterFlourAud, loop: true);
        isPlayingAnim = true;
        par0.Play();
        par1.Play();
        par2.Play();
        var sign = b ? 1 : -1;
        // Flour and sieve tilt together and then return together, 0.28 seconds each way, so a
        // swing lasts 0.56 seconds and ends level.
        new Sequence(this)
            .Append(basket1_flourImage.RotateTo((0, 0, sign * FlourTurn), SwingHalf, RotateMode.Shortest))
            .Join(basket1_Trans.RotateTo((0, 0, sign * SieveTurn), SwingHalf, RotateMode.Shortest))
            .Append(basket1_flourImage.RotateTo(Vec3.Zero, SwingHalf, RotateMode.Shortest))
            .Join(basket1_Trans.RotateTo(Vec3.Zero, SwingHalf, RotateMode.Shortest))
            .OnComplete(() => EndSwing(b));
    }

    void EndSwing(bool b)
    {
        // Cleared before anything else, since Swing would refuse to start the next swing
        // otherwise.
        isPlayingAnim = false;
        currentShakeTime++;
        // True at the eleventh swing, which adds no flour. The drag listener is removed here, and
        // the next session follows two seconds after the sieve is out of sight.
        if (currentShakeTime > Swings)
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
            ParticleCustomManager.Instance.StarBling0.PlayOn(basket0.Node);
            Master.RemoveAllEventTriggerListener(basket1_interactArea, PointerKind.Drag);
            StopSifting();
            TutorialManager.Instance.Stop();
            TweenManager.Instance.TweenMoveVelocity(basket1_Trans, basket1_hidePos.Position, Speed, isLocal: false).OnComplete(() =>
                After(ToEggs, () =>
                {
                    obj.Active = false;
                    MakeFlour.Instance!.Session1.Setup();
                }));
            return;
        }

        // Flour left after n swings: 0.7 of its size after three, nothing after ten.
        TweenManager.Instance.TweenScale(basket1_flourImage, 1 - 0.1f * currentShakeTime, ShrinkFlour);
        basket0.AnimShowFlour(isFirst: currentShakeTime == 1, currentShakeTime);
        // Turns the other way while the hand still moves; otherwise effects and sound stop and the
        // hint returns.
        if (isMoving) Swing(!b);
        else
        {
            StopSifting();
            StartTut();
        }
        // Cheers after the fourth and the eighth swing.
        if (currentShakeTime % 4 == 0) AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
    }

    void StopSifting()
    {
        par0.Stop();
        par1.Stop();
        par2.Stop();
        AudioPlayer.Instance.StopSound(filterFlourAud);
    }
}
