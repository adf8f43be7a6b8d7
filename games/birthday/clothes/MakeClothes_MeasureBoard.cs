/*
 * Runs the digit quiz for two sizes, numbered 0 and 1. StartQues draws a size and deals its
 * digits; each tap is then checked against the digit at currentOrderNumb. A right tap writes into
 * the score row and moves from tens to units, and after the units the tape measure is told. Once
 * size 1 is done, the result moves to the centre and the outfit strip opens.
 */
using System.Globalization;
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The size quiz: six digit buttons, of which the child taps the size's first digit and then its second, twice.</summary>
public sealed class MakeClothes_MeasureBoard : Component
{
    /// <summary>
    /// The button and label arrays need at least this many entries, as the loops run up to it.
    /// </summary>
    public const int Buttons = 6;

    // Seconds.
    const float ButtonStagger = 0.15f;
    const float HintDelay = 0.05f;
    const float Blush = 0.15f;
    const float ToCentre = 0.5f;
    const float ToStrip = 1;

    // World units a second.
    const float Speed = 10;

    static readonly Color Wrong = new(1, 0, 0, 1);

    public required Node objs, boardTrans, showBoardPos, hideBoardPos, scoreTrans;
    public required QuesText[] score;
    public required CustomButton[] answerBtn;
    public required Label[] answerText;

    /// <summary>
    /// The first picks the score row; the second is 0 for the tens and 1 for the units.
    /// </summary>
    public int currentOrderQues, currentOrderNumb;
    public int[] quesNumbValue = new int[2];
    public int[] answer = new int[Buttons];
    public Tween? delayTutTween;

    /// <summary>One answer row: the size's tens digit and its units digit.</summary>
    public sealed record QuesText(Label[] texts);

    public static MakeClothes_MeasureBoard? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_MeasureBoard> instance = new();

    public void ShowBoard(Action? onComplete) =>
        TweenManager.Instance.TweenMoveVelocity(boardTrans, showBoardPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);

    public void HideBoard() => boardTrans.Position = hideBoardPos.Position;

    /// <summary>Draws a size for the measurement and deals its digits among the buttons; returns the size as it is written.</summary>
    public string StartQues(int order)
    {
        (currentOrderQues, currentOrderNumb) = (order, 0);
        var (tens, units) = (Dice.Game.Range(2, 4), Dice.Game.Range(4, 10));
        (quesNumbValue[0], quesNumbValue[1]) = (tens, units);
        // Leaving out both wanted digits keeps a decoy from being a right answer. For 37 the
        // decoys come from 0, 1, 2, 4, 5, 6, 8 and 9.
        var others = new RandomNoRepeat<int>(Enumerable.Range(0, 10).Where(digit => digit != tens && digit != units));
        var places = new RandomNoRepeat<int>(Enumerable.Range(0, Buttons));
        var (first, second) = (places.Random(), places.Random());
        // The last size's buttons may still be leaving; they must not vanish after these have come.
        foreach (var button in answerBtn) Tweens.Kill(button.Node);
        // Killing the hide tweens also drops the callback that lifts the block, so it is lifted
        // here.
        MakeClothes_Manager.Instance!.IsBlockAllInteract = false;
        for (var i = 0; i < Buttons; i++)
        {
            // For 37 with first = 4 and second = 1, button 4 gets 3, button 1 gets 7 and the
            // others get decoys.
            answer[i] = i == first ? tens : i == second ? units : others.Random();
            answerText[i].Text = answer[i].ToString(CultureInfo.InvariantCulture);
            var button = answerBtn[i].Node;
            // Button 0 has no delay and button 5 comes after 5 * 0.15 = 0.75 s.
            After(i * ButtonStagger, () =>
            {
                button.Active = true;
                TweenManager.Instance.ScaleToShow(button);
            });
        }
        StartTutorial();
        return $"{tens}{units}";
    }

