using Bramli.Services;

namespace Bramli.Tests;

/// <summary>Takes turns at sensible play and at mischief for some minutes, then leaves it to the players to finish.</summary>
public sealed partial class Monkey
{
    /// <summary>Follows a situation in the trail when it came to its end in the middle of mischief.</summary>
    public const string Ended = ", as it ends";

    const float UsualSeconds = 180;

    // Seconds. Turns are short, so that mischief meets every stage of a step and every animation between two.
    const float ShortestTurn = 0.2f, LongestPlay = 8, LongestMischief = 5;

    // Seconds in which whatever the last touch has set off shows itself, on the slowest network.
    const float Calm = 5;

    // The analytics line of a game's request for a rewarded video.
    const string RewardRequest = " button_rv_click";

    readonly MonkeyFlow flow;
    int rewardRequests;
    bool wasAsked;
    readonly Child child;
    readonly Dice dice;
    readonly Action<string> note;

    Monkey(MonkeyFlow flow, Action<string> note)
    {
        (this.flow, this.note, child, dice) = (flow, note, flow.Child, flow.Dice);
        leavingChance = dice.Pick(LeavingChances);
    }

    /// <summary>Plays one seed. It throws when the engine logs an exception or a player cannot go on.</summary>
    /// <param name="note">Is told of every situation in which mischief is made.</param>
    public static void Run(MonkeyFlow flow, int seed, Action<string> note, float seconds = UsualSeconds)
    {
        // The dice of neighbouring seeds would begin with much the same rolls.
        flow.Dice = new Dice((int)(seed * 2654435761L % int.MaxValue));
        var (config, games) = (flow.RemoteConfig, flow.ExtraGames);
        Play.App(child =>
        {
            flow.Child = child;
            flow.Begin(seed);
            new Monkey(flow, note).Romp(seconds);
            flow.Finish();
        }, new() { Seed = seed, Settings = settings => settings with { RemoteConfig = config }, Games = games });
    }

    void Romp(float seconds)
    {
        var end = Clock.RealTime + seconds;
        Network.Lag = dice.Pick(Lags);
        child.RewardedVideos = dice.Pick(Enum.GetValues<RewardedVideo>());
        Log.Written += HearRewardRequest;
        child.FramePassed += NoteRewardsAndGate;
        try
        {
            MakeMischief();
            while (Clock.RealTime < end)
            {
                PlaySensibly();
                MakeMischief();
            }
        }
        finally
        {
            Log.Written -= HearRewardRequest;
            child.FramePassed -= NoteRewardsAndGate;
        }

        child.RewardedVideos = RewardedVideo.Watched;
        (child.IsOnline, Network.Lag, child.SdkTrouble) = (true, 0, AdTrouble.None);
        child.Server.Mend();
        child.Release();
        child.Wait(Calm);
        child.Until(() => HubPlayer.IsUncovered, what: "the transition to lift");
    }

    // Whatever the game asks a rewarded video for, and whether the child has met the parental gate, is noted as it happens.
    void HearRewardRequest(LogLine line)
    {
        if (line.Text.EndsWith(RewardRequest, StringComparison.Ordinal)) Interlocked.Increment(ref rewardRequests);
    }

    void NoteRewardsAndGate()
    {
        if (Interlocked.Exchange(ref rewardRequests, 0) > 0)
            note(child.ClosesAds ? $"rewarded video: {child.RewardedVideos}" : "rewarded video: left to mischief");
        var isAsked = GrownUp.IsAsked;
        if (isAsked && !wasAsked) note("parental gate");
        wasAsked = isAsked;
    }

    void PlaySensibly()
    {
        var scene = Scenes.Root;
        child.For(dice.Range(ShortestTurn, LongestPlay), () => child.Repeat(flow.PlayOn, () => false), unless: () => Scenes.Root != scene);
    }

    void MakeMischief()
    {
        string? situation = null;
        void Look()
        {
            var now = child.IsAdUp ? child.IsOwnAdUp ? "own ad" : "SDK ad" : HubPlayer.IsUncovered ? flow.Situation : "transition";
            if (now == situation) return;
            if (situation is not null && !child.IsAdUp) note(situation + Ended);
            note(situation = now);
        }

        child.ClosesAds = false;
        child.FramePassed += Look;
        child.For(dice.Range(ShortestTurn, LongestMischief), () => child.Repeat(PlayPrank, () => false));
        child.FramePassed -= Look;
        child.ClosesAds = true;
    }
}
