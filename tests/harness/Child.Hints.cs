using YOQ.Tutorial;

namespace Bramli.Tests;

// Points are on the logical screen.
public sealed partial class Child
{
    /// <summary>Where the hint's fingertip, or the middle of its spin arrow, is now; null while no hint shows.</summary>
    public Vec2? Hint => Scenes.All<TutorialManager>()
        .SelectMany(hints => (Node[])[hints.pointerTrans, hints.spinArrowTrans])
        .FirstOrDefault(shown => shown.ActiveInTree) is { } node ? Where(node) : null;

    /// <summary>Lets go and keeps still until a hint shows, and returns where it points: for a travelling one, where it sets out.</summary>
    public Vec2 SeeHint(float within = Patience)
    {
        Release();
        Until(() => Hint is not null, within, "a hint");
        return Hint!.Value;
    }

    /// <summary>Waits for a hint, and returns what a touch at its fingertip would hit; null if nothing.</summary>
    public Node? SeeHinted(float within = Patience) => HitTest.At(SeeHint(within));

    /// <summary>Waits for a hint that has yet to show and watches one pass of it. The ends are right to within a frame's travel.</summary>
    public (Vec2 From, Vec2 To) SeeHintPath(float within = Patience)
    {
        var from = SeeHint(within);
        var to = from;
        for (Frames(1); Hint is { } now && Vec2.Distance(from, now) > Vec2.Distance(from, to); Frames(1)) to = now;
        return (from, to);
    }

    /// <summary>Watches a travelling hint and does the same, but keeps the finger down at its end.</summary>
    public void FollowHint(float speed = FingerSpeed)
    {
        var (from, to) = SeeHintPath();
        Press(from);
        MoveTo(to, speed);
    }

    /// <summary>Waits for a hint, and checks that it takes hold of one thing and carries it to the other.</summary>
    public void ExpectHint(Node from, Node to)
    {
        // The hand travels about a quarter of this in a frame.
        const float Slack = 60;
        var path = SeeHintPath();
        Assert.True(HitTest.At(path.From)?.IsWithin(from), $"The hint sets out from {HitTest.At(path.From)}, not from {from}.");
        Assert.True(Vec2.Distance(path.To, Where(to)) < Slack, $"The hint ends at {path.To}, but {to} is at {Where(to)}.");
    }
}
