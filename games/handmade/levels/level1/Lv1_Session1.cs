/*
 * Turns downward drags on the line into a filling bar and plays the split once the bar is full. A
 * press records where the stroke starts, OnDrag adds its deepest reach to the fill kept from
 * earlier strokes, and the release banks the sum or ends the cut. OnCutComplete fires before the
 * halves appear, OnComplete after they have slid into place. The hand hint stops on a press and is
 * requested again after an unfinished stroke.
 */
using Korvane.Handmade1.Tutorial;

namespace Korvane.Handmade1.Level1;

/// <summary>
/// Cut the melon: the knife is drawn down the line, and the bar fills with the downward travel over one stroke or
/// several. When it is full the melon falls apart into two halves.
/// </summary>
public sealed class Lv1_Session1 : Component
{
    const float StrokeLength = 7.45f, Overshoot = 0.3f, HandFrom = 5, HintDelay = 4, SlideSeconds = 0.35f;

    public Action? OnCutComplete, OnComplete;

    public required Node session1;
    public required Node piece0, piece1;
    public required Node posP0, posP1;
    public required EventTrigger line;
    public required Image mainLine;
    public required Node arrow;
    public required Node pointer;

    public bool isCompleteCut;
    public float startPos;
    public float currentPos;
    public float delta;
    public float currentFill;
    public Par? cutPar;

    static TweenManagerHM Tweener => TweenManagerHM.Instance;

    // The hand takes the knife on the line's top, where a press counts, and draws it down a whole stroke, or as far as it
    // stays on the screen.
    Vec3 HandTop
    {
        get
        {
            var top = line.Node.WorldBounds.At((0.5f, 0.95f));
            return (top.X, top.Y, 0);
        }
    }

    /// <summary>
    /// The end is held at y = -5 or above: from a top of 2 the full 7.75 would reach -5.75, so -5
    /// is used, while from 3 it ends at -4.75.
    /// </summary>
    Vec3 HandBottom => HandTop with { Y = MathF.Max(HandTop.Y - StrokeLength - Overshoot, -HandFrom) };

    public void Setup()
    {
        session1.Active = true;
        (piece0.Active, piece1.Active) = (false, false);
        (line.Node.Active, arrow.Active) = (true, true);
        isCompleteCut = false;
        mainLine.Fill = 0;
        currentFill = 0;
        // Clears earlier handlers first, so running Setup again doesn't make one touch count
        // twice.
        foreach (var kind in (PointerKind[])[PointerKind.Down, PointerKind.Up, PointerKind.BeginDrag, PointerKind.EndDrag,
            PointerKind.Drag])
            Master.RemoveAllEventTriggerListener(line, kind);
        Master.AddEventTriggerListener(line, PointerKind.Down, OnPointerDown);
        Master.AddEventTriggerListener(line, PointerKind.Up, _ => OnPointerUp());
        Master.AddEventTriggerListener(line, PointerKind.BeginDrag, BeginDrag);
        Master.AddEventTriggerListener(line, PointerKind.EndDrag, _ => EndDrag());
        Master.AddEventTriggerListener(line, PointerKind.Drag, OnDrag);
        TutorialManager.Instance.StartPointer(HandTop, HandBottom, RunTutorial);
    }

    public void RunTutorial() => TutorialManager.Instance.StartPointer(HandTop, HandBottom, HintDelay, null);

    public void OnPointerDown(PointerEvent pointer)
    {
        TutorialManager.Instance.StopPointer();
        if (isCompleteCut) return;
        startPos = pointer.World.Y;
        delta = 0;
    }

    public void BeginDrag(PointerEvent pointer)
    {
        // The pointer moves to the finger first, so the effect starts there and not where the last
        // stroke ended.
        UpdatePointer(pointer.World);
        cutPar = ParticleSystemCallMasterHM.Instance.PlayParticle(this.pointer, HandmadeEffects.WatermelonCut);
    }

    public void EndDrag()
    {
        ParticleSystemCallMasterHM.Instance.RemoveParticle(cutPar);
        cutPar = null;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isCompleteCut) return;
        UpdatePointer(pointer.World);
        currentPos = this.pointer.Position.Y;
        var progress = (startPos - currentPos) / StrokeLength;
        // Only the deepest point of the stroke counts, so moving back up doesn't empty the bar.
        // With 0.4 banked, a drag down of 3.725 gives 0.5 and a fill of 0.9.
        if (progress > delta) delta = progress;
        mainLine.Fill = delta + currentFill;
    }

    public void OnPointerUp()
    {
        if (isCompleteCut) return;
        currentFill = mainLine.Fill;
        // Tests for exactly 1, so it counts on Fill holding a larger sum, such as 0.6 + 0.5, at 1.
        if (currentFill != 1)
        {
            RunTutorial();
            return;
        }
        isCompleteCut = true;
        OnCutComplete?.Invoke();
        AnimCut();
    }

    public void UpdatePointer(Vec2 finger) => pointer.Position = pointer.Position with { X = finger.X, Y = finger.Y };

    public void AnimCut()
    {
        AudioPlayer.SoundGlobalI.PlaySuccessSound();
        (line.Node.Active, arrow.Active) = (false, false);
        (piece0.Active, piece1.Active) = (true, true);
        // Child 0 of each marker is the start and child 1 the end, so both markers need two
        // children in that order.
        piece0.Position = posP0.Children[0].Position;
        piece1.Position = posP1.Children[0].Position;
        Tweener.TweenMoveTime(piece0, posP0.Children[1].Position, SlideSeconds, isLocal: false);
        Tweener.TweenMoveTime(piece1, posP1.Children[1].Position, SlideSeconds, isLocal: false);
        Tweener.TweenRotate(piece0, (0, 0, -90), Vec3.Zero, SlideSeconds, RotateMode.Shortest);
        // One callback is enough because the four tweens share SlideSeconds; the halves are hidden
        // before OnComplete lets the runner show the cut melon.
        Tweener.TweenRotate(piece1, (0, 0, 90), Vec3.Zero, SlideSeconds, RotateMode.Beyond360).OnComplete(() =>
        {
            (session1.Active, piece0.Active, piece1.Active) = (false, false, false);
            OnComplete?.Invoke();
        });
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(piece0);
        Tweens.Kill(piece1);
    }
}
