/*
 * Takes each balloon through three steps. SetupBalloon slides it in flat and ties it to the hose
 * with a follow routine, SetImageOrder swaps in a fuller picture, and LeaveBalloon cuts it loose
 * to rise, swing and bob. currentImage and followCorou belong to the balloon on the hose, so one
 * balloon is handled at a time.
 */
namespace korvane.birthday.PartyRoom;

/// <summary>The balloons: one hangs on the hose and grows with every stroke, then floats up to its place.</summary>
public sealed class BalloonController : Component
{
    // Seconds.
    const float StringFade = 0.75f;
    const float Swing = 4;
    const float Rise = 1;
    const float Bob = 3;

    const float RisenScale = 0.5f;
    const float BobHeight = 100;

    // World units a second.
    const float Speed = 20;

    /// <summary>Each: its string, its picture, the part left on the hose, and the place of its sparkle.</summary>
    public required Node[] balloons;

    public required Node balloonPos, hidePos;

    /// <summary>Per balloon, its pictures from flat to full.</summary>
    public required Picture[][] balloonSp;

    public Image currentImage = null!;
    public Routine? followCorou;

    /// <summary>
    /// Picks the picture set, while the methods' order argument picks the node. In SetupBalloon the
    /// two have to name the same balloon for it to get its own pictures.
    /// </summary>
    static int Current => PumpBalloonManager.Instance!.CurrentBalloonOrder;

    public void SetupBalloon(int order, Node trans, Action? onComplete)
    {
        var balloon = balloons[order];
        balloon.Active = true;
        // The string stays hidden on the hose and fades in when the balloon leaves.
        balloon.Children[0].Active = false;
        var picture = balloon.Children[1];
        // A slight random tilt, which LeaveBalloon later uses as the width of the swing.
        picture.Angle = Dice.Game.Range(6, 10);
        currentImage = picture.Get<Image>();
        currentImage.Picture = balloonSp[Current][0];
        // The pictures may differ in size, so the image is resized after each swap.
        currentImage.SetNativeSize();
        TweenManager.Instance.TweenMoveVelocity(balloon, hidePos.Position, trans.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
                // Following starts after the slide in, as both set the balloon's position. A
                // frame-by-frame copy keeps it on the hose end while that moves.
                followCorou = Run(Follow(balloon, trans));
                onComplete?.Invoke();
            });
    }

    public void SetImageOrder(int order)
    {
        currentImage.Picture = balloonSp[Current][order];
        currentImage.SetNativeSize();
        ParticleCustomManager.Instance.StarBling3.PlayOn(balloons[Current].Children[3]);
        AudioCustomManager.Instance.PlayPumpBalloon();
    }

    public void LeaveBalloon(int order)
    {
        var balloon = balloons[order];
        AudioCustomManager.Instance.PlayPew();
        AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        var line = balloon.Children[0];
        line.Active = true;
        TweenManager.Instance.TweenChangeAlphaImage(line.Get<Image>(), 0, 1, StringFade);
        balloon.Children[2].Active = false;
        // Has to stop before the rise, or the routine would put the balloon back on the hose each
        // frame.
        followCorou?.Stop();
        var picture = balloon.Children[1];
        // Swings between the tilt and its mirror: a tilt of 8 goes to -8 in 4 s and back in the
        // next 4, without end.
        TweenManager.Instance.TweenRotate(picture, (0, 0, -picture.Angle), Swing).Looped(Tween.Forever, LoopType.Yoyo);
        TweenManager.Instance.TweenScale(balloon, RisenScale, Rise);
        TweenManager.Instance.TweenMoveTime(balloon, balloonPos.Children[order].Position, Rise, isLocal: false).OnComplete(() =>
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
            // Starts on arrival because it is measured from the resting height: 100 up in 3 s,
            // then back down, for ever.
            TweenManager.Instance.TweenMoveAnchorTimeY(balloon, balloon.AnchoredPosition.Y + BobHeight, Bob)
                .Looped(Tween.Forever, LoopType.Yoyo);
        });
    }

    protected override void OnCreate()
    {
        // Balloons stay hidden until SetupBalloon wakes them.
        foreach (var balloon in balloons) balloon.Active = false;
    }

    static IEnumerator<Wait> Follow(Node balloon, Node trans)
    {
        // Has no end of its own; LeaveBalloon stops it through followCorou.
        while (true)
        {
            balloon.Position = trans.Position;
            yield return Wait.Frame;
        }
    }
}
