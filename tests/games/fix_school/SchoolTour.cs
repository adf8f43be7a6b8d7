/*
 * Takes the pictures of a walk through the school: the intro and floors, the scene cover, the
 * video popup and each task. Every task tour goes through Task, which opens the place from the
 * menu, lets a TaskPlayer win it and takes pictures on the way. Fixed moments go through Pictures,
 * while moments that depend on the state of the task are watched for on every frame.
 */
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

public class SchoolTour
{
    [Tour("school", order: 1)]
    public void The_intro_and_the_six_floors() => Play.Stage(child =>
    {
        School.Open(child);
        // The waits add up, so these pictures fall at 0.3, 2.5, 3.9 and 9.4 s after opening.
        // Changing one shifts all those after it.
        Pictures(child, (0.3f, "Menu appears"), (2.2f, "The car stops"), (1.4f, "Hello"), (5.5f, "Climbing"));
        School.ReachMenu(child);
        child.Picture("Top floor");
        // The top floor, PageCount - 1, is already in view and pictured, so the walk starts one
        // below it.
        for (var page = School.Pager.PageCount - 2; page >= 0; page--)
        {
            School.SwipeTo(child, page);
            child.Picture($"Floor {page}");
        }
    });

    [Tour("school", order: 10)]
    public void The_fire() => Task(HasReward.MiniGame.FireExtinguisher);

    [Tour("school", order: 11)]
    public void The_bed() => Task(HasReward.MiniGame.MakeTheBed);

    [Tour("school", order: 12)]
    public void The_washstand() => Task(HasReward.MiniGame.WashstandRepair);

    [Tour("school", order: 13)]
    public void The_vase() => Task(HasReward.MiniGame.VaseRepair);

    [Tour("school", order: 20)]
    public void The_floor() => Task(HasReward.MiniGame.FloorRepair);

    [Tour("school", order: 21)]
    public void The_stair() => Task(HasReward.MiniGame.StairRepair);

    [Tour("school", order: 22)]
    public void The_fence() => Task(HasReward.MiniGame.FenceRepair);

    [Tour("school", order: 23)]
    public void The_wires() => Task(HasReward.MiniGame.ElectricalRepair);

    [Tour("school", order: 24)]
    public void The_door() => Task(HasReward.MiniGame.DoorRepair);

    [Tour("school", order: 40)]
    public void The_wall() => Task(HasReward.MiniGame.WallPaint);

    [Tour("school", order: 41)]
    public void The_sewing() => Task(HasReward.MiniGame.SewClothes);

    [Tour("school", order: 42)]
    public void The_lights() => Task(HasReward.MiniGame.LightRepair);

    [Tour("school", order: 43)]
    public void The_picture() => Task(HasReward.MiniGame.HangingPicture);

    [Tour("school", order: 44)]
    public void The_fountain() => Task(HasReward.MiniGame.FountainRepair);

    [Tour("school", order: 31)]
    public void The_cover() => Play.Stage(child =>
    {
        School.Open(child);
        School.ReachMenu(child);
        Scenes.Register(new Scene("Yard", root => root.AddSheet("Grass", YOQ.Common.Palette.Green)));
        YOQ.Common.LoadSceneManager.Instance.LoadScene("Yard", brimo.fixschool.CoverLayout.Cover);
        // Taken 0.35 s after the load is asked for, since the cover goes away by itself once the
        // new scene is there.
        Pictures(child, (0.35f, "Cover"));
    });

    [Tour("school", order: 30)]
    public void The_video_popup() => Play.Stage(child =>
    {
        School.Open(child);
        School.ReachMenu(child);
        MasterManager.ShowPopUp!();
        Pictures(child, (0.8f, "No video"));
    });

    /// <summary>Opens a task and pictures its cover, its start, middle and end, the finish and the menu after it.</summary>
    static void Task(HasReward.MiniGame game) => Play.Stage(child =>
    {
        // A place with the video icon opens at once once a video has opened it.
        Stored.SetInt(game.ToString(), 1);
        School.Open(child);
        School.ReachMenu(child);
        var button = School.Button(game);
        School.SwipeTo(child, School.PageOf(button));
        child.Tap(button.Node);
        Pictures(child, (1.2f, $"{game} mask"));
        // The task exists before the cover lifts, so both conditions are needed before play
        // starts.
        child.Until(() => School.Running is { } && !School.IsCovered, within: 10);
        // Kept in a local because Running no longer gives this task once it is gone, while the
        // loop below still has to ask whether it is alive.
        var task = School.Running!;
        var player = TaskPlayer.For(child, task);
        // Moments are taken strictly in order: one whose condition never comes true holds back all
        // those behind it.
        var moments = new Queue<(string Title, Func<bool> When)>(player.Moments);
        void Snap()
        {
            // A loop rather than a single check, so that several moments reached in the same frame
            // are all pictured.
            while (moments.TryPeek(out var moment) && moment.When())
            {
                child.Picture($"{game} {moments.Dequeue().Title}");
            }
        }
        // One Act can last many frames, so a check between moves would miss moments that come and
        // go inside it.
        child.FramePassed += Snap;
        try
        {
            child.Repeat(player.Act, until: () => !task.IsAlive || School.Launcher._blockImg.Touchable, within: 120);
        }
        finally { child.FramePassed -= Snap; }
        // Counted from the end of play, these fall at 3.4, 7.0 and 8.5 s.
        Pictures(child, (3.4f, $"{game} thanks"), (3.6f, $"{game} lead runs in"), (1.5f, $"{game} goodbye"));
        School.ReachMenu(child);
        Pictures(child, (0.5f, $"{game} done mark"));
    });

    /// <summary>
    /// After is the wait since the previous picture, or since the call for the first one, not a
    /// time from a common start.
    /// </summary>
    static void Pictures(Child child, params (float After, string Title)[] moments)
    {
        foreach (var (after, title) in moments)
        {
            child.Wait(after);
            child.Picture(title);
        }
    }
}
