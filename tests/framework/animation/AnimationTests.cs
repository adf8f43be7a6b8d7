/*
 * Checks when and in which order skeleton animations and sprite sheets call back. The skeleton
 * tests take a figure from Figure, which writes its start, event and end callbacks into a Diary,
 * and the completion callback is noted there as well. Each diary.Expect covers the notes made
 * since the one before, so the checks have to stay between the steps they belong to.
 */
using YOQ.Animation;

namespace Bramli.Tests;

public class AnimationTests
{
    static SkeletonAnimController Figure(Child child, Diary diary)
    {
        var figure = child.Canvas.AddSkeleton(SharedRigs.Cast.CastRig).Node.Attach(new SkeletonAnimController());
        figure.OnStartAnim += diary.Note;
        figure.OnEvent += (_, index) => diary.Note(index);
        figure.OnEndAnim += (name, stopped) => diary.Note($"{name} {(stopped ? "stopped" : "ended")}");
        return figure;
    }

    [Fact]
    public void Events_and_the_end_come_as_much_later_as_a_pause_lasted() => Play.Stage(child =>
    {
        var diary = new Diary();
        var figure = Figure(child, diary);
        figure.PlayAnimation("idle");
        figure.InitValue();
        // The event at 0 is reported inside this call, before any frame has run, which is why the
        // diary already holds it on the next line.
        figure.PlayAnimation(new("wave", 0, 0.2f, 0.5f), hasEvent: true, onComplete: diary.Noting("complete"));
        diary.Expect("wave, 0");

        // After 0.3 seconds the event at 0.2 has come and the one at 0.5 has not; the five paused
        // seconds must not bring it.
        child.Wait(0.3f);
        figure.PauseAnim(true);
        child.Wait(5);
        diary.Expect("1");
        figure.PauseAnim(false);
        // Only the 0.3 seconds before the pause count as played, so the rest of the duration is
        // still to come.
        Near.Seconds(figure.Skeleton.Duration("wave") - 0.3f, child.Until(() => figure.CurrentAnim == ""));
        diary.Expect("2, wave ended, complete");
        Assert.Null(figure.Skeleton.Animation);
    });

    [Fact]
    public void A_replaced_animation_never_completes_even_when_its_own_event_replaces_it() => Play.Stage(child =>
    {
        var diary = new Diary();
        var figure = Figure(child, diary);
        var sample = figure.Node.Attach(new TestAnim { anim = "walk" });
        child.Frames(1);
        // Added after the handler in Figure, so index 0 is noted before nod replaces wave. All
        // this happens while the call that plays wave is still running.
        figure.OnEvent += (_, _) => figure.PlayAnimation("nod", onComplete: diary.Noting("nodded"));
        figure.PlayAnimation(new("wave", 0, 0.1f), hasEvent: true, onComplete: diary.Noting("waved"));
        // The key makes TestAnim play walk, which cuts nod short. After ten more seconds neither
        // waved nor nodded may be in the diary.
        Keyboard.Press(sample.key);
        child.Wait(10);
        diary.Expect("wave, 0, wave stopped, nod, nod stopped, walk");
    });

    [Fact]
    public void A_sheet_shows_each_frame_for_its_time() => Play.Stage(child =>
    {
        var (diary, first) = (new Diary(), Clock.Frame);
        var sheet = new SpriteSheetSO { listSprites = [TestArt.Drawing.Disc, TestArt.Drawing.LeftHalf, TestArt.Drawing.RedOverBlue] };
        var (once, looping) = (child.Canvas.AddSheet("Once", Color.White), child.Canvas.AddSheet("Looping", Color.White));
        looping.Node.Attach(new TestAnimationSheet { image = looping, sheet = sheet });
        void At(object what) => diary.Note($"{what}@{Clock.Frame - first}");
        // One second is shared by three sprites, so at 60 frames a second each stays for 20. The
        // callback counts frames from 1, and the end comes at frame 60.
        AnimationSheetManager.PlayAnimationTime(once, sheet.ReverseList, 1, isLoop: false, once, frame => At(frame), () => At("end"));
        child.Wait(1.5f);
        diary.Expect("1@0, 2@20, 3@40, end@60");
        Assert.Equal((sheet.ListSprites[0], sheet.ListSprites[1]), (once.Picture, looping.Picture));
    });
}
