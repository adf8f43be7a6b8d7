using brimo.fixschool._Game.Scripts.Menu;
using ToolBase = brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool;

namespace Bramli.Tests.School;

/// <summary>Back pressed in the middle of a task, with a tool in the finger, takes the task away whole.</summary>
public class SchoolBackMidTaskTests
{
    public static TheoryData<HasReward.MiniGame> Tasks => [HasReward.MiniGame.FloorRepair, HasReward.MiniGame.StairRepair, HasReward.MiniGame.FenceRepair, HasReward.MiniGame.ElectricalRepair];

    [Theory]
    [MemberData(nameof(Tasks))]
    public void Back_with_a_tool_held_in_the_middle_leaves_the_menu_whole_and_nothing_of_the_task(HasReward.MiniGame game) =>
        Play.Stage(child =>
        {
            School.Open(child);
            var task = School.Enter(child, game);
            var player = TaskPlayer.For(child, task);
            // The middle: the hand holds out a tool of another kind than the one it brought first, if it brought one.
            ToolBase? Ready() => Scenes.All<ToolBase>().FirstOrDefault(TaskPlayer.IsReady);
            child.Wait(seconds: 2);
            var first = Ready()?.ToolType;
            child.Repeat(player.Act, until: () => Ready() is { } tool && tool.ToolType != first, within: 90, "the middle of the task");
            child.Release();
            child.Press(Ready()!.Node);
            child.MoveTo(child.Finger + (-200, 100));

            child.Tap(brimo.fixschool.SchoolLayout.Back);
            School.ReachMenu(child);
            Assert.False(task.IsAlive);
            Assert.Empty(Scenes.All<ToolBase>(includeInactive: true));
            Assert.False(School.Button(game)._complete.Active);
            Assert.All(School.DoneByPage, Assert.Empty);
            School.Enter(child, game);
            School.Finish(child);
            Assert.True(School.Button(game)._complete.Active);
        });
}
