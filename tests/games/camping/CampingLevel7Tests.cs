using Pordel.Camping;
using Pordel.Camping.Level7;

namespace Bramli.Tests.Camping;

/// <summary>The Christmas tree's rules: which box takes a part, and when the tree is full.</summary>
public class CampingLevel7Tests
{
    /// <summary>The map does not offer this level: it is loaded as the map would load it.</summary>
    static Level7_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        Camp.LoadTree(child);
        var level = Level7Player.Level!;
        child.Until(() => level._itemOnShowingList.All(box => box.IsAllowedDrop), within: 10, what: "the boxes to be ready");
        return level;
    }

    /// <summary>A part sliding along a lane that a finger can reach.</summary>
    static ThungDoPart ReachablePart(Child child)
    {
        ThungDoPart? Find() => Scenes.Root.All<ThungDoPart>().FirstOrDefault(part => part.IsAllowDrag && !part.IsInRightPos
            && Child.CanTouch(part.Node));
        child.Until(() => Find() is not null, within: 30, what: "a part to grab");
        return Find()!;
    }

    static int FilledSlots(Level7_Controller level) =>
        level._itemOnShowingList.Sum(box => box._itemList.Count(slot => slot.Node.Children[0].Active));

    public enum Release { OnItsBox, OnTheOtherBox, BetweenTheBoxes }

    [Theory]
    [InlineData(Release.OnItsBox)]
    [InlineData(Release.OnTheOtherBox)]
    [InlineData(Release.BetweenTheBoxes)]
    public void A_part_is_taken_only_by_the_box_of_its_colour_and_anything_else_falls_away_and_comes_again(Release release) =>
        Play.App(child =>
        {
            var level = Level(child);
            var part = ReachablePart(child);
            var boxes = level._itemOnShowingList;
            var own = boxes.Single(box => box.Color == part.ItemColorEnum);
            var other = boxes.Single(box => box != own);
            var to = release switch
            {
                Release.OnItsBox => Child.Where(own.Node),
                Release.OnTheOtherBox => Child.Where(other.Node),
                _ => (Child.Where(own.Node) + Child.Where(other.Node)) / 2,
            };
            var left = level.PartsLeft;
            child.Drag(Child.Reach(part.Node)!.Value, to);
            child.Until(() => !part.IsAlive, within: 2, what: "the part to go");

            var taken = release == Release.OnItsBox;
            Assert.Equal(taken, part.IsInRightPos);
            Assert.Equal(taken ? left - 1 : left, level.PartsLeft);
            Assert.Equal(taken ? 1 : 0, FilledSlots(level));
            Assert.Equal(taken, own.IsFilled(part.ItemTrongThungDoTypeEnum));
        });

    [Fact]
    public void A_second_copy_of_a_sorted_part_is_refused_by_its_filled_slot_and_changes_nothing() => Play.App(child =>
    {
        var level = Level(child);
        var first = ReachablePart(child);
        var (color, type) = (first.ItemColorEnum, first.ItemTrongThungDoTypeEnum);
        var box = level._itemOnShowingList.Single(box => box.Color == color);
        // A copy of the same part already on its lane when the first one is sorted, as the lanes may launch.
        var spawner = SpawnManager.Ins!;
        var lane = level._readyPosList[0];
        var copy = spawner._itemTemplate.Instantiate(spawner._spawnParent);
        copy.Node.Position = lane.Position;
        copy.Setup(color, type, first.Node.Get<Image>().Picture!);
        copy.MoveItemToReadyPoint(lane.Position, lane.Position with { X = -lane.Position.X }, 10, spawner._dragParent,
            spawner._wrongDrop.Position);

        child.Drag(Child.Reach(first.Node)!.Value, Child.Where(box.Node));
        child.Until(() => box.IsFilled(type), within: 2);
        var left = level.PartsLeft;
        child.Until(() => Child.CanTouch(copy.Node), within: 10, what: "the copy to come along");
        child.Drag(Child.Reach(copy.Node)!.Value, Child.Where(box.Node));
        child.Until(() => !copy.IsAlive, within: 2, what: "the copy to fall away");
        Assert.False(copy.IsInRightPos);
        Assert.Equal(left, level.PartsLeft);
        Assert.Equal(1, FilledSlots(level));
    });

    [Fact]
    public void The_tree_opens_once_after_the_last_part_and_the_level_ends_only_with_its_last_spot() => Play.App(child =>
    {
        var level = Level(child);
        var player = new Level7Player(child);
        child.Repeat(player.PlayOn, until: () => level._trangTriCayThongPanel.ActiveInTree, within: 150, what: "the tree");
        Assert.Equal(0, level.PartsLeft);
        Assert.Equal(12, FilledSlots(level));
        child.Until(() => !level._blackScreenPanel.Node.ActiveInTree, within: 2);
        // Every lane asks for the tree when it finds nothing left to launch; the black fade comes only the first time.
        level.ChangeToTrangTriCayThong();
        child.Wait(2.2f);
        Assert.False(level._blackScreenPanel.Node.ActiveInTree);

        var tree = level._cayThong.Get<ItemOnCayThong>();
        var spots = tree.FreeSpots;
        var item = Scenes.Root.All<CayThongDecor>().First(item => Child.CanTouch(item.Node));
        // Out of the strip and let go short of the tree.
        child.Drag(Child.Reach(item.Node)!.Value, Camera.Main.WorldToScreen(new Vec3(400, -40, 0)));
        child.Wait(0.5f);
        Assert.Equal(spots, tree.FreeSpots);
        Assert.Equal(Vec3.One, level._cayThong.LocalScale);

        // Let go again while the last one still pops, and the tree takes nothing.
        tree.ShowItem(item.Image.Picture!);
        tree.ShowItem(item.Image.Picture!);
        child.Wait(0.5f);
        Assert.Equal(spots - 1, tree.FreeSpots);

        child.Repeat(player.PlayOn, until: () => tree.FreeSpots == 1, within: 60, what: "all spots but one");
        child.Wait(2);
        Assert.False(GameManager.Ins!._blockElementPanel.Active);
        child.Repeat(player.PlayOn, until: () => tree.FreeSpots == 0, within: 20, what: "the last spot");
        child.Until(() => GameManager.Ins?._blockElementPanel.Active == true, within: 2.5f, what: "the win");
    });
}
