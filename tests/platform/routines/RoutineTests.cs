/*
 * Checks when routines resume, what ends them, and on which thread code goes on after an await.
 * Then and Tick make small iterators that a Probe on the canvas runs, and their actions write to a
 * Diary. Time moves only as the test steps it, so each note can be tied to a certain frame.
 */
namespace Bramli.Tests;

public class RoutineTests
{
    /// <summary>
    /// The wait is made by a function so that it is created when the routine first runs, not when
    /// the iterator is built.
    /// </summary>
    static IEnumerator<Wait> Then(Func<Wait> wait, Action action)
    {
        yield return wait();
        action();
    }

    /// <summary>
    /// Acts before it waits, so the first note is made within Run itself, before a frame has
    /// passed. It never ends by itself; something has to stop it.
    /// </summary>
    static IEnumerator<Wait> Tick(Action action)
    {
        for (; ; )
        {
            action();
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void While_game_time_stands_still_only_real_time_and_frames_go_on() => Play.Stage(child =>
    {
        var (diary, owner) = (new Diary(), child.Canvas.Attach(new Probe()));
        Clock.Scale = 0;
        owner.Run(Then(() => Wait.Seconds(0.5f), diary.Noting("game")));
        owner.Run(Then(() => Wait.FixedStep, diary.Noting("fixed")));
        owner.Run(Then(() => Wait.RealSeconds(1), diary.Noting("real")));
        owner.Run(Then(() => Wait.Seconds(0), diary.Noting("zero")));
        diary.Expect("");
        child.Frames(1);
        diary.Expect("zero");
        // With the frame before and the one after, this makes 60 frames, which is the one real
        // second waited for.
        child.Frames(58);
        diary.Expect("");
        child.Frames(1);
        diary.Expect("real");

        Clock.Scale = 1;
        // A step of 60 seconds is cut to Clock.LongestFrame. The game wait has therefore used up
        // only that much, and the rest is waited for below.
        Loop.Step(seconds: 60);
        diary.Expect("fixed");
        child.Wait(0.5f - Clock.LongestFrame);
        diary.Expect("game");
    });

    [Fact]
    public void A_routine_ends_with_its_node_by_name_or_from_inside() => Play.Stage(child =>
    {
        var (diary, owner) = (new Diary(), child.Canvas.Add("Owner").Attach(new Probe()));
        owner.Run(Tick(diary.Noting("tick")));
        diary.Expect("tick");
        // Switching the node off ends its routine for good: switching it on again brings no tick
        // back. A routine run in between does not start at all.
        owner.Node.Active = false;
        Assert.False(owner.Run(Tick(diary.Noting("asleep"))).IsRunning);
        owner.Node.Active = true;
        child.Frames(2);
        diary.Expect("");

        owner.Run(Tick(diary.Noting("named")));
        owner.Run(Then(() => Wait.Frame, diary.Noting("other")));
        // Stops by the name of the iterator method, so the routine made by Then on the same owner
        // goes on.
        owner.Stop(nameof(Tick));
        child.Frames(2);
        diary.Expect("named, other");

        // The routine stops all of its owner's routines from within its own first step, and must
        // not be resumed after that.
        owner.Run(Tick(() => { diary.Note("once"); owner.StopRoutines(); }));
        child.Frames(2);
        diary.Expect("once");
        Assert.Equal(0, Routines.Count);
    });

    [Fact]
    public void What_follows_an_await_runs_on_the_main_thread() => Play.Stage(child =>
    {
        var (answer, thread) = (new TaskCompletionSource(), 0);
        async Task Follow()
        {
            await answer.Task;
            thread = Environment.CurrentManagedThreadId;
        }

        var following = Follow();
        // The task is completed on a background thread. The rest of Follow must not run there but
        // wait for the main thread, which Until keeps turning.
        Background.Run(answer.SetResult);
        child.Until(() => following.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    });
}
