/*
 * Runs the cutting of the openings one after another, with doorCutCount as the index of the
 * current one. Setup must come first: it hides the parts, measures the paths, adds the touch
 * listeners and sends in the first welder. A press starts MoveElement, which calls itself again
 * from the end of each small move until the line is done; a release kills that chain, while
 * currentOrder keeps the progress. Finish_CutAHole drops the piece and then brings the next welder
 * or ends the step. Static events carry the welder's node to the Lv5_Session2_WelderController
 * components, which ignore nodes other than their own.
 */
using YOQ.ActionLib;

namespace Korvane.Handmade1.Level5;

/// <summary>
/// The welder: for each opening in turn it comes to the start of the dashed line, and while the child holds a finger
/// down it runs along the line in small stretches, sparks fly and the can shakes. At the end of the line the hole opens
/// and the cut piece drops out of the picture.
/// </summary>
public sealed class Lv5_Session2 : Component
{
    public const int Segments = 30;
    const float BringSeconds = 0.5f, WelderSpeed = 15, FillSpeed = 1, ShakeSeconds = 1, ShakeStrength = 3, ShakeRandomness = 90;
    const float FallOffset = 2, FallPower = 5, FallSeconds = 1, LeaveSeconds = 0.5f;
    const int ShakeVibrato = 20;

    public static event Action<Node>? OnPointerDown_Welder;
    public static event Action<Node>? OnPointerUp_Welder;
    public static event Action<Node>? OnMovedWelderToNextPos;
    public static event Action<Node>? OnFinishCutAHole;

    public Action? OnComplete;

    public required Node level5Trans;
    public required Lv5_Gameplay gameplay;
    public required Node session2;
    public required Node blockImage;
    /// <summary>
    /// This array and the part, line, path, welder and start position arrays run in parallel: one
    /// index means one opening in all of them, so each needs at least doorCountToWin entries.
    /// </summary>
    public required Node[] holeTrans;
    public required Image[] partCutOutImage;
    public required Image[] dashLineImage;
    public required Image[] cutLineImage;
    public required CustomPath[] path;
    public required EventTrigger touchAreaTrigger;
    public required Node[] welderTrans;
    public required Node[] welderStartPos;
    public required Particles canCutingParticle;
    public required Node welderHidePos;
    public required Node partCutOutHidePos;

    public int doorCountToWin = 3;
    public int doorCutCount;
    public Vec3 levelOriginalPos;
    public Tween? moveTween;
    /// <summary>
    /// Whole segments finished per opening, from 0 to Segments. It has three places, so raising
    /// doorCountToWin above 3 means enlarging it too.
    /// </summary>
    public readonly int[] currentOrder = new int[3];
    public Vec3 currentPos;

    // The opening that the press now down began on, or -1. A release belongs to that opening even when it has been
    // finished meanwhile and the count has moved on.
    public int pressedOrder = -1;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    static UserData.Level5 Saved => LocalDataManagerHM.Instance.userData.level5;

    /// <summary>
    /// Pick falls back to the first colour when the saved index is outside the list, for example 7
    /// in a list of 5.
    /// </summary>
    Color BodyColor => gameplay.colors[Lv5_SourcesSO.Pick(gameplay.colors.Length, Saved.bodyColor)];

    public void Setup()
    {
        session2.Active = true;
        for (var j = 0; j < doorCountToWin; j++)
        {
            partCutOutImage[j].Color = BodyColor;
            partCutOutImage[j].Node.Active = false;
            holeTrans[j].Active = false;
            (dashLineImage[j].Fill, dashLineImage[j].Node.Active) = (1, false);
            (cutLineImage[j].Fill, cutLineImage[j].Node.Active) = (0, false);
            // The first welder enters from its hiding place. The others wait unseen at their own
            // starts, since each is swapped in for the one before it.
            if (j == 0) welderTrans[0].Position = welderHidePos.Position;
            else
            {
                welderTrans[j].Position = welderStartPos[j].Position;
                welderTrans[j].Active = false;
            }
        }
        foreach (var line in path) line.Measure();
        levelOriginalPos = level5Trans.Position;
        canCutingParticle.Color = BodyColor;
        Master.AddEventTriggerListener(touchAreaTrigger, PointerKind.Down, Act_CutTheHole);
        Master.AddEventTriggerListener(touchAreaTrigger, PointerKind.Up, Act_StopCutting);
        Start_MoveWelderToNextPos();
    }

