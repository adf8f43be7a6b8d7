/*
 * These tests time a task from the tap on its button to the mark on its place, with the fire
 * standing in for the tasks. They drive the real menu and launcher through the School helper, let
 * TaskPlayer make the moves, and treat a touchable _blockImg as the sign that the finish has
 * begun. The expected ranges are seconds of game time, so a change to the launcher's delays or
 * animations has to be matched here.
 */
using brimo.fixschool._Game.Scripts.Gameplay;
using brimo.fixschool._Game.Scripts.Gameplay.FireExtinguisher;
using brimo.fixschool._Game.Scripts.Gameplay.Tool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolLauncherTests
{
    const HasReward.MiniGame Fire = HasReward.MiniGame.FireExtinguisher;

    [Fact]
    public void The_task_is_copied_under_the_cover_started_before_it_lifts_and_played_to_its_music() => Play.Stage(child =>
    {
        School.Open(child);
        School.SwipeTo(child, School.PageOf(School.Button(Fire)));
        child.Tap(School.Button(Fire).Node);
        // Each wait yields the seconds it took, and the sums make all three figures count from the
        // tap. A copy at 0.6 and a tool 2.7 s later give a start of 3.3, inside its range.
        var copied = child.Until(() => School.Running is not null, within: 2);
        var started = copied + child.Until(() => Scenes.All<FireExtinguisherTool>().Any(), within: 4);
        var lifted = started + child.Until(() => !School.IsCovered, within: 3);
        Assert.InRange(copied, 0.55f, 0.65f);
        Assert.InRange(started, 3.25f, 3.4f);
        Assert.InRange(lifted, 4.15f, 4.3f);
        Assert.Contains(SoundSource.Sounding, source => TaskTunes.Any(source.Clip!.Name.EndsWith));
    });

    /// <summary>
    /// Compared with the end of a clip's name, so whatever comes before it doesn't matter.
    /// </summary>
    static readonly string[] TaskTunes = ["music-school-task", "music-school-workshop"];

    [Fact]
    public void Each_task_draws_its_tune_afresh_and_every_tune_comes_up() => Play.Stage(child =>
    {
        School.Open(child);
        var heard = new HashSet<string>();
        // The loop ends as soon as both tunes have been heard. If the two are equally likely,
        // twelve draws all give the same one about once in 2048 runs.
        for (var round = 0; round < 12 && heard.Count < TaskTunes.Length; round++)
        {
            AudioManager.Ins.PlayMiniGameBGM();
            child.Wait(seconds: 1);
            var tunes = SoundSource.Sounding.Select(source => source.Clip!.Name).Where(name => name.Contains("music-")).ToList();
            // Exactly one music clip may sound a second after the call, so the previous round's
            // tune must have stopped by then.
            Assert.Single(tunes);
            heard.Add(TaskTunes.Single(tunes[0].EndsWith));
        }
        Assert.Equal(TaskTunes.Length, heard.Count);
    });

    [Fact]
    public void Back_pressed_just_before_the_win_ignores_the_win_and_leaves_the_menu_usable() => Play.Stage(child =>
    {
        var fire = Spraying(child);
        child.Until(() => fire._step == 2, within: 8);
        child.Release();

        // The hand takes the extinguisher and the win is raised 2.3 s after the flames begin to go out; Back covers the
        // screen 0.6 s after its tap, so the win comes while the task is still there but already on its way out.
        var (won, cheered) = (0, false);
        brimo.fixschool._Game.Scripts.Menu.PanelControl.Panel_LoadMinigame.FinishGame += (_, _) => won++;
        SoundSource.Played += source => cheered |= source.Clip!.Name.EndsWith("school-finish");
        // With the win due at 2.3 s, a tap at 1.9 s puts it 0.4 s after the tap, still ahead of
        // the cover at 0.6 s. A longer or shorter wait would move the win out of that gap.
        child.Wait(seconds: 1.9f);
        child.Tap(brimo.fixschool.SchoolLayout.Back);
        child.Until(() => !fire.IsAlive, within: 2);
        // The win is raised once, yet the finish sound isn't played: the launcher heard it and did
        // nothing.
        Assert.Equal((1, false), (won, cheered));

        School.ReachMenu(child);
        Assert.False(School.Launcher._blockImg.Touchable);
        Assert.False(School.Button(Fire)._complete.Active);
        School.Enter(child, Fire);
        School.Finish(child);
        Assert.True(School.Button(Fire)._complete.Active);
    });

    [Fact]
    public void A_win_marks_the_place_done_after_the_finish_and_a_second_win_counts_once() => Play.Stage(child =>
    {
        School.Open(child);
        School.Enter(child, Fire);
        child.Repeat(() => TaskPlayer.For(child, School.Running!).Act(), until: () => School.Launcher._blockImg.Touchable, within: 60);
        // Both ranges below count from this moment, the start of the finish, so the mark comes
        // about 3.6 s before the cover lifts.
        var start = (float)Clock.RealTime;
        child.Until(() => School.Button(Fire)._complete.Active, within: 20);
        Assert.InRange((float)Clock.RealTime - start, 10.8f, 11.3f);
        child.Until(() => !School.IsCovered, within: 5);
        Assert.InRange((float)Clock.RealTime - start, 14.4f, 14.9f);

        School.Enter(child, Fire);
        School.Finish(child);
        // Comparing the whole list catches a repeated entry, which a check for mere presence would
        // let through.
        Assert.Equal([Fire], School.DoneByPage[School.PageOf(School.Button(Fire))]);
    });

    [Fact]
    public void The_thanked_character_cheers_in_front_of_the_dimming_and_the_mask_still_covers_it() => Play.Stage(child =>
    {
        School.Open(child);
        var task = (FireExtinguisher_Manager)School.Enter(child, Fire);
        child.Repeat(() => TaskPlayer.For(child, School.Running!).Act(), until: () => School.Launcher._blockImg.Touchable, within: 60);
        var block = School.Launcher._blockImg;
        child.Until(() => block.Alpha >= 0.5f, within: 10);
        // A point on the character's body, above its feet.
        var spot = Child.Where(task._character.Node) + (0, Screen.Height * 0.15f);

        // Reads the colour at the spot with one node hidden, then shows the node again. An
        // unchanged colour means the node adds nothing to that pixel, either because something
        // opaque is in front or because it isn't there.
        Color Seen(Node hidden)
        {
            hidden.Active = false;
            var seen = child.ColorAt(spot);
            hidden.Active = true;
            return seen;
        }

        var cheering = child.ColorAt(spot);
        // Hiding the dimming changes nothing, so it lies behind the character. The next line
        // proves that the character really is at the spot; without it, a missed spot could pass.
        Assert.Equal(cheering, Seen(block.Node));
        Assert.NotEqual(cheering, Seen(task._character.Node));

        child.Until(() => School.Mask._canvasGroup.Alpha >= 1, within: 10);
        // The task may already be removed by the time the mask is opaque, and then there is no
        // character left to hide.
        if (task.IsAlive) Assert.Equal(child.ColorAt(spot), Seen(task._character.Node));
    });

    /// <summary>Opens the fire and holds the extinguisher's nozzle on it.</summary>
    static FireExtinguisher_Manager Spraying(Child child)
    {
        // The finger is still down when this returns, so a caller that wants the spraying to stop
        // must release it. The tool is waited for first, because it takes no press until it is
        // ready.
        School.Open(child);
        var fire = (FireExtinguisher_Manager)School.Enter(child, Fire);
        var tool = child.See<FireExtinguisherTool>();
        child.Until(() => TaskPlayer.IsReady(tool));
        child.Press(tool.Node);
        child.Steer(tool.FollowTrans, fire._detectObj);
        return fire;
    }
}
