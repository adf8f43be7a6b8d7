/*
 * Runs the lid from its entrance to the closing of the box. Setup dresses the lid in the chosen
 * box's colours and starts ribbon 0; each ribbon is pulled by its head, and finishing ribbon 0
 * starts ribbon 1. Finishing ribbon 1 moves the lid to showPos2 and brings in the bow strip. The
 * strip's items then call the two ActionOn methods to preview and drop a bow. A successful drop
 * shows the next button, whose click plays the finale and goes to the room.
 */
using YOQ.ActionLib;
using YOQ.Ads;
using YOQ.Common;
using YOQ.Tutorial;
using Main;

namespace korvane.birthday;

/// <summary>The lid: two ribbons pulled across it by their heads, then a bow dropped on it; the next button closes the box.</summary>
public sealed class MakeGifts_TieBox : Component
{
    /// <summary>
    /// The share of a ribbon that counts as fully pulled. Ribbon 0 travels 760 units from -380, so
    /// its head must reach x = 304.
    /// </summary>
    public const float Done = 0.9f;

    // Seconds.
    const float ToRibbon = 1.5f;
    const float Press = 0.3f;
    const float ToNext = 1;
    const float ToRoom = 4.5f;

    const float PressScale = 1.2f;
    const float PreviewAlpha = 0.75f;
    const int CheerEvery = 3;

    // World units a second.
    const float Speed = 10;

    public required Node lidTrans, showPos, showPos2, hidePos;
    public required Image lidImage, bowTieImage;

    /// <summary>0 across, 1 down.</summary>
    public required Image[] fabric;

    /// <summary>
    /// Shares its index with fabric: head 0 pulls ribbon 0.
    /// </summary>
    public required DragObject[] head;

    public int currentOrder;
    /// <summary>
    /// Anchored positions of the heads at fill 0, with endPos at fill 1. Pulled relies on ribbon 0
    /// running towards greater x and ribbon 1 towards smaller y.
    /// </summary>
    public Vec2[] startPos = [(-380, 0), (0, 412)];
    public Vec2[] endPos = [(380, 0), (0, -412)];
    public RectDetection? tieDetection;
    public int chooseBowTieCount;

    public Image BowTieImage => bowTieImage;

    public void Setup()
    {
        currentOrder = 0;
        // BoxOrder is -1 until a box is chosen; the floor of 0 keeps it usable as an index.
        var (sources, box) = (GameSources.Instance, Math.Max(0, MakeGifts_Manager.BoxOrder));
        for (var i = 0; i < 2; i++)
        {
            fabric[i].Node.Active = false;
            // The heads can't be grabbed until StartFabric reaches their ribbon.
            HeadImage(i).Touchable = false;
            fabric[i].Color = sources.RibbonColors[box];
            HeadImage(i).Color = sources.HeadColors[box];
        }
        bowTieImage.Node.Active = false;
        lidImage.Picture = sources.BoxLids[box];
        lidTrans.Position = hidePos.Position;
        TweenManager.Instance.TweenMoveVelocity(lidTrans, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack).OnComplete(() =>
            TweenManager.Instance.ScaleConfirm(lidTrans, () =>
            {
                ParticleCustomManager.Instance.FireWorks.PlayOn(lidTrans);
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                After(ToRibbon, () =>
                {
                    StartFabric();
                    MakeGifts_Manager.Instance!.PlayDecorBoxVoice();
                });
            }));
    }

