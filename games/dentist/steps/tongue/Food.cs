using YOQ.Common;

namespace vendix.dentist;

/// <summary>A sweet stuck to the tongue. It wiggles when scraped, and at last leaps off.</summary>
public sealed class Food() : ToughTarget(Scrapes)
{
    // Every drag of the cleaner is two.
    const float Scrapes = 10;

    // The leap, in world units: it ends far below the screen.
    const float LeapHeight = 23;
    const float LandingY = -40;
    const float LeapSeconds = 2;

    /// <summary>Answers one scrape.</summary>
    public void CheckTime()
    {
        TweenManager.Instance.ShakeFail(Node);
        if (!IsBeaten) return;

        AudioManager.Ins.PLAY_SFX_DROP();

        // Left on, it would be drawn back into view as the step shrinks.
        Node.JumpTo(Node.Position with { Y = LandingY }, LeapHeight, hops: 1, LeapSeconds).OnComplete(() => Node.Active = false);
        Unregister();
        VoiceRan();
    }

    public void VoiceRan() => Praise.CheerAt(0, 2, 4, 6);
}
