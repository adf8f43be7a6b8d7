/*
 * Checks calls put off by frames or seconds, and a countdown timer, by letting their callbacks
 * write to a Diary and comparing it with one string, which pins the order too. An Expect names
 * just the notes made since the one before, so a test can go on with the same diary.
 */
using YOQ.Common;
using Timer = YOQ.Common.Timer;

namespace Bramli.Tests;

public class TimingTests
{
    static Timer Watched(Component owner, Diary diary)
    {
        var timer = new Timer(owner);
        timer.OnStart += diary.Noting("start");
        timer.OnTimeChange += left => diary.Note(left);
        timer.OnDone += diary.Noting("done");
        return timer;
    }

    [Fact]
    public void Delayed_and_repeated_calls_come_on_their_frames() => Play.Stage(child =>
    {
        var (diary, owner, first) = (new Diary(), child.Canvas.Attach(new Probe()), Clock.Frame);
        // Adds the frames passed since the test began, so the expected text also tells when a call
        // came.
        Action At(string what) => () => diary.Note($"{what}@{Clock.Frame - first}");
        owner.Run(DelayCallMaster.WaitForEndOfFrame(At("end")));
        owner.Run(DelayCallMaster.WaitForFrame(At("now"), 0));
        owner.Run(DelayCallMaster.WaitForFrame(At("two"), 2));
        owner.Run(DelayCallMaster.WaitAndDoIE(0, At("zero")));
        owner.Run(DelayCallMaster.RepeatCall(0.1f, 0, _ => At("never")()));
        owner.Run(DelayCallMaster.RepeatCall(0.1f, 2, call => At($"call {call}")()));
        owner.Run(DelayCallMaster.WaitForEndOfFrame(null));
        owner.Run(DelayCallMaster.WaitForFrame(null, 1));
        child.Wait(1);
        diary.Expect("now@0, call 0@0, zero@1, end@1, two@2, call 1@6");
        Assert.Empty(child.TakeFaults());
    });

    [Fact]
    public void A_paused_count_finishes_its_second_and_takes_a_whole_one_after_the_pause() => Play.Stage(child =>
    {
        var diary = new Diary();
        var timer = Watched(child.Canvas.Attach(new Probe()), diary);
        timer.Start(0);
        diary.Expect("start, 0, done");

        Clock.Scale = 0;
        // With the scale at 0 this count can advance on unscaled time alone. It has run 1.5 of its
        // 3 seconds at the pause; simply resumed, it would need 1.5 more, but 2 are expected.
        timer.Start(3, isUsingUnScaleTime: true);
        child.Wait(1.5f);
        timer.PauseClock = true;
        child.Wait(5);
        diary.Expect("start, 3, 2");
        timer.PauseClock = false;
        Near.Seconds(2, child.Until(() => !timer.IsRunning));
        diary.Expect("1, 0, done");
    });

    [Fact]
    public void A_count_ends_silently_when_a_listener_stops_it_or_its_owner_goes() => Play.Stage(child =>
    {
        var (diary, owner) = (new Diary(), child.Canvas.Add("Owner").Attach(new Probe()));
        var timer = Watched(owner, diary);
        // Subscribed after the diary's listener, so 4 is noted before the stop. Neither 3 nor done
        // may follow, whether 4 is the first number or the second.
        timer.OnTimeChange += left => { if (left == 4) timer.Stop(); };
        foreach (var seconds in (int[])[4, 5])
        {
            timer.Start(seconds);
            child.Wait(6);
        }
        diary.Expect("start, 4, start, 5, 4");

        timer.Start(2);
        owner.Node.Active = false;
        Assert.False(timer.IsRunning);
        // The count has already ended with its owner, yet callDone still brings done.
        timer.Stop(callDone: true);
        diary.Expect("start, 2, done");
    });
}