    public void Start_MoveWelderToNextPos()
    {
        var i = doorCutCount;
        blockImage.Active = true;
        var last = i > 0 ? i - 1 : 0;
        welderTrans[last].Active = true;
        welderTrans[last].MoveTo(welderStartPos[i].Position, BringSeconds).OnComplete(() =>
        {
            // The previous welder travels to the new start and is swapped there for the opening's
            // own, so it looks like one tool. For the first opening both indexes are 0, so hiding
            // must come before showing or the welder would vanish.
            welderTrans[last].Active = false;
            welderTrans[i].Active = true;
            welderTrans[i].Position = welderStartPos[i].Position;
            blockImage.Active = false;
            OnMovedWelderToNextPos?.Invoke(welderTrans[i]);
            (partCutOutImage[i].Node.Active, cutLineImage[i].Node.Active, dashLineImage[i].Node.Active) = (true, true, true);
            canCutingParticle.Node.SetParent(welderTrans[i]);
            canCutingParticle.Node.LocalPosition = Vec3.Zero;
        });
    }

    public void Act_CutTheHole(PointerEvent data)
    {
        var i = doorCutCount;
        // After the last opening the count equals doorCountToWin, which is no valid index into the
        // welders.
        if (i >= doorCountToWin) return;
        pressedOrder = i;
        OnPointerDown_Welder?.Invoke(welderTrans[i]);
        AudioPlayer.SoundGlobalI.PlayWelderSound();
        MoveElement(currentOrder[i]);
    }

    public void MoveElement(int order)
    {
        var i = doorCutCount;
        if (order >= Segments)
        {
            Finish_CutAHole();
            return;
        }
        // The cast keeps the division from being a whole-number one, which would give 0 for all
        // but the end. Order 29 runs from 29/30 to 30/30 of the path; the following call gets 30
        // and finishes the hole.
        var start = path[i].GetPos((float)order / Segments);
        var end = path[i].GetPos((float)(order + 1) / Segments);
        moveTween = Tweener.TweenMoveVelocity(welderTrans[i], start, end, WelderSpeed, isLocal: false).OnComplete(() =>
        {
            // Progress counts whole segments. A release in the middle of segment 12 leaves 12
            // here, so the next press runs that segment again from its start.
            currentOrder[i]++;
            MoveElement(order + 1);
        });
        Tweener.TweenShake(level5Trans, ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, snapping: false, fadeOut: true)
            .OnComplete(() => level5Trans.Position = levelOriginalPos);
        // Both lines aim at their final fill, not at this segment's share; their pace comes from
        // FillSpeed and is not tied to the welder's position.
        TweenManager.Instance.TweenFillImageVelocity(dashLineImage[i], 0, FillSpeed);
        TweenManager.Instance.TweenFillImageVelocity(cutLineImage[i], 1, FillSpeed);
        if (!canCutingParticle.IsEmitting) canCutingParticle.Play();
    }

    public void Act_StopCutting(PointerEvent data)
    {
        // A release whose press began no cut has nothing to stop.
        if (pressedOrder < 0) return;
        var i = pressedOrder;
        pressedOrder = -1;
        // The next segment is started from this tween's completion, so killing it ends the whole
        // chain.
        Tweener.KillTween(moveTween);
        Tweens.Kill(level5Trans);
        Tweens.Kill(dashLineImage[i]);
        Tweens.Kill(cutLineImage[i]);
        canCutingParticle.Stop();
        currentPos = welderTrans[i].Position;
        OnPointerUp_Welder?.Invoke(welderTrans[i]);
        // The shake was cut short and may have left the level off its place, so the level is put
        // back at the end of the frame.
        Run(DelayCallMaster.WaitForEndOfFrame(() => level5Trans.Position = levelOriginalPos));
    }

