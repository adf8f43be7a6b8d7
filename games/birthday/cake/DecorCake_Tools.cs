using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCake;

/// <summary>
/// A tool in one of the decorating strips. Pulled out, it follows the finger; once let go it moves by its own drag, until its
/// part of the layer is done and it goes back into the strip.
/// </summary>
public abstract class DecorCake_ToolOp : ScrollItemBase
{
    public const int Kinds = 4;

    // Seconds.
    const float Swell = 0.25f;

    public const float PulledScale = 2.5f;

    public required DragObject dragObj;

    public bool isDragOut, isUseOwnDrag;
    public int index;

    /// <summary>Set by a release that finished the tool's part: from then on the tool is out of the child's hand.</summary>
    public bool isFinished;

    public DragObject DragObj => dragObj;
    public int Index => index;

    protected abstract DecorCake_ToolStrip Strip { get; }

    public void BackToScroll()
    {
        (isDragOut, isUseOwnDrag, isFinished) = (false, false, false);
        Node.LocalScale = Vec3.One;
        dragObj.RemoveAllListener();
        Continue();
        AddEventTriggerListener();
    }

    protected override void Setup(int order)
    {
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Down, _ =>
        {
            Node.LookUp<ScrollInfinityBase>()?.Velocity = 1;
            if (!IsPulledOut)
            {
                Tweens.Kill(Node);
                TweenManager.Instance.ShakeFail(Node);
            }
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
            TutorialManager.Instance.Stop();
        });
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Up, _ => Released());
        index = order % Kinds;
        Show(index);
    }

    /// <summary>Shows the tool of that index.</summary>
    protected abstract void Show(int kind);

    protected override void OnStartDragOut()
    {
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        TweenManager.Instance.TweenScale(Node, PulledScale, Swell).Eased(Ease.OutBack);
        isDragOut = true;
        Strip.PulledOut(this);
    }

    void Released()
    {
        if (!isDragOut) return;
        Tweens.Kill(Node);
        Node.LocalAngles = Vec3.Zero;
        if (!isUseOwnDrag)
        {
            isUseOwnDrag = true;
            // The strip's own release disables the trigger after this; the switch to the own drag waits for the frame's end.
            Run(DelayCallMaster.WaitForEndOfFrame(() =>
            {
                if (isFinished) return;
                RemoveEventTriggerListener();
                EventTrigger.Enabled = true;
                dragObj.Init();
            }));
        }
        Strip.Released(this);
    }
}

/// <summary>What the cream and the tube strips share: they slide in drifting, hand a pulled-out tool over and take it back.</summary>
public abstract class DecorCake_ToolStrip : Component
{
    public const int Items = 8;

    // World units a second.
    const float Speed = 10, ToolSpeed = 20;

    public Action? OnComplete;

    public abstract VerticalScrollInfinity Scroll { get; }
    public abstract Node ScrollShowPos { get; }
    public abstract Node ScrollHidePos { get; }

    /// <summary>Where a pulled-out tool waits between strokes, and where it leaves to when its part is done.</summary>
    public abstract Node ToolShowPos { get; }

    public abstract Node ToolHidePos { get; }

    protected static DecorCake_0 Decorating => DecorCake.Instance!.Session0;

    public void Init() => Scroll.Node.Position = ScrollHidePos.Position;

    public void Show()
    {
        Tweens.Kill(Scroll.Node);
        Scroll.Node.Active = true;
        Scroll.Setup(Items, this);
        TweenManager.Instance.TweenMoveVelocity(Scroll.Node, ScrollShowPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(StartTut);
    }

    /// <summary>Also when the strip is still coming in: its coming would land it in view again after its going.</summary>
    public void Hide()
    {
        Tweens.Kill(Scroll.Node);
        TweenManager.Instance.TweenMoveVelocity(Scroll.Node, ScrollHidePos.Position, Speed, isLocal: false).Eased(Ease.InBack);
    }

    public void StopScroll() => Scroll.StopAutoMove();

    /// <summary>
    /// From where a tool is to be had (the strip while it stands there, the waiting tool once it has gone) to where the tool does
    /// its work on the layer now.
    /// </summary>
    public void StartTut() =>
        TutorialManager.Instance.StartPointer(
            ToolShowPos.Position, HintEnd(Decorating.CurrentgatoElement), Gesture.Hold, isRight: true, LoopType.Restart);

    /// <summary>Where the hand lifts the tool on the layer: the finger's place, not the tool's working point.</summary>
    protected abstract Vec3 HintEnd(DecorCake_GatoELement layer);

    public void PulledOut(DecorCake_ToolOp tool)
    {
        // One tool a layer: the strip takes no other touch while it leaves.
        Scroll.BlockInput(true);
        Run(DelayCallMaster.WaitForEndOfFrame(() => tool.Node.SetParent(Node)));
        Hide();
        Take(tool);
    }

    public void Released(DecorCake_ToolOp tool)
    {
        tool.EventTrigger.Enabled = false;
        if (!IsDone(Decorating.CurrentgatoElement))
        {
            TweenManager.Instance.JumpTo(tool.Node, ToolShowPos.Position).OnComplete(() =>
            {
                tool.EventTrigger.Enabled = true;
                StartTut();
            });
            return;
        }
        tool.isFinished = true;
        TutorialManager.Instance.Stop();
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
        Finish(Decorating.CurrentgatoElement, () =>
            TweenManager.Instance.TweenMoveVelocity(tool.Node, ToolHidePos.Position, ToolSpeed, isLocal: false).Eased(Ease.InBack), () =>
        {
            tool.BackToScroll();
            OnComplete?.Invoke();
        });
    }

    /// <summary>The layer takes what the pulled-out tool gives, and the result records the tool.</summary>
    protected abstract void Take(DecorCake_ToolOp tool);

    protected abstract bool IsDone(DecorCake_GatoELement layer);

    /// <summary>Finishes the layer's part: <paramref name="leave"/> sends the tool off, <paramref name="done"/> reports.</summary>
    protected abstract void Finish(DecorCake_GatoELement layer, Func<Tween> leave, Action done);
}

/// <summary>The strip of the four creams, each on its spatula.</summary>
public sealed class DecorCake_CreamOpManager : DecorCake_ToolStrip
{
    public required VerticalScrollInfinity creamScroll;
    public required Node creamScroll_showPos, creamScroll_hidePos;

