using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>The game's opening: a veil lifts while the globe turns into place; a tap brings the picture up and the logo to mind.</summary>
public sealed class StartSequence : Component
{
    // Seconds.
    const float Pause = 1, Lift = 2, Rise = 1;

    public required CanvasGroup fadeOverlay;
    public required Node earthCore, targetTransform, reality, targetReality;
    public required ThoughtBubble thoughtBubble;
    public required Node bramliLogo;

    /// <summary>Where on the globe, most of which lies below the screen, the hint hand taps.</summary>
    public required Node globeHint;

    public void Run() => new Sequence(this)
        .Call(TutorialManager.Instance.Stop)
        .Append(reality.MoveTo(targetReality.Position, Rise))
        .Join(reality.ScaleTo(targetReality.LocalScale, Rise))
        .Append(thoughtBubble.Think(bramliLogo));

    protected override void OnStart() => new Sequence(this)
        .Interval(Pause)
        .Append(fadeOverlay.FadeTo(0, Lift))
        .Join(earthCore.RotateTo(targetTransform.Angles, Lift, RotateMode.Shortest, local: false))
        .Call(() =>
        {
            // A tap in the fade has already started the story.
            if (earthCore.Get<Button>().Enabled) TutorialManager.Instance.StartPointer(globeHint, Gesture.Click, isRight: true);
        });
}
