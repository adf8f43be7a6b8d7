/*
 * Turns a sideways drag into a one-way trip round an ellipse. Setup fades in the dashed line,
 * brings the saw to its start and then lets touches in. Callback_Drag moves the saw only in the
 * direction isLeft allows, calls UpdatePos to set its height and the size of the hole, and then
 * advances quarterOrder from 0 to 3 as the saw passes the ends and the middle. Back at the middle
 * in the last quarter, isDone shuts out further drags and BreakIce plays the ending.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level3;

/// <summary>
/// The water hole: the child drags the saw round a dashed ellipse, left along the near side, right along the far side
/// behind the ice, and left again to the start. The hole opens behind the saw; when it is round, the disc of ice sinks.
/// </summary>
public sealed class Lv3_Session7 : Component
{
    const float FadeSeconds = 0.5f, SawSpeed = 20, HintDelay = 4, End = 525, EdgeOn = 500, Ahead = 50, Units = 100;
    const float ShakeSeconds = 0.5f, ShakeStrength = 15, ShakeRandomness = 180, SinkScale = 0.5f, SinkSeconds = 1.5f, FadeOutSeconds = 2;
    const int ShakeVibrato = 30;

    // The directions from which each quarter of the circuit is measured: down, left, up, right.
    static readonly Vec2[] Reference = [(0, -1), (-1, 0), (0, 1), (1, 0)];

    public Action? OnComplete;

    public required Node session7;
    public required Image dashedLine;
    public required Image waterHole;
    public required Image iceImage;
    public required Node sawTrans;
    public required Image sawImage;
    public required EventTrigger sawTrigger;
    public required Particles sawEffect;
    public required Node sawPos;
    public required Func<float, float> path;
    public required Lv3_Gameplay gameplay;

    /// <summary>
    /// Saw x minus finger x at the press, added to the finger's x in a drag so that the saw does
    /// not jump to the finger.
    /// </summary>
    public float deltaX;
    public float currentPointerX;
    public bool isLeft;
    /// <summary>
    /// Index into Reference, and the number of whole quarters already counted in the hole's fill.
    /// </summary>
    public int quarterOrder;
    public bool isDone;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    public void Setup()
    {
        session7.Active = true;
        waterHole.Fill = 0;
        (iceImage.Node.Active, sawTrans.Active) = (false, false);
        dashedLine.Fill = 1;
        dashedLine.Node.Active = true;
        Tweener.TweenChangeAlphaImage(dashedLine, 0, 1, FadeSeconds).OnComplete(() =>
        {
            iceImage.Node.Active = true;
            SetTouchable(false);
            sawTrans.Active = true;
            sawTrans.Position = sawPos.Children[0].Position;
            Tweener.TweenMoveVelocity(sawTrans, sawPos.Children[1].Position, SawSpeed, isLocal: false).OnComplete(() =>
            {
                SetTouchable(true);
                StartTutorial();
            });
        });
        sawTrans.BringToFront();
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(sawTrigger, kind);
        Master.AddEventTriggerListener(sawTrigger, PointerKind.Down, e => Callback_PointerDown(e.World));
        Master.AddEventTriggerListener(sawTrigger, PointerKind.Up, _ => Callback_PointerUp());
        Master.AddEventTriggerListener(sawTrigger, PointerKind.Drag, e => Callback_Drag(e.World));
        (quarterOrder, isLeft, isDone) = (0, true, false);
    }

    public void StartTutorial() =>
        TutorialManager.Instance.StartPointer(sawTrans.Position, sawPos.Children[isLeft ? 2 : 3].Position, HintDelay, null);

    public void Callback_PointerDown(Vec2 finger)
    {
        TutorialManager.Instance.StopPointer();
        AudioPlayer.SoundGlobalI.PlayBtnClickSound();
        if (isDone) return;
        ShakeSaw(true);
        deltaX = sawTrans.Position.X - finger.X;
        currentPointerX = finger.X;
    }

    public void Callback_PointerUp()
    {
        ShakeSaw(false);
        if (!isDone) StartTutorial();
    }

    public void ShakeSaw(bool b)
    {
        // A killed shake can leave the picture off centre, so its local position is zeroed each
        // time. The shake is on the picture and not on sawTrans, whose position the drag reads and
        // writes.
        Tweens.Kill(sawImage.Node);
        sawImage.Node.LocalPosition = Vec3.Zero;
        if (!b)
        {
            sawEffect.Stop();
            return;
        }
        Tweener.TweenShake(sawImage.Node, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, snapping: true, fadeOut: true)
            .Looped(type: LoopType.Yoyo);
        sawEffect.Play();
    }

    public void Callback_Drag(Vec2 finger)
    {
        if (isDone) return;
        var x = finger.X;
        var to = x + deltaX;
        // The finger must be moving the right way and its target must lie beyond the saw, so the
        // saw never backs up. After a backward move it waits until the finger has caught up with
        // it again.
        if (isLeft ? x < currentPointerX && to < sawTrans.Position.X : x > currentPointerX && to > sawTrans.Position.X)
        {
            sawTrans.Position = sawTrans.Position with { X = to };
            UpdatePos();
        }
        currentPointerX = x;
        var at = sawTrans.AnchoredPosition.X;
        // The first quarter also runs left past x = 0, so the quarter is what tells the end of the
        // circuit from its start.
        if (isLeft && quarterOrder == 3 && at <= 0)
        {
            isDone = true;
            BreakIce();
            return;
        }
        if (!isLeft && quarterOrder == 1 && at >= 0) quarterOrder = 2;
        if (isLeft && at <= -End)
        {
            isLeft = false;
            if (quarterOrder == 0)
            {
                quarterOrder = 1;
                // On the far side the saw is drawn behind its siblings, and it comes to the front
                // again for the last quarter.
                sawTrans.SiblingIndex = 0;
            }
        }
        else if (!isLeft && at >= End)
        {
            isLeft = true;
            if (quarterOrder == 2)
            {
                quarterOrder = 3;
                sawTrans.BringToFront();
            }
        }
    }

    /// <summary>Puts the saw on the ellipse at its x, and opens the hole as far round as it has come.</summary>
    public void UpdatePos()
    {
        var x = sawTrans.AnchoredPosition.X;
        // The curve's height is negated on the leftward run, so one function serves both halves.
        // The x has to be set before this call.
        var y = path(x / Units) * (isLeft ? -Units : Units);
        sawTrans.AnchoredPosition = (x, y);
        if (MathF.Abs(x) > EdgeOn)
        {
            sawImage.Picture = gameplay.sources.sawImage[1];
            sawTrans.LocalScale = Vec3.One;
        }
        else
        {
            sawImage.Picture = gameplay.sources.sawImage[0];
            // The saw narrows towards the ends: 0.7 of its width at x = 300 and 0.5 at 500, beyond
            // which the other picture takes over at full size.
            sawTrans.LocalScale = (1 - 0.001f * MathF.Abs(x), 1, 1);
        }
        Vec2 ahead = isLeft ? (x - Ahead, y) : (x + Ahead, y);
        var angle = Lv3_SnowCar.SignedAngle(Reference[quarterOrder], ahead);
        // The circuit runs clockwise, so angles come out negative: -45 in quarter 2 gives 0.125 +
        // 0.5 = 0.625. A late change of quarter causes no jump, since -100 in quarter 0 and -10 in
        // quarter 1 both give about 0.278.
        waterHole.Fill = angle / -90 * 0.25f + 0.25f * quarterOrder;
        dashedLine.Fill = 1 - waterHole.Fill;
    }

    public void BreakIce()
    {
        ShakeSaw(false);
        Tweener.TweenMoveVelocity(sawTrans, sawPos.Children[0].Position, SawSpeed, isLocal: false).OnComplete(() =>
        {
            Tweener.TweenScale(iceImage.Node, SinkScale, SinkSeconds);
            // The end of the session hangs on the fade, which at 2 seconds outlasts the 1.5
            // seconds of sinking.
            Tweener.TweenChangeAlphaImage(iceImage, 1, 0, FadeOutSeconds).OnComplete(() => OnComplete?.Invoke());
        });
    }

    void SetTouchable(bool b) => sawTrigger.Node.Children.Last().Get<TouchArea>().Touchable = b;

    protected override void OnDestroy()
    {
        Tweens.Kill(sawTrans);
        // The shake loops without end, so nothing else would stop it if the component went away in
        // mid-drag.
        Tweens.Kill(sawImage.Node);
    }
}
