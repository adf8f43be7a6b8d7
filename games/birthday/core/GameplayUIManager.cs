using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The home and next buttons of the activities and the party.</summary>
public sealed class GameplayUIManager : Component
{
    // Seconds.
    const float PulseHalf = 0.25f;
    const float PulseScale = 1.2f;

    public required CustomButton homeBtn, nextBtn;

    // What the next button does; null while it is hidden.
    Action? nextAction;

    public static GameplayUIManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<GameplayUIManager> instance = new();

    public CustomButton HomeBtn => homeBtn;
    public CustomButton NextBtn => nextBtn;

    /// <summary>Shows the button with this action; when it is shown already, pulses it twice and keeps the action it has.</summary>
    public void ShowNextBtn(Action? onCall)
    {
        if (nextBtn.Node.Active)
        {
            Tweens.Kill(nextBtn.Node);
            AnimNextBtn(() => AnimNextBtn());
            return;
        }
        nextBtn.Node.Active = true;
        nextAction = () =>
        {
            HideNextBtn();
            onCall?.Invoke();
        };
    }

    public void AnimNextBtn(Action? onComplete = null) => new Sequence(nextBtn.Node)
        .Append(TweenManager.Instance.TweenScale(nextBtn.Node, PulseScale, PulseHalf))
        .Append(TweenManager.Instance.TweenScale(nextBtn.Node, 1, PulseHalf))
        .Call(() => onComplete?.Invoke());

    public void HideNextBtn() => (nextBtn.Node.Active, nextAction) = (false, null);

    /// <summary>The hand taps the next button, drawn the other way round.</summary>
    public void StartNextTut() => TutorialManager.Instance.StartPointer(nextBtn.Node.Position, Gesture.Click, isRight: false);

    protected override void OnCreate()
    {
        Instance ??= this;
        (homeBtn.Node.Active, nextBtn.Node.Active) = (true, false);
        nextBtn.OnClick += () => nextAction?.Invoke();
    }
}
