/*
 * Chains the taps of one picture: OnCreate wakes the first star, and each tap wakes the next
 * through Tapped. The last star's tap also runs End, which celebrates and then raises onEnd, where
 * GameplayController slides the board on or opens the win screen.
 */
namespace Belmira.PreK;

/// <summary>One picture: its stars are tapped in order, and then it fills in, the friend claps and a jingle plays.</summary>
public sealed class StarSequence : Component
{
    // Seconds.
    const float StarSound = 0.5f;
    const float FadeIn = 0.5f;
    const float Celebration = 2.5f;

    public required Star[] stars;
    public required Image[] imagesWhenEnd;
    public required Clapper clapper;

    public event Action? onEnd;

    Tween? sequence;

    public void End()
    {
        clapper.Clap();
        foreach (var star in stars) star.ThrobOnce();
        foreach (var image in imagesWhenEnd)
        {
            image.Enabled = true;
            image.Color = new(0, 0, 0, 0);
            image.TintTo(Color.White, FadeIn);
        }
        AudioManager.Instance?.Play("minigame4complete");
        AudioManager.Instance?.Play("hooray");
        After(Celebration, () => onEnd?.Invoke());
    }

    protected override void OnCreate()
    {
        foreach (var image in imagesWhenEnd) image.Enabled = false;
        // Needs at least one star, as an empty array throws here.
        stars[0].SetSelectable();
        foreach (var (i, star) in stars.Index())
        {
            star.button.Clicked += () => Tapped(i);
            if (i == stars.Length - 1) star.button.Clicked += End;
        }
    }

    void Tapped(int i)
    {
        AudioManager.Instance?.Play("star");
        // Drops the earlier tap's pending stop. With taps 0.3 seconds apart, it would cut the
        // second sound off after 0.2 seconds.
        sequence?.Kill();
        sequence = After(StarSound, () => AudioManager.Instance?.Stop("star"));
        if (i + 1 < stars.Length) stars[i + 1].SetSelectable();
    }
}