    /// <summary>Where a pulled-out spatula waits between strokes, and where it leaves to when the cream is done.</summary>
    public required Node creamBrush_showPos, creamBrush_hidePos;

    public required Picture[] creamSprites, creamBrushSprites;

    public override VerticalScrollInfinity Scroll => creamScroll;
    public override Node ScrollShowPos => creamScroll_showPos;
    public override Node ScrollHidePos => creamScroll_hidePos;
    public override Node ToolShowPos => creamBrush_showPos;
    public override Node ToolHidePos => creamBrush_hidePos;

    public Picture[] CreamBrushSprites => creamBrushSprites;

    protected override void Take(DecorCake_ToolOp tool)
    {
        var cream = (CreamOp)tool;
        Decorating.CurrentgatoElement.SetCream(cream.Index, creamSprites[cream.Index], cream.CreamTrans);
        Manager.creamOrder[Decorating.CurrentOrder] = cream.Index;
    }

    protected override bool IsDone(DecorCake_GatoELement layer) => layer.IsCompleteCream;

    /// <summary>Each stroke shown runs the spatula along the layer at another height, so that stroke after stroke covers it.</summary>
    protected override Vec3 HintEnd(DecorCake_GatoELement layer) => layer.NextStrokeEnd();

    protected override void Finish(DecorCake_GatoELement layer, Func<Tween> leave, Action done)
    {
        leave().OnComplete(done);
        layer.ShowFullCream();
    }
}

/// <summary>The strip of the four piping bags.</summary>
public sealed class DecorCake_TubeOpManager : DecorCake_ToolStrip
{
    public required VerticalScrollInfinity tubeScroll;
    public required Node tubeScroll_showPos, tubeScroll_hidePos;

    /// <summary>Where a pulled-out bag waits between strokes, and where it leaves to when the pieces are done.</summary>
    public required Node tube_showPos, tube_hidePos;

    public required Picture[] tubeSprites, tubePieceSprites;

    public override VerticalScrollInfinity Scroll => tubeScroll;
    public override Node ScrollShowPos => tubeScroll_showPos;
    public override Node ScrollHidePos => tubeScroll_hidePos;
    public override Node ToolShowPos => tube_showPos;
    public override Node ToolHidePos => tube_hidePos;

    public Picture[] TubeSprites => tubeSprites;

    protected override void Take(DecorCake_ToolOp tool)
    {
        var tube = (TubeOp)tool;
        Decorating.CurrentgatoElement.SetCreamPiece(tubePieceSprites[tube.Index], tube.HeadTrans);
        Manager.creamPieceOrder[Decorating.CurrentOrder] = tube.Index;
    }

    protected override bool IsDone(DecorCake_GatoELement layer) => layer.IsCompleteCreamPiece;

    /// <summary>The finger goes where the nozzle of a bag in the hand comes onto the first empty spot.</summary>
    protected override Vec3 HintEnd(DecorCake_GatoELement layer) =>
        layer.FirstEmptySpot() is { } spot ? spot.Position - NozzleBelowFinger() : layer.Node.Position;

    /// <summary>How far below the finger the nozzle of a bag taken out of the strip is: the bag grows as it comes out.</summary>
    Vec3 NozzleBelowFinger()
    {
        var tube = (TubeOp)tubeScroll.ListItem[0];
        return (tube.HeadTrans.Position - tube.Node.Position) * (DecorCake_ToolOp.PulledScale / tube.Node.LocalScale.X);
    }

    protected override void Finish(DecorCake_GatoELement layer, Func<Tween> leave, Action done)
    {
        layer.ShowRest(done);
        leave();
    }
}

/// <summary>A spatula of cream; the middle of its picture is where the cream goes on.</summary>
public sealed class CreamOp : DecorCake_ToolOp
{
    public required Image creamImage;

    public Node CreamTrans => creamImage.Node;

    protected override DecorCake_ToolStrip Strip => DecorCake.Instance!.Session0.CreamOpManager;

    protected override void Show(int kind) => creamImage.Picture = DecorCake.Instance!.Session0.CreamOpManager.CreamBrushSprites[kind];
}

/// <summary>A piping bag; its nozzle puts a piece on each spot it passes.</summary>
public sealed class TubeOp : DecorCake_ToolOp
{
    public required Image image;
    public required Node headTrans;

    public Node HeadTrans => headTrans;

    protected override DecorCake_ToolStrip Strip => DecorCake.Instance!.Session0.TubeOpManager;

    protected override void Setup(int order)
    {
        base.Setup(order);
        Master.AddEventTriggerListener(EventTrigger, PointerKind.Drag, _ =>
        {
            if (isDragOut) DecorCake.Instance!.Session0.CurrentgatoElement.UpdateCreamPiece();
        });
    }

    protected override void Show(int kind) => image.Picture = DecorCake.Instance!.Session0.TubeOpManager.TubeSprites[kind];
}
