using YOQ.Common;

namespace vendix.dentist;

/// <summary>A sweet stuck to the tongue. It wiggles when scraped, and at last leaps off.</summary>
public sealed class Food : Component
{
    // The leap, in world units: it ends far below the screen.
    const float LeapHeight = 23;
    const float LandingY = -40;
    const float LeapSeconds = 2;

    /// <summary>The scrapes that it can still stand. Every drag of the cleaner is two.</summary>
    public float TimeDrag { get; set; } = 10;

    /// <summary>Answers one scrape.</summary>
    public void CheckTime()
    {
        TweenManager.Instance.ShakeFail(Node);
        if (TimeDrag != 0) return;

        AudioManager.Ins.PLAY_SFX_DROP();

        // Left on, it would be drawn back into view as the step shrinks.
        Node.JumpTo(Node.Position with { Y = LandingY }, LeapHeight, hops: 1, LeapSeconds).OnComplete(() => Node.Active = false);
        CheckRect.Ins.DetectArea.Remove(Node);
        VoiceRan();
    }

    public void VoiceRan() => Praise.CheerAt(0, 2, 4, 6);
}