    public void Finish_CutAHole()
    {
        var i = doorCutCount;
        ParticleSystemCallMasterHM.Instance.PlayParticle(holeTrans[i], HandmadeEffects.BigStarUp);
        AudioPlayer.SoundGlobalI.PlayTingSound();
        // The welder goes idle here even if the finger is still down; the later release just sets
        // the same idle state again.
        OnFinishCutAHole?.Invoke(welderTrans[i]);
        blockImage.Active = true;
        holeTrans[i].Active = true;
        (cutLineImage[i].Node.Active, dashLineImage[i].Node.Active) = (false, false);
        var piece = partCutOutImage[i].Node;
        var at = piece.Position;
        Tweener.TweenJumpTime(piece, (at.X + Dice.Game.Range(-FallOffset, FallOffset), partCutOutHidePos.Position.Y, at.Z), FallPower, 1,
            FallSeconds,
            isLocal: false).OnComplete(() =>
        {
            // The count moves on after the piece has landed, so what runs during the fall still
            // refers to this opening. The third landing makes it 3, which ends the step instead of
            // bringing another welder.
            doorCutCount++;
            if (doorCutCount == doorCountToWin) Finish_CutAllDoor();
            else Start_MoveWelderToNextPos();
        });
    }

    public void Finish_CutAllDoor()
    {
        AudioPlayer.SoundGlobalI.PlaySuccessSound();
        ParticleSystemCallMasterHM.Instance.PlayParticle(gameplay.CanHouse.Node, HandmadeEffects.BigStarUp);
        welderTrans[^1].MoveYTo(welderHidePos.Position.Y, LeaveSeconds).OnComplete(() =>
        {
            blockImage.Active = false;
            // The touch area is found by its name, and First throws if no child has it, so
            // renaming that node breaks the ending.
            touchAreaTrigger.Node.Children.First(static child => child.Name == "Touch area").Get<TouchArea>().Touchable = false;
            OnComplete?.Invoke();
        });
    }

    protected override void OnDestroy()
    {
        // The callbacks of these tweens touch the level and the welders, so they must not outlive
        // the step.
        Tweens.Kill(level5Trans);
        foreach (var welder in welderTrans) Tweens.Kill(welder);
    }
}

/// <summary>One welder: resting, or cutting with its cable tight and sparks flying.</summary>
public sealed class Lv5_Session2_WelderController : Component
{
    public required Lv5_Gameplay gameplay;
    public required Image welderImage;
    public required TouchArea welderTouch;
    public required Particles sparkParticle;
    public required Particles sparkLightParticle;
    public required Node cordTrans;
    public required Node cordIdlePosTrans;
    public required Node cordActivePosTrans;

    protected override void OnCreate()
    {
        Lv5_Session2.OnPointerDown_Welder += Act_SetWelderToActState;
        Lv5_Session2.OnPointerUp_Welder += Act_SetWelderToIdleState;
        Lv5_Session2.OnMovedWelderToNextPos += EnableThisItem;
        Lv5_Session2.OnFinishCutAHole += DisableThisItem;
    }

    protected override void OnDestroy()
    {
        Lv5_Session2.OnPointerDown_Welder -= Act_SetWelderToActState;
        Lv5_Session2.OnPointerUp_Welder -= Act_SetWelderToIdleState;
        Lv5_Session2.OnMovedWelderToNextPos -= EnableThisItem;
        Lv5_Session2.OnFinishCutAHole -= DisableThisItem;
    }

    public void Act_SetWelderToActState(Node welder)
    {
        if (welder != Node) return;
        // Picture 1 is the working welder and picture 0, set in Idle, the resting one; the list
        // must keep that order.
        welderImage.Picture = gameplay.sources.welderSprite[1];
        cordTrans.Position = cordActivePosTrans.Position;
        sparkParticle.Play();
        sparkLightParticle.Play();
        AudioPlayer.SoundGlobalI.PlayWelderSound();
    }

    public void Act_SetWelderToIdleState(Node welder)
    {
        if (welder != Node) return;
        Idle();
    }

    public void EnableThisItem(Node welder)
    {
        if (welder == Node) welderTouch.Touchable = true;
    }

    public void DisableThisItem(Node welder)
    {
        if (welder != Node) return;
        welderTouch.Touchable = false;
        Idle();
    }

    void Idle()
    {
        welderImage.Picture = gameplay.sources.welderSprite[0];
        cordTrans.Position = cordIdlePosTrans.Position;
        sparkParticle.Stop();
        sparkLightParticle.Stop();
        AudioPlayer.SoundGlobalI.StopWelderSound();
    }
}
