using Bramli.Services;
using YOQ.Ads;

namespace Bramli.Tests;

public sealed partial class Monkey
{
    // Canvas units a second.
    const float SlowestFinger = 500, FastestFinger = 12000;

    // Canvas units beyond the screen's edge that a drag may stray.
    const float Overshoot = 150;

    // That a touch which would hit a way out is made. Half of the runs never leave, so nothing wipes out a dead end in them.
    static readonly float[] LeavingChances = [0, 0, 0.03f, 0.3f];

    // Seconds that the network takes to answer.
    static readonly float[] Lags = [0, 0.1f, 0.5f, 1.5f, 4];

    readonly float leavingChance;

    (int Weight, Action Play)[] Pranks => field ??=
    [
        (50, () => Tap(Spot())),
        (30, TapAgainAndAgain),
        (16, Hold),
        (36, () => Drag(turns: 1)),
        (20, () => Drag(turns: dice.Range(3, 12))),
        (16, Jerk),
        (12, () => child.Wait(dice.Range(0, 1f))),
        (5, PauseAndResume),
        (4, UpsetNetwork),
        (3, () => Network.Lag = dice.Pick(Lags)),
        (2, () => child.SdkTrouble = dice.Chance(0.5f) ? AdTrouble.None : dice.Pick(Enum.GetValues<AdTrouble>())),
        (2, () => child.RewardedVideos = dice.Pick(Enum.GetValues<RewardedVideo>())),
        (1, () => AdsManager.Instance.ShowInterstitial()),

        // Nothing else draws in a run without a window.
        (2, () => child.ColorAt(Vec2.Zero)),
    ];

    void PlayPrank()
    {
        var roll = dice.Range(0, Pranks.Sum(prank => prank.Weight));
        Pranks.First(prank => (roll -= prank.Weight) < 0).Play();
    }

    void Press(Vec2 point)
    {
        child.Release();
        if (HitTest.At(point) is not { } hit || !flow.IsWayOut(hit) || dice.Chance(leavingChance)) child.Press(point);
    }

    void Tap(Vec2 point)
    {
        Press(point);
        child.Frames(dice.Range(0, 4));
        child.Release();
    }

    void TapAgainAndAgain()
    {
        var point = Spot();
        for (var taps = dice.Pick([2, 2, 3, 6]); taps > 0; taps--)
        {
            Tap(point);
            child.Frames(dice.Range(0, 10));
        }
    }

    // Like a drag, a hold leaves the finger down for whatever comes next.
    void Hold()
    {
        Press(Spot());
        if (dice.Chance(0.5f)) child.Wait(dice.Range(0.2f, 2));
        else child.Wiggle(dice.Range(0.2f, 2));
    }

    void Drag(int turns)
    {
        if (!child.IsPressing || dice.Chance(0.5f)) Press(Spot());
        for (var speed = dice.Range(SlowestFinger * turns, FastestFinger); turns > 0; turns--) child.MoveTo(Goal(), speed);
    }

    void Jerk()
    {
        child.Leap(Goal());
        if (dice.Chance(0.5f)) child.Release();
        else child.Wiggle(dice.Range(0, 1f));
    }

    // As with a minimised window, no frame runs meanwhile, and the finger is found lifted afterwards.
    void PauseAndResume()
    {
        Loop.Pause(true);
        Loop.Pause(false);
        child.Release();
    }

    void UpsetNetwork()
    {
        var wasWell = child.IsOnline && !child.Server.IsFaulty;
        child.IsOnline = true;
        child.Server.Mend();
        if (!wasWell) return;
        dice.Pick<Action>(
        [
            () => child.IsOnline = false,
            () => child.Server.HangUp(),
            () => child.Server.Refuse("/", status: 503),
            () => child.Server.DropHalfWay(".zip"),
            () => child.Server.Endless(dice.Pick<string>([".zip", "/vi/", "/video/", ".mp4"])),
            () => { },
        ])();
    }

    /// <summary>Where to put the finger down: mostly on something touchable, even if that is covered or on the move.</summary>
    Vec2 Spot() => (dice.Chance(0.75f) ? PointOn(graphic => graphic.Touchable) : null) ?? Anywhere(margin: 0);

    /// <summary>Where to take the finger: to something that is drawn, or anywhere at all.</summary>
    Vec2 Goal() => (dice.Chance(0.6f) ? PointOn(_ => true) : null) ?? Anywhere(Overshoot);

    Vec2? PointOn(Func<Graphic, bool> wanted)
    {
        var aim = new Vec2(dice.Range(0.2f, 0.8f), dice.Range(0.2f, 0.8f));
        var points = Scenes.All<Graphic>().Where(wanted)
            .Select(graphic => Camera.Main.WorldToScreen(graphic.Node.ToWorld(graphic.Node.Rect.At(aim))))
            .Where(point => Screen.Rect.Contains(point)).ToList();
        return points.Count > 0 ? dice.Pick(points) : null;
    }

    Vec2 Anywhere(float margin) => (dice.Range(-1f, 1) * (Screen.Width / 2 + margin), dice.Range(-1f, 1) * (Screen.Height / 2 + margin));
}
