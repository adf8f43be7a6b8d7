/*
 * Plays the flower activity through the scripted child and reads the belt's score, buttons and
 * spawn list, and the clock's parts, straight from the scene. FlowerPlayer makes the moves: Step
 * and Finish play on, and Wanted gives the button to press, or null while there is none. Finish
 * has to come last, because the time is over after it.
 */
using Belmira.PreK;

namespace Bramli.Tests.Preschool;

/// <summary>The flower shop's belt and clock.</summary>
public class PreKFlowerTests
{
    [Fact]
    public void Right_flowers_count_new_kinds_join_at_ten_and_twenty_and_the_time_ends_it_with_one_jingle() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Flower);
        var belt = FlowerPlayer.Belt;
        var jingles = 0;
        // Subscribed before the first flower is served, so a jingle that came too early would be
        // counted too.
        SoundSource.Played += source => jingles += source.Clip!.Name.EndsWith("prek-time-up") ? 1 : 0;
        Assert.Equal(3, belt.buttons.Count(button => button.Node.ActiveInTree));

        child.Repeat(() => FlowerPlayer.Step(child), () => belt.score == 10, within: 50, what: "a score of 10");
        Assert.Equal(4, belt.flowersToSpawn.Count);
        Assert.Equal(4, belt.buttons.Count(button => button.Node.ActiveInTree));
        Assert.Equal("10", Scenes.Find("Count")!.Get<Label>().Text);
        // One more point shows that a kind joins on reaching ten, not with each point after it.
        child.Repeat(() => FlowerPlayer.Step(child), () => belt.score == 11, within: 10, what: "a score of 11");
        Assert.Equal(4, belt.flowersToSpawn.Count);

        FlowerPlayer.Finish(child);
        child.Wait(seconds: 3);
        Assert.Equal(1, jingles);
        Assert.True(belt.score >= 20);
        Assert.Equal(5, belt.buttons.Count(button => button.Node.ActiveInTree));
        Assert.Contains("time's over", child.Logged);
    });

    [Fact]
    public void A_wrong_flower_changes_nothing_and_its_buzz_stops_a_second_after_the_last() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Flower);
        var belt = FlowerPlayer.Belt;
        child.Until(() => FlowerPlayer.Wanted() is not null, within: 5);
        var wrong = belt.buttons.First(button => button.Node.ActiveInTree && button != FlowerPlayer.Wanted());
        child.Tap(wrong.Node);
        child.Wait(seconds: 0.5f);
        child.Tap(wrong.Node);
        // This is about 1.3 s after the first tap but 0.8 s after the second, so a buzz timed from
        // the first would already be silent.
        child.Wait(seconds: 0.8f);
        Assert.True(AudioManager.Instance!.IsPlaying("wrongflower"));
        child.Wait(seconds: 0.3f);
        Assert.False(AudioManager.Instance.IsPlaying("wrongflower"));
        Assert.Equal(0, belt.score);
    });

    [Fact]
    public void The_clock_is_clamped_and_says_once_that_the_time_is_over() => Play.Stage(child =>
    {
        PreKPlay.Open(child, PreKGame.Flower);
        var clock = Scenes.Find(FlowerLayout.Clock)!.Get<TimerClock>();
        var over = 0;
        clock.onTimeOver += () => over++;
        clock.progress = 1.5f;
        Assert.Equal((1f, 0f), (clock.progress, clock.handTransform.LocalAngles.Z));
        clock.progress = 0.25f;
        // Progress 0.25 leaves 1 - 0.25 = 0.75 filled, and the hand stands 0.75 × 360 = 270
        // degrees short of a full turn, at 90.
        Assert.Equal(0.75f, clock.fillImage.Fill, 3);
        Assert.Equal(360 - 270, clock.handTransform.LocalAngles.Z, 1);
        // Clamping makes this 0, so the next line sets the same end again and must not add a
        // second call.
        clock.progress = -1;
        clock.progress = 0;
        Assert.Equal(1, over);
    });
}
