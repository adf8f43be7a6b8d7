using brimo.fixschool;
using brimo.fixschool._Game.Scripts.Menu;
using ToolBase = brimo.fixschool._Game.Scripts.Gameplay.Tool.Tool;

namespace Bramli.Tests.School;

/// <summary>What may come in the middle of a repair: Back, or an interstitial. For the wall, sewing, light, picture, fountain and door.</summary>
public class SchoolRepairMidTaskTests
{
    [Theory]
    [InlineData(HasReward.MiniGame.WallPaint, 4f)]
    [InlineData(HasReward.MiniGame.SewClothes, 8f)]
    [InlineData(HasReward.MiniGame.SewClothes, 16f)]
    [InlineData(HasReward.MiniGame.LightRepair, 6f)]
    [InlineData(HasReward.MiniGame.LightRepair, 14f)]
    [InlineData(HasReward.MiniGame.HangingPicture, 3f)]
    [InlineData(HasReward.MiniGame.HangingPicture, 9f)]
    [InlineData(HasReward.MiniGame.FountainRepair, 5f)]
    [InlineData(HasReward.MiniGame.FountainRepair, 30f)]
    [InlineData(HasReward.MiniGame.DoorRepair, 4f)]
    [InlineData(HasReward.MiniGame.DoorRepair, 26f)]
    public void Back_in_mid_task_leaves_the_menu_whole_and_the_task_can_be_played_again(HasReward.MiniGame game, float playFor) =>
        Play.Stage(child =>
        {
            School.Open(child);
            var task = School.Enter(child, game);
            var player = TaskPlayer.For(child, task);
            var start = Clock.RealTime;
            child.Repeat(player.Act, until: () => Clock.RealTime - start >= playFor, within: playFor + 30);
            Assert.True(task.IsAlive);

            child.Release();
            child.Tap(SchoolLayout.Back);
            School.ReachMenu(child);
            Assert.Empty(Scenes.All<ToolBase>(includeInactive: true));
            Assert.False(School.Button(game)._complete.Active);
            Assert.All(School.DoneByPage, Assert.Empty);

            School.Enter(child, game);
            School.Finish(child);
            Assert.True(School.Button(game)._complete.Active);
        });

    [Theory]
    [InlineData(HasReward.MiniGame.WallPaint, 4f)]
    [InlineData(HasReward.MiniGame.SewClothes, 8f)]
    [InlineData(HasReward.MiniGame.SewClothes, 16f)]
    [InlineData(HasReward.MiniGame.LightRepair, 6f)]
    [InlineData(HasReward.MiniGame.LightRepair, 14f)]
    [InlineData(HasReward.MiniGame.HangingPicture, 3f)]
    [InlineData(HasReward.MiniGame.HangingPicture, 9f)]
    [InlineData(HasReward.MiniGame.FountainRepair, 5f)]
    [InlineData(HasReward.MiniGame.FountainRepair, 30f)]
    [InlineData(HasReward.MiniGame.DoorRepair, 4f)]
    [InlineData(HasReward.MiniGame.DoorRepair, 26f)]
    public void An_interstitial_in_mid_task_holds_the_task_and_the_child_finishes_it_after(HasReward.MiniGame game, float playFor) =>
        Play.Stage(child =>
        {
            School.Open(child);
            var task = School.Enter(child, game);
            var player = TaskPlayer.For(child, task);
            var start = Clock.RealTime;
            child.Repeat(player.Act, until: () => Clock.RealTime - start >= playFor, within: playFor + 30);
            child.Release();

            child.ClosesAds = false;
            child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 120, what: "an interstitial to be due");
            YOQ.Ads.AdsManager.Instance.ShowInterstitial();
            child.Until(() => child.IsAdUp, what: "an interstitial in mid task");
            child.Wait(seconds: 3);
            child.CloseAd();
            child.ClosesAds = true;

            Assert.True(task.IsAlive);
            School.Finish(child);
            Assert.True(School.Button(game)._complete.Active);
        });
}
