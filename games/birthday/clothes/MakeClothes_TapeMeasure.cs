/*
 * Lets the child pull a tape out twice, once for each measurement, and has the quiz board ask
 * about each reading. ShowTapeMeasure slides the tape in and Setup hooks the head's touch events;
 * Pulled turns the pointer's position into a share of travel, which SetValue applies to both the
 * tape's fill and its head. At Read the tape locks through isComplete and the note shows the size.
 * ActionOnCompleteQues, called once the answer is right, rolls the tape back and either brings it
 * in again for the second measurement or sends it away.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday;

/// <summary>The tape measure: its head is pulled out along the birthday character until the size can be read.</summary>
public sealed class MakeClothes_TapeMeasure : Component
{
    /// <summary>How far the tape must be out for the size to show.</summary>
    public const float Read = 0.8f;

    // The tape's fill: what shows when it is in, and what each share of its travel adds.
    const float FillIn = 0.255f;
    /// <summary>
    /// With a share of 0 the fill is 0.255; at the reading point of 0.8 it is 0.775 * 0.8 + 0.255 =
    /// 0.875.
    /// </summary>
    const float FillPerTravel = 0.775f;

    // Seconds.
    const float RollBack = 0.5f;

    // World units a second.
    const float Speed = 10;

    /// <summary>
    /// Offset of the text within the upright bubble of the first note; the flipped bubble of the
    /// second takes no offset.
    /// </summary>
    static readonly Vec2 TextUp = (0, -50);

    public required Image bodyImage;
    public required Node headTrans, notiBox, notiBubble;
    /// <summary>
    /// In headPos, 0 is the head's place when in and 1 when fully out. In notiPos and the show
    /// pairs, the index is the measurement. In the hide pairs, 0 is where the tape waits at first
    /// and 1 is where it leaves to after the second measurement.
    /// </summary>
    public required Node[] headPos, notiPos, hidePos0, showPos0, hidePos1, showPos1;
    public required Label notiText;

    public Character character;
    public Node[] hidePos = [], showPos = [];
    /// <summary>
    /// True from the moment a size is read until the tape is back in place for the second
    /// measurement. While it is true, pulls are ignored and a release brings no hint.
    /// </summary>
    public bool isComplete;
    public int measureOrder;
    /// <summary>
    /// The head's world X less the pointer's at the press, which keeps the head from jumping to the
    /// finger. With the head at 2 and a press at 2.5 it is -0.5, so a pointer at 4 puts the head at
    /// 3.5.
    /// </summary>
    public float deltaX;

    public static MakeClothes_TapeMeasure? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_TapeMeasure> instance = new();

    Node Tape => bodyImage.Node;

    /// <summary>
    /// Setup runs once, when the tape first arrives. The second measurement reuses the same
    /// listeners, and calling Setup again would add a second set.
    /// </summary>
    public void ShowTapeMeasure() =>
        TweenManager.Instance.TweenMoveVelocity(Tape, showPos[0].Position, Speed, isLocal: false).Eased(Ease.OutBack).OnComplete(Setup);

    public void Setup()
    {
        StartTut();
        var trigger = headTrans.Get<EventTrigger>();
        Master.AddEventTriggerListener(trigger, PointerKind.Down, pointer =>
        {
            TutorialManager.Instance.Stop();
            if (!isComplete) deltaX = headTrans.Position.X - pointer.World.X;
        });
        Master.AddEventTriggerListener(trigger, PointerKind.BeginDrag, _ => AudioCustomManager.Instance.PlayTapeMeasureSound(true));
        Master.AddEventTriggerListener(trigger, PointerKind.Drag, Pulled);
        Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, _ => AudioCustomManager.Instance.PlayTapeMeasureSound(false));
        // A release short of the reading leaves the tape where it is and brings the hint back;
        // nothing rolls in.
        Master.AddEventTriggerListener(trigger, PointerKind.Up, _ =>
        {
            if (!isComplete) StartTut();
        });
    }

    /// <summary>
    /// Shared by the drag, the roll back and the starting state, so that fill and head stay in
    /// step. The end positions are read afresh on each call because those nodes are children of the
    /// tape and move with it.
    /// </summary>
    public void SetValue(float value)
    {
        value = Maths.Clamp01(value);
        bodyImage.Fill = FillPerTravel * value + FillIn;
        var (from, to) = (headPos[0].Position.X, headPos[1].Position.X);
        headTrans.Position = headTrans.Position with { X = from + value * (to - from) };
    }

    /// <summary>
    /// Points from where the head is now, so after a partial pull the hint shows just the way that
    /// is left.
    /// </summary>
    public void StartTut() => TutorialManager.Instance.StartPointer(headTrans.Position, headPos[1].Position, Gesture.Hold, isRight: true);

    public void ShowNote(string size)
    {
        var second = measureOrder == 1;
        notiBox.Active = true;
        notiBox.Position = notiPos[second ? 1 : 0].Position;
        // Below the tape the bubble points up; its text stays upright.
        notiBubble.LocalScale = new Vec3(1, second ? -1 : 1, 1);
        notiText.Node.AnchoredPosition = second ? Vec2.Zero : TextUp;
        notiText.Text = size;
        TweenManager.Instance.ScaleToShow(notiBox);
    }

    /// <summary>
    /// Switched off after the shrinking has ended, since doing it at once would cut the animation
    /// short.
    /// </summary>
    public void HideNote() => TweenManager.Instance.ScaleToHide(notiBox).OnComplete(() => notiBox.Active = false);

    /// <summary>
    /// The tween runs from 1 whatever share the head stopped at, and drives SetValue, so fill and
    /// head go back together.
    /// </summary>
    public void ScrollBack(Action? onComplete) =>
        TweenManager.Instance.TweenFloatTime(1, 0, RollBack, SetValue, owner: this).OnComplete(onComplete);

    /// <summary>Both digits of the size are right: the tape rolls in and measures again, or leaves.</summary>
    public void ActionOnCompleteQues()
    {
        switch (measureOrder)
        {
            case 0:
                // Set before the next pull can happen: Pulled passes it on to the quiz board, and
                // ShowNote uses it to choose the place and the way up of the bubble.
                measureOrder = 1;
                HideNote();
                ScrollBack(() =>
                    TweenManager.Instance.TweenMoveVelocity(Tape, showPos[1].Position, Speed, isLocal: false).Eased(Ease.OutBack)
                    .OnComplete(() =>
                    {
                        StartTut();
                        // Cleared after the tape has reached its second place, so that touches
                        // during the roll back and the slide do nothing.
                        isComplete = false;
                    }));
                break;
            case 1:
                // isComplete stays true here, so the head no longer answers to pulls while the
                // tape leaves.
                HideNote();
                ScrollBack(() =>
                    TweenManager.Instance.TweenMoveVelocity(Tape, hidePos[1].Position, Speed, isLocal: false).Eased(Ease.InBack));
                break;
        }
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        (isComplete, measureOrder) = (false, 0);
        character = LocalDataCustom.Instance.LocalData.currentCharacter;
        (hidePos, showPos) = character == Character.Zuri ? (hidePos0, showPos0) : (hidePos1, showPos1);
        // Needs the pairs chosen just above: both fields start as empty arrays, and reading index
        // 0 of one would throw.
        Tape.Position = hidePos[0].Position;
        SetValue(0);
        notiBox.Active = false;
    }

    /// <summary>
    /// Runs on each drag event. If the head travels from 0 to 5.2, a head at 4.16 gives 4.16 / 5.2
    /// = 0.8, which is enough to read the size.
    /// </summary>
    void Pulled(PointerEvent pointer)
    {
        if (isComplete) return;
        var (from, to) = (headPos[0].Position.X, headPos[1].Position.X);
        // The head's outer place must lie to the right of its inner one: Math.Clamp throws when
        // the lower bound exceeds the upper, and equal places would make the division below 0 / 0.
        var x = Math.Clamp(pointer.World.X + deltaX, from, to);
        var value = (x - from) / (to - from);
        SetValue(value);
        if (value < Read) return;
        // Set first, so that the drag events still to come from the same pull return at the top
        // and the question is asked once.
        isComplete = true;
        ShowNote(MakeClothes_MeasureBoard.Instance!.StartQues(measureOrder));
        // The finger may still be dragging, so the pulling sound is stopped here without waiting
        // for EndDrag.
        AudioCustomManager.Instance.PlayTapeMeasureSound(false);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
    }
}
