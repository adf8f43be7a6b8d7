using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Menu;

namespace Bramli.Tests.School;

/// <summary>The monkey at school: from the menu, or from inside one of the tasks.</summary>
public class SchoolFlow : MonkeyFlow
{
    // Of every round of seeds, so many start at the menu; each of the others starts inside a task of its own.
    const int MenuStarts = 3;

    static HasReward.MiniGame[] Tasks =>
        [.. School.Buttons.Select(button => Enum.Parse<HasReward.MiniGame>(button.MiniGameTemplate.Name)).Distinct()];

    public override string Situation =>
        School.Master is null ? "outside the game"
        : School.Master.IsPopUpOpen ? "video popup"
        : School.Launcher._blockImg.Touchable ? "finish"
        : School.Running is { } task ? $"task: {task.MiniGame}: {TaskPlayer.For(Child, task).Step}"
        : School.IsCovered ? "mask"
        : School.Menu is { _all.Active: true } ? "intro"
        : School.Menu is { } ? $"floor {School.Pager.CurrentPage}"
        : "school";

    public override void Begin(int seed)
    {
        Enter();
        School.ReachMenu(Child);
        var tasks = Tasks;
        if (seed % (tasks.Length + MenuStarts) is var start && start < tasks.Length) School.Enter(Child, tasks[start]);
    }

    public override void PlayOn()
    {
        if (School.Master is null) Enter();
        else if (School.Running is { } task && !School.IsCovered && !School.Launcher._blockImg.Touchable)
        {
            // A finger left on a tool by the mischief lets go first: the tool then goes home and is locked until it is back,
            // so the player judges it as it stands after that release, not before.
            Child.Release();
            TaskPlayer.For(Child, task).Act();
        }
        else if (!School.IsAtMenu) School.ReachMenu(Child);
        else if (Dice.Chance(0.4f)) School.SwipeTo(Child, Dice.Range(0, School.Pager.PageCount));
        else School.Enter(Child, Dice.Pick(Tasks));
    }

    public override void Finish()
    {
        if (School.Master is null) Enter();
        if (School.Running is null) School.ReachMenu(Child);
        if (School.Running is null) School.Enter(Child, Dice.Pick(Tasks));
        var task = School.Running!.MiniGame;
        School.Finish(Child);
        Assert.True(School.Button(task)._complete.Active);
        School.GoHome(Child);
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    public override bool IsWayOut(Node touched) => touched.Name is SchoolLayout.Back or SchoolLayout.Home;

    public override bool IsInGame => School.Master is not null;

    public override void GoHome() => School.GoHome(Child);

    // A tap in the hub may have opened another game on the way.
    void Enter()
    {
        LeaveOtherGames();
        new HubPlayer(Child).LeaveVideo().OpenGame(School.Tile);
    }
}