    public void StartTutorial()
    {
        // Drops a hint still waiting, so that it can't point at the digit wanted before.
        TweenManager.Instance.KillTween(delayTutTween);
        var wanted = quesNumbValue[currentOrderNumb];
        delayTutTween = TweenManager.Instance.TweenDelay(HintDelay, () =>
        {
            var at = Array.IndexOf(answer, wanted);
            // Children[1] is what the hand points at, so an answer button needs at least two
            // children.
            if (at >= 0) TutorialManager.Instance.StartPointer(answerBtn[at].Node.Children[1], Gesture.Click);
        }, owner: this);
    }

    public void Callback_OnClickAnswerBtn(int order)
    {
        // A wrong tap leaves both counters alone, so the same digit is still wanted.
        if (answer[order] != quesNumbValue[currentOrderNumb])
        {
            StartTutorial();
            ChooseWrongAnswerEff(order);
            return;
        }
        // Must come before currentOrderNumb moves on, because that counter picks the digit to
        // fill.
        ShowResult(order);
        if (currentOrderNumb == 0)
        {
            currentOrderNumb = 1;
            StartTutorial();
            return;
        }
        var manager = MakeClothes_Manager.Instance!;
        // currentOrderNumb stays at 1 here, so without the block a second tap on the units digit
        // would finish the size twice.
        manager.blockPanel.Active = true;
        HideAllAnswer(() => manager.blockPanel.Active = false);
        MakeClothes_TapeMeasure.Instance!.ActionOnCompleteQues();
        if (currentOrderQues != 1) return;
        AudioGlobal.Instance.PlayRandomNoRepeatCheeringVoice();
        MoveResultToCenter(() => After(ToStrip, MakeClothes_ChooseClothesBoard.Instance!.ShowClothesBoard));
    }

    public void ShowResult(int order)
    {
        var digit = score[currentOrderQues].texts[currentOrderNumb];
        digit.Text = answer[order].ToString(CultureInfo.InvariantCulture);
        digit.Node.Active = true;
        TweenManager.Instance.ScaleToShow(digit.Node);
        ParticleCustomManager.Instance.HeartExplode.PlayOn(digit.Node);
    }

    public void HideAllAnswer(Action? onComplete)
    {
        for (var i = 0; i < Buttons; i++)
        {
            // The hides start together, so the last button stands for them all and onComplete runs
            // once.
            var (button, last) = (answerBtn[i].Node, i == Buttons - 1);
            TweenManager.Instance.ScaleToHide(button).OnComplete(() =>
            {
                button.Active = false;
                if (last) onComplete?.Invoke();
            });
        }
    }

    public void MoveResultToCenter(Action? onComplete) =>
        TweenManager.Instance.TweenMoveAnchorTime(scoreTrans, Vec2.Zero, ToCentre).Eased(Ease.OutBack).OnComplete(onComplete);

    public void ChooseWrongAnswerEff(int order)
    {
        var face = answerBtn[order].Image;
        // Ends a blush still running, so that quick wrong taps don't leave two tweens working on
        // one colour.
        Tweens.Kill(face);
        TweenManager.Instance.TweenColorImage(face, Wrong, Blush).Eased(Ease.OutSine).OnComplete(() =>
            TweenManager.Instance.TweenColorImage(face, Color.White, Blush).Eased(Ease.InSine));
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = true;
        boardTrans.Position = hideBoardPos.Position;
        for (var i = 0; i < Buttons; i++)
        {
            // A for loop has a single i, which every handler would read as 6 after the loop; the
            // copy keeps each button's own index.
            var order = i;
            answerBtn[i].OnClick += () => Callback_OnClickAnswerBtn(order);
            // A button learns its size at rest when it first shows, which is while it grows from nothing.
            answerBtn[i].Scale = Vec3.One;
            answerBtn[i].Node.Active = false;
        }
        foreach (var row in score)
            foreach (var digit in row.texts) digit.Node.Active = false;
        currentOrderQues = 0;
    }
}
