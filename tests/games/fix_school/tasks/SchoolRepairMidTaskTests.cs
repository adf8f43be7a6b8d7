/*
 * Interrupts tasks part of the way through and checks that the menu or the task survives. Two
 * theories draw their rows from the Middles table: one goes Back to the menu and then plays the
 * task again, the other shows an interstitial and then finishes the same task. Each row enters a
 * task through School.Enter and lets a TaskPlayer act up to the chosen moment, given as seconds
 * or, for some Back rows, as a change of tool. School.Finish then completes the task, which shows
 * that nothing was left broken.
 */
using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Menu;
using ToolBase = brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool;

namespace Bramli.Tests.School;

/// <summary>What may come in the middle of a repair: Back, or an interstitial.</summary>
/// <remarks>Its rows, a minute and more in all, are dealt between two shares of their own.</remarks>
[DealtAmong(2)]
public class SchoolRepairMidTaskTests
{
    /// <summary>Moments in the middle of a task, as seconds of play from its start.</summary>
    static readonly (HasReward.MiniGame Game, float PlayFor)[] Middles =
    [
        (HasReward.MiniGame.WallPaint, 4f),
        (HasReward.MiniGame.SewClothes, 8f),
        (HasReward.MiniGame.SewClothes, 16f),
        (HasReward.MiniGame.LightRepair, 6f),
        (HasReward.MiniGame.LightRepair, 14f),
        (HasReward.MiniGame.HangingPicture, 3f),
        (HasReward.MiniGame.HangingPicture, 9f),
        (HasReward.MiniGame.FountainRepair, 5f),
        (HasReward.MiniGame.FountainRepair, 30f),
        (HasReward.MiniGame.DoorRepair, 4f),
        (HasReward.MiniGame.DoorRepair, 26f),
    ];

    /// <summary>
    /// Takes only the timed rows, because the interstitial test needs a number of seconds.
    /// </summary>
    public static TheoryData<HasReward.MiniGame, float> MidTask
    {
        get
        {
            var rows = new TheoryData<HasReward.MiniGame, float>();
            foreach (var (game, playFor) in Middles) rows.Add(game, playFor);
            return rows;
        }
    }

    /// <summary>
    /// The middles above, the extinguisher while it sprays, and for the tasks of several tools the moment the hand holds out
    /// a second kind (no time given), pressed and dragged when Back comes.
    /// </summary>
    public static TheoryData<HasReward.MiniGame, float?> BackMidTask
    {
        get
        {
            var rows = new TheoryData<HasReward.MiniGame, float?>();
            foreach (var (game, playFor) in Middles) rows.Add(game, playFor);
            rows.Add(HasReward.MiniGame.FireExtinguisher, 2f);
            // The cast gives the collection expression a type, which foreach needs. A null time
            // sends these rows down the branch that waits for a second kind of tool.
            foreach (var game in (HasReward.MiniGame[])[HasReward.MiniGame.FloorRepair, HasReward.MiniGame.StairRepair,
                         HasReward.MiniGame.FenceRepair, HasReward.MiniGame.ElectricalRepair])
                rows.Add(game, null);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(BackMidTask))]
    public void Back_in_mid_task_leaves_the_menu_whole_with_nothing_of_the_task_and_it_can_be_played_again(HasReward.MiniGame game,
        float? playFor) =>
        Play.Stage(child =>
        {
            School.Open(child);
            var task = School.Enter(child, game);
            var player = TaskPlayer.For(child, task);
            if (playFor is { } seconds)
            {
                var start = Clock.RealTime;
                // Real time is compared with the start, so the last act may run past the mark. The
                // limit is 30 seconds longer than the play time to allow for that.
                child.Repeat(player.Act, until: () => Clock.RealTime - start >= seconds, within: seconds + 30);
                child.Release();
            }
            else
            {
                // Looks afresh at each call, since tools come and go during play; null when no
                // tool is ready.
                ToolBase? Ready() => Scenes.All<ToolBase>().FirstOrDefault(TaskPlayer.IsReady);
                child.Wait(seconds: 2);
                // Read after a two-second wait so that the first tool has time to be ready. If
                // none is, first is null and any ready tool counts as different.
                var first = Ready()?.ToolType;
                child.Repeat(player.Act, until: () => Ready() is { } tool && tool.ToolType != first, within: 90, "the middle of the task");
                // Ends any hold left by the last act, so the press that follows starts a new one
                // on the second tool.
                child.Release();
                child.Press(Ready()!.Node);
                // No release follows, so Back is tapped while the tool is still being dragged.
                child.MoveTo(child.Finger + (-200, 100));
            }
            // Makes sure the task was not already over, or the checks below would prove nothing
            // about leaving in the middle.
            Assert.True(task.IsAlive);

            child.Tap(SchoolLayout.Back);
            School.ReachMenu(child);
            Assert.False(task.IsAlive);
            // Inactive tools count too, so one left behind but hidden is caught.
            Assert.Empty(Scenes.All<ToolBase>(includeInactive: true));
            Assert.False(School.Button(game)._complete.Active);
            // Leaving must not count as finishing: no page may list a completed task, and the
            // button's mark stays off.
            Assert.All(School.DoneByPage, Assert.Empty);
            child.Wait(seconds: 1);
            // A second later the school's music must be sounding, so the task has left no silence
            // behind.
            Assert.Contains(SoundSource.Sounding, source => source.Clip!.Name.EndsWith("music-school"));

            // A fresh entry played to its end shows that the broken-off attempt left nothing in
            // the way, and only now does the button show the mark.
            School.Enter(child, game);
            School.Finish(child);
            Assert.True(School.Button(game)._complete.Active);
        });

    [Theory]
    [MemberData(nameof(MidTask))]
    public void An_interstitial_in_mid_task_holds_the_task_and_the_child_finishes_it_after(HasReward.MiniGame game, float playFor) =>
        Play.Stage(child =>
        {
            School.Open(child);
            var task = School.Enter(child, game);
            var player = TaskPlayer.For(child, task);
            var start = Clock.RealTime;
            child.Repeat(player.Act, until: () => Clock.RealTime - start >= playFor, within: playFor + 30);
            child.Release();

            // The child would otherwise close the ad by itself; it has to stay up long enough to
            // cover the task.
            child.ClosesAds = false;
            // An interstitial is not available at every moment, so the test waits for one to be
            // due before showing it.
            child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 120, what: "an interstitial to be due");
            YOQ.Ads.AdsManager.Instance.ShowInterstitial();
            child.Until(() => child.IsAdUp, what: "an interstitial in mid task");
            child.Wait(seconds: 3);
            child.CloseAd();
            child.ClosesAds = true;

            // The task object is the one entered before the ad, so it was held and not replaced.
            Assert.True(task.IsAlive);
            School.Finish(child);
            Assert.True(School.Button(game)._complete.Active);
        });
}
