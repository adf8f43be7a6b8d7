/*
 * Plays the cake game from the room to its end by simulated touches and reads the result from the
 * game's own objects. CakeKitchen.Open leads from the room into the kitchen and must run before a
 * CakePlayer makes its moves. The tests then either let the player finish a part, or repeat its
 * moves up to a chosen moment and look at the sessions there. The flour part has to be finished
 * before the griddle part can be read.
 */
using korvane.birthday;
using korvane.birthday.Content;
using korvane.birthday.MakeCake;

namespace Bramli.Tests.Birthday;

/// <summary>The cake kitchen, from the room's offer: what the child does to the bowl is what the bowl shows.</summary>
public class BirthdayCakeFlourTests
{
    [Fact]
    public void Sifting_eggs_sugar_butter_and_mixing_make_the_batter_by_pointer_alone() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        child.Repeat(player.Move, until: () => CakePlayer.Stage == "eggs", within: 60, what: "the eggs");
        var sifting = MakeFlour.Instance!.Session0;
        // The stage has just turned to the eggs, so the sifting is over: its shake counter stands
        // one past the number of swings and the first basket is scaled down to nothing.
        Assert.Equal(MakeFlour_0.Swings + 1, sifting.currentShakeTime);
        Assert.Equal(0, sifting.basket1_flourImage.LocalScale.X, 3);
        Assert.Equal(Art.Cake.Flour5, sifting.Basket0.FlourImage0.Picture);

        player.FinishFlour();
        var bowl = sifting.Basket0;
        Assert.Equal(4, MakeFlour.Instance.Session1.currentEgg);
        Assert.Equal(2, MakeFlour.Instance.Session2.currentSpoon);
        Assert.Equal(4, MakeFlour.Instance.Session3.currentButter);
        Assert.True(bowl.flourImage.Active);
        // Frames are numbered from zero, so the last butter picture is one less than their count.
        Assert.Equal(MakeFlour_Basket0.ButterFrames - 1, bowl.currentButterOrder);
        Assert.Equal(1, MakeFlour.Instance.Session4.mixProgress.Progress, 3);
    }, CakeKitchen.With());

    [Fact]
    public void The_batter_fills_three_cups_and_three_bowls_bake_in_the_oven() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        player.FinishFlour();
        // Both sessions are kept here because the pouring is checked after the baking has ended.
        var (pouring, baking) = (GriddleCake.Instance!.Session0, GriddleCake.Instance.Session1);

        // Through the closed door, each bowl and the cake that will rise in it lie wholly in the window.
        child.Repeat(player.Move, until: () => baking.obj.Active && baking.currentBowl == GriddleCake_1.Bowls
            && baking.machine.progressImage.Fill is > 0.5f and < 1, within: 120, what: "the baking");
        // The wait above ends in the last bowl's bake. The bowl count already equals Bowls then
        // and still does after the end, so the fill between a half and one is what catches the
        // oven at work.
        var door = baking.machine.doorImage.Node.WorldBounds;
        // The glass runs from about 0.20 to 0.80 of the door's width and from 0.30 to 0.75 of its
        // height; At turns these shares into world points.
        var window = Rect.Between(door.At(OvenWindow.Min), door.At(OvenWindow.Max));
        foreach (var bowl in baking.bowls)
        {
            var ink = Party.Inked(bowl.Node, bowl.doneImageObj);
            Assert.True(window.Contains(ink.Min) && window.Contains(ink.Max), $"{bowl.Node.Name} at {ink} is cut by the window {window}.");
        }
        player.FinishGriddle();
        Assert.Equal(GriddleCake_0.Cups, pouring.currentPaperMold);
        // The bar comes to rest at 0.99, so a fill of exactly 1 would fail here.
        Assert.Equal(0.99f, pouring.throwProgress.progressImage.Fill, 3);
        Assert.All(pouring.throwProgress.mileStoneImages, star => Assert.Equal(Color.White, star.Color));
        Assert.Equal(GriddleCake_1.Bowls, baking.currentBowl);
        Assert.All(baking.bowls, bowl => Assert.True(bowl.doneImageObj.Active));
        Assert.False(baking.machine.startBtn.Interactable);
    }, CakeKitchen.With());

    // The glass of the oven's closed door, as a share of the door's picture from its lower left corner.
    static readonly Rect OvenWindow = Rect.Between((170f / 840, 230f / 760), (670f / 840, 570f / 760));

    [Fact]
    public void The_cake_is_creamed_piped_and_stacked_and_the_room_gets_it() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        new CakePlayer(child).Finish();
        // Names and completion flags are parallel arrays, so the index of a name picks its flag.
        Assert.Contains(MiniGame.MakingGato, Party.Game.MiniGameName.Where((_, slot) => Party.Game.IsCompleteMiniGame[slot]));
        Assert.All(Manager.creamOrder, cream => Assert.InRange(cream, 0, 3));
        Assert.All(Manager.creamPieceOrder, tube => Assert.InRange(tube, 0, 3));
        Assert.All(Manager.gatoPos, x => Assert.InRange(x, -500f, 500f));
    }, CakeKitchen.With());
}

/// <summary>Opens the cake kitchen from the room.</summary>
public static class CakeKitchen
{
    public static Setup With(int seed = 1) => Party.With(seed);

    public static void Open(Child child)
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGato);
        child.Until(() => CakePlayer.InKitchen, what: "the kitchen");
    }
}