    public void StartFabric()
    {
        // The listeners keep this copy, so those of ribbon 0 still act on ribbon 0 after
        // currentOrder becomes 1.
        var c = currentOrder;
        StartTut();
        (fabric[c].Node.Active, fabric[c].Fill) = (true, 0);
        var knob = head[c];
        TweenManager.Instance.ScaleToShow(knob.Node);
        HeadImage(c).Touchable = true;
        // Puts the head where a fill of 0 belongs, so the ribbon doesn't jump at the first pull.
        knob.Node.AnchoredPosition = startPos[c];
        knob.Init();
        var trigger = knob.EventTrigger;
        Master.AddEventTriggerListener(trigger, PointerKind.Down, _ =>
        {
            // Ends a scale tween still running on the head, which would fight the press scale.
            Tweens.Kill(knob.Node);
            TweenManager.Instance.TweenScale(knob.Node, PressScale, Press).Eased(Ease.OutBack);
            TutorialManager.Instance.Stop();
        });
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => AudioCustomManager.Instance.PlayTapeMeasureSound(true));
        Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, _ => AudioCustomManager.Instance.PlayTapeMeasureSound(false));
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, _ => Pulled(c));
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ => Released(c));
    }

    public void StartTut() => TutorialManager.Instance.StartPointer(head[currentOrder].Node.Position,
        fabric[currentOrder].Node.Children[1].Position, Gesture.Hold);

    public void ActionOnItemStartDragOut(MakeGifts_BowTieOp item)
    {
        // Shows the dragged bow on the lid, faint, as a preview. It comes before the detection
        // because Preview gives the image its new native size, and the drop area is that image's
        // rectangle.
        Preview(item.Index, PreviewAlpha);
        if (tieDetection is null) tieDetection = new RectDetection(bowTieImage.Node);
        else tieDetection.ChangeRect(bowTieImage.Node);
    }

    public void ActionOnPointerUpAfterDrag(MakeGifts_BowTieOp item)
    {
        // Without a drag out there is no drop area yet, and the release counts as a miss.
        if (tieDetection is { } lid && lid.CheckIn(item.Node))
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
            // From here on a missed drop falls back to this bow instead of an empty lid.
            MakeGifts_Manager.BowTie = item.Index;
            bowTieImage.Alpha = 1;
            TweenManager.Instance.ScaleConfirm(bowTieImage.Node);
            // Runs on each good drop, so the child may go on swapping bows before pressing next.
            GameplayUIManager.Instance!.ShowNextBtn(OnClickNextBtn);
            ParticleCustomManager.Instance.StarBling0.PlayOn(bowTieImage.Node);
            // Cheers on drops 3, 6, 9 and so on, counting repeats of the same bow.
            if (++chooseBowTieCount % CheerEvery == 0) AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        // With no bow placed yet, a miss clears the preview and repeats the hint. Otherwise the
        // placed bow returns at full alpha, since the preview had replaced its picture.
        if (MakeGifts_Manager.BowTie < 0)
        {
            MakeGifts_DecorateLidBox.Instance!.ChooseBowTieTut();
            bowTieImage.Node.Active = false;
        }
        else Preview(MakeGifts_Manager.BowTie, 1);
    }

    /// <summary>The finale: the strip goes, the box comes back, the lid closes it, and the room follows.</summary>
    public void OnClickNextBtn() => MakeGifts_DecorateLidBox.Instance!.ChooseBowTieBoard.HideBoard(() =>
    {
        ReviewInGameManager.Ins?.OpenRateUs();
        AdsManager.Instance.ShowInterstitial();
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.Wow_G,
            onDone: () => AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.ILikeIt_G));
        MakeGifts_SortGifts.Instance!.Box.MoveToPos2(animated: true, onComplete: null);
        TweenManager.Instance.TweenMoveVelocity(lidTrans, showPos.Position, Speed, isLocal: false)
            .OnComplete(MakeGifts_DecorateLidBox.Instance.PlaySuccessEff);
        // The 4.5 s run from the moment the strip has gone, alongside the lid's move and the
        // voices.
        After(ToRoom, () => SceneChange.Go(SceneChange.Room));
    });

    protected override void OnCreate()
    {
        // The heads start at zero scale, and StartFabric grows each when its turn comes.
        foreach (var knob in head) knob.Node.LocalScale = Vec3.All(0);
    }

    Image HeadImage(int order) => head[order].Node.Get<Image>();

    void Preview(int bow, float alpha)
    {
        bowTieImage.Node.Active = true;
        bowTieImage.Picture = GameSources.Instance.BowTies[bow];
        bowTieImage.SetNativeSize();
        bowTieImage.Alpha = alpha;
    }

    void Pulled(int c)
    {
        var knob = head[c].Node;
        if (c == 0)
        {
            // Holds the head on its track; the other axis is pinned to 0 below. The fill is the
            // share travelled: x = 0 gives 380 / 760 = 0.5.
            var x = Math.Clamp(knob.AnchoredPosition.X, startPos[0].X, endPos[0].X);
            knob.AnchoredPosition = (x, 0);
            fabric[0].Fill = (x - startPos[0].X) / (endPos[0].X - startPos[0].X);
        }
        else
        {
            // Ribbon 1 runs downwards, so the clamp's bounds swap and the fill counts from the
            // top: y = -206 gives 618 / 824 = 0.75.
            var y = Math.Clamp(knob.AnchoredPosition.Y, endPos[1].Y, startPos[1].Y);
            knob.AnchoredPosition = (0, y);
            fabric[1].Fill = (startPos[1].Y - y) / (startPos[1].Y - endPos[1].Y);
        }
    }

    void Released(int c)
    {
        var knob = head[c];
        // The press tween may still be growing the head and would overwrite the scale set next.
        Tweens.Kill(knob.Node);
        knob.Node.LocalScale = Vec3.One;
        // A ribbon let go too early keeps its fill and its head stays put, so the child pulls on
        // from there and the hint starts at that spot.
        if (fabric[c].Fill < Done)
        {
            StartTut();
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        // Closes the gap left by the 0.9 threshold, and touch goes off so the ribbon can't be
        // pulled back.
        fabric[c].Fill = 1;
        ParticleCustomManager.Instance.HeartExplode.PlayOn(knob.Node);
        HeadImage(c).Touchable = false;
        After(ToNext, () =>
        {
            TweenManager.Instance.ScaleToHide(knob.Node);
            if (c == 0)
            {
                // Must be set before StartFabric, which reads it to pick the ribbon.
                currentOrder = 1;
                StartFabric();
                return;
            }
            // After the second ribbon the box leaves, the lid moves to its bow position, and the
            // strip comes in once the lid has arrived.
            MakeGifts_SortGifts.Instance!.Box.MoveToPos3();
            TweenManager.Instance.TweenMoveVelocity(lidTrans, showPos2.Position, Speed, isLocal: false)
                .OnComplete(MakeGifts_DecorateLidBox.Instance!.ChooseBowTieBoard.ShowBoard);
            AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        });
    }
}
