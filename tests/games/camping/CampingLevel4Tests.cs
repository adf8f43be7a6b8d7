/*
 * Plays the picnic level by touch and checks its cloths, guests and courses. Most tests start from
 * Seated, which lays the first cloth and waits for the first course; the cloth test enters by
 * itself because it needs its own star total. A Level4Player then plays the courses until the
 * wanted one is on the table and its pieces can be touched, and the test carries on with its own
 * drags. What happened is read from the guests' flags, the pieces' positions and the current food
 * controller, which is cast to the type of the course at hand.
 */
using Pordel.Camping.Level4;

namespace Bramli.Tests.Camping;

/// <summary>The picnic's rules, played through the real screen.</summary>
public class CampingLevel4Tests
{
    /// <summary>Into the picnic with the first open cloth, until the first course is on the table.</summary>
    static Level4_Controller Seated(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 4);
        var level = Level4Player.Level!;
        // The tap on a cloth must wait for this flag, since the level does not take a choice
        // before it is set.
        child.Until(() => level.AllowChooseTableCloth, what: "the cloths");
        child.Tap(level._tableClothList[0].Node);
        // The tick takes no tap while it swings in.
        child.Repeat(() =>
        {
            // When the tick cannot be touched yet, a frame passes instead. The ten frames after it
            // run either way, so the loop moves time on and gives the panel a chance to close
            // before the next try.
            if (!Camp.TapIfTouchable(child, level._acceptButton._acceptButton.Node)) child.Frames(1);
            child.Frames(10);
        }, until: () => !level._chooseTableClothPanel.ActiveInTree, what: "the tick to take the cloth");
        child.Until(() => level.CurrentFood is not null, within: 15, what: "the first course");
        return level;
    }

    [Fact]
    public void A_cloth_is_bought_with_its_price_and_the_next_tap_lays_it() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        // Set before the level is chosen, so the picnic opens with exactly the price of one cloth
        // in hand.
        Camp.Record._starTotal = 10;
        Camp.Choose(child, 4);
        var level = Level4Player.Level!;
        var dotted = level._tableClothList[2];
        child.Tap(dotted.Node);
        Assert.Equal(0, Camp.Record._starTotal);
        // The picnic is level 4 but its items are kept under index 3. Ids 0 and 1 are there
        // besides the cloth just bought, id 2.
        Assert.Equal([0, 1, 2], Camp.Record.ItemsOf(3)._listIdItem);
        // Buying does not choose: -1 stands for no cloth laid, and it takes the second tap to make
        // it 2.
        Assert.Equal(-1, level.ChosenTableClothId);
        child.Until(() => level.AllowChooseTableCloth);
        child.Tap(dotted.Node);
        Assert.Equal(2, level.ChosenTableClothId);
        // With no stars left, a tap on a locked cloth neither unlocks it nor replaces the one
        // already laid.
        child.Tap(level._tableClothList[3].Node);
        Assert.Equal(2, level.ChosenTableClothId);
        Assert.False(level._tableClothList[3].IsUnlocked);
    });

    [Fact]
    public void A_guest_who_has_eaten_or_gets_someone_elses_cake_shakes_its_head_and_takes_nothing() => Play.App(child =>
    {
        var level = Seated(child);
        var player = new Level4Player(child);
        // The course alone is not enough: the cakes must also be within reach, or the drags below
        // would find nothing to pick up.
        child.Repeat(player.PlayOn, until: () => level.CurrentFoodType == Pordel.Camping.ItemTypes.CAKE && level.CurrentFood is { } food
            && food.Portions.All(portion => Child.CanTouch(portion.Node)), within: 200, what: "the cakes");
        var cakes = level.CurrentFood!.Portions.Cast<Pordel.Camping.Level4.Cake.Cake>().ToList();
        var tubor = level._characters.Single(guest => guest.CharacterName == "TUBOR");
        var wrong = cakes.First(cake => cake.CharacterName != "TUBOR");

        // Each cake carries the name of its guest. The refusal closes the guest to drops at once,
        // and within 1.2 seconds it opens again with the cake still not placed.
        child.Drag(wrong.Node, tubor.Node.Find("Drop area")!);
        Assert.False(tubor.AllowDrop);
        Assert.False(tubor.hasEatten);
        child.Wait(1.2f);
        Assert.True(tubor.AllowDrop);
        Assert.False(wrong.IsInPos);

        // The refused cake has to be back in its place before the next drag, so that the two
        // movements do not overlap.
        child.Until(() => wrong.IsResetDone);
        var right = cakes.First(cake => cake.CharacterName == "TUBOR");
        child.Drag(right.Node, tubor.Node.Find("Drop area")!);
        Assert.True(tubor.hasEatten);
        child.Wait(0.5f);
        // Any cake not yet given will do here, because the guest has eaten and must refuse
        // whatever comes. AllowDrop turning false shows that the refusal did run.
        var another = cakes.First(cake => !cake.IsInPos);
        child.Drag(another.Node, tubor.Node.Find("Drop area")!);
        Assert.False(another.IsInPos);
        Assert.False(tubor.AllowDrop);
    });

    [Fact]
    public void A_cup_cannot_be_handed_out_before_every_cup_is_full() => Play.App(child =>
    {
        var level = Seated(child);
        var player = new Level4Player(child);
        // The box being touchable and settled marks the moment when pouring could begin, so no cup
        // has been filled by the test's own player yet.
        child.Repeat(player.PlayOn, until: () => level.CurrentFood is Pordel.Camping.Level4.Milk.FoodController { } milk
            && Child.CanTouch(milk._milkBox.Node) && milk._milkBox.IsResetDone, within: 200, what: "the milk");
        var milk = (Pordel.Camping.Level4.Milk.FoodController)level.CurrentFood!;
        var cup = milk._cups[0];
        child.Drag(Child.Where(cup.Node), Child.Where(level._characters[0].Node.Find("Drop area")!));
        // Leaves the refusal 0.6 seconds to finish, after which the cup must accept another early
        // attempt, as the last check shows.
        child.Wait(0.6f);
        Assert.False(cup.IsInPos);
        Assert.False(level._characters[0].hasEatten);
        Assert.True(cup.AllowDropBeforeFilled);
    });

    [Fact]
    public void The_milk_box_let_go_over_a_guest_leaves_every_guest_as_it_was() => Play.App(child =>
    {
        var level = Seated(child);
        var player = new Level4Player(child);
        child.Repeat(player.PlayOn, until: () => level.CurrentFood is Pordel.Camping.Level4.Milk.FoodController { } milk
            && Child.CanTouch(milk._milkBox.Node) && milk._milkBox.IsResetDone && level._characters.All(guest => guest.AllowDrop),
            within: 200, what: "the milk");
        var milk = (Pordel.Camping.Level4.Milk.FoodController)level.CurrentFood!;
        // A guest whose mouth is open for food keeps it open: the box is no food.
        var waiting = level._characters[1];
        // Puts the guest into the open-mouthed pose by hand, so the test does not depend on what
        // the level had it doing.
        waiting.SetCharacterAnimation("Sit_AAAA", loop: true);
        child.Drag(Child.Where(milk._milkBox.Node), Child.Where(level._characters[0].Node.Find("Drop area")!));
        // The box is dropped on guest 0 while guest 1 is checked, so a reaction that reached
        // guests beyond the one aimed at would show too.
        Assert.Equal("Sit_AAAA", waiting._skeletonControl.CurrentAnim);
        Assert.True(level._characters[0].AllowDrop);
        Assert.False(level._characters[0].hasEatten);
    });

    [Fact]
    public void The_knife_moves_only_down_its_line_a_step_a_move_sounds_and_hands_over_after_four_fifths() => Play.App(child =>
    {
        var level = Seated(child);
        var player = new Level4Player(child);
        // PathIndex 0 pins the test to the first cutting line, to which knife 0 and path 0 below
        // belong.
        child.Repeat(player.PlayOn, until: () => level.CurrentFood is Pordel.Camping.Level4.WaterMelon.FoodController { PathIndex: 0 } melon
            && Child.CanTouch(melon._knifeList[0]), within: 200, what: "the melon");
        var melon = (Pordel.Camping.Level4.WaterMelon.FoodController)level.CurrentFood!;
        var cuts = 0;
        // Compares only the end of the clip's name, so whatever precedes it does not matter. Other
        // sounds add nothing to the count.
        SoundSource.Played += source => cuts += source.Clip!.Name.EndsWith("camp-cut-melon") ? 1 : 0;

        // Up a line that cuts downwards, the knife stays put; a long move down takes one step, however long it is.
        var (knife, cut) = (melon._knifeList[0], melon._dragFollowPath[0]);
        var at = knife.Position;
        var from = Child.Reach(knife)!.Value;
        child.Press(from);
        // Plus is up on the screen and this line runs down, so neither the knife's position nor
        // its point may change.
        child.MoveTo(from + new Vec2(0, 150), speed: 600);
        Assert.Equal((at, 0), (knife.Position, cut.CurrentPoint));
        // A leap covers the whole 200 in one move, yet the path advances from point 0 to 1 only.
        child.Leap(from - new Vec2(0, 200));
        Assert.Equal(1, cut.CurrentPoint);
        child.Release();

        // Steps of ten points; at the twenty-fourth the knife stops, and the step after it hands over to the next line.
        from = Child.Reach(knife)!.Value;
        child.Press(from);
        // Each move goes six further down from the same start, less than the ten of a step, so
        // some moves bring no new point. Sixty moves are the upper limit; the loop normally ends
        // at point 24.
        for (var step = 1; step <= 60 && knife.ActiveInTree && cut.CurrentPoint < 24; step++)
            child.MoveTo(from - new Vec2(0, 6 * step), speed: 600);
        Assert.Equal((24, 0), (cut.CurrentPoint, melon.PathIndex));
        // Thirty more is well over one step. The path keeps its point 24 while PathIndex goes from
        // 0 to 1, so the handover is not counted as a point of the old line.
        child.MoveTo(child.Finger - new Vec2(0, 30), speed: 600);
        child.Release();
        Assert.Equal((24, 1), (cut.CurrentPoint, melon.PathIndex));
        Assert.False(knife.ActiveInTree);
        Assert.True(cuts > 0);
    });
}
