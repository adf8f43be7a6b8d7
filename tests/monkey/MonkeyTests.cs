using Bramli.Tests.Dentist;
using vendix.dentist;

namespace Bramli.Tests;

// Its cases run one after another, each a monkey and the players after it: near a minute and a half in all.
[DealtAmong(2)]
public class MonkeyTests
{
    const float QuickSeconds = 90;

    [Theory]
    [InlineData("hub", 1), InlineData("hub", 2), InlineData("dentist", 6), InlineData("dentist", 14), InlineData("dentist", 15)]
    [InlineData("birthday", 3), InlineData("birthday", 10)]
    public void The_players_finish_after_the_monkey(string flow, int seed) => Assert.True(Trail(flow, seed).Distinct().Count() > 3);

    [Fact]
    public void A_seed_repeats_its_run() => Assert.Equal(Trail("hub", 3), Trail("hub", 3));

    [Fact]
    public void A_planted_dead_end_is_caught_though_Back_would_lead_out_of_it()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Monkey.Run(new Sabotaged(), seed: 0, note: _ => { }, seconds: 20));
        Assert.Contains("waiting for Brushing to end", failure.Message);
        File.Delete(failure.Message.Split("See ")[1]);
    }

    static List<string> Trail(string flow, int seed)
    {
        List<string> trail = [];
        Monkey.Run((MonkeyFlow)Activator.CreateInstance(MonkeyFlow.All[flow])!, seed, trail.Add, QuickSeconds);
        return trail;
    }

    /// <summary>A touch beside the toothbrush, which no player makes, leaves a blocker over the level.</summary>
    sealed class Sabotaged : DentistFlow
    {
        public override void Begin(int seed)
        {
            base.Begin(seed);
            var (level, brush) = (Clinic.RunningLevel!.Node, Child.See<Step1Brush>().toothBrush.Node);
            Child.FramePassed += () =>
            {
                if (Pointer.Began && Pointer.Pressed?.IsWithin(brush) != true) level.AddBlocker();
            };
        }
    }
}
