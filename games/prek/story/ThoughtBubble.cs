using YOQ.Tutorial;

namespace Belmira.PreK;

/// <summary>Three bubbles over a character's head; the largest shows a copy of what it thinks of next.</summary>
public sealed class ThoughtBubble : Component
{
    // Seconds of each bubble's pop.
    const float Pop = 0.25f;

    // Real seconds between the bubbles' growing and the hand pointing.
    const float PointDelay = 0.5f;

    public required Node smallBubble, mediumBubble, largeBubble;
    public Node? currentThought;

    // Each bubble grows to the size it was laid out at, so that the large one stays clear of the things round it.
    Vec3 smallSize = Vec3.One, mediumSize = Vec3.One, largeSize = Vec3.One;

    public Sequence Think(Node about) => new Sequence(this)
        .Call(() => Place(about))
        .Append(smallBubble.ScaleTo(smallSize, Pop).Eased(Ease.OutBack))
        .Append(mediumBubble.ScaleTo(mediumSize, Pop).Eased(Ease.OutBack))
        .Append(largeBubble.ScaleTo(largeSize, Pop).Eased(Ease.OutBack));

    public Sequence ThinkAbout(UsableObject usableObject) => Think(usableObject.rootObject).Call(() =>
    {
        usableObject.takeButton.Enabled = true;
        var hint = TutorialManager.Instance;
        hint.StopRoutines();
        hint.Stop();
        usableObject.pendingPointer = After(PointDelay,
            () => TutorialManager.Instance.StartPointer(usableObject.rootObject.Position, Gesture.Click, isRight: true));
    });

    public Sequence StopThinking() => new Sequence(this)
        .Call(() =>
        {
            AudioManager.Instance?.Play("pickup");
            Vibration.Vibrate();
        })
        .Append(largeBubble.ScaleTo(0, Pop).Eased(Ease.InBack))
        .Append(mediumBubble.ScaleTo(0, Pop).Eased(Ease.InBack))
        .Append(smallBubble.ScaleTo(0, Pop).Eased(Ease.InBack));

    protected override void OnStart()
    {
        (smallSize, mediumSize, largeSize) = (smallBubble.LocalScale, mediumBubble.LocalScale, largeBubble.LocalScale);
        foreach (var bubble in (Node[])[smallBubble, mediumBubble, largeBubble]) bubble.LocalScale = Vec3.Zero;
    }

    // The large bubble is at its grown size while the copy goes in, so that the copy keeps a finite scale and the thing's own size.
    void Place(Node about)
    {
        largeBubble.LocalScale = largeSize;
        currentThought?.Destroy();
        var copy = about.Copy(about.Parent);
        copy.SetParent(largeBubble, keepWorldPose: true);
        copy.LocalPosition = Vec3.Zero;
        copy.Angles = about.Angles;
        currentThought = copy;
        largeBubble.LocalScale = Vec3.Zero;
    }
}
