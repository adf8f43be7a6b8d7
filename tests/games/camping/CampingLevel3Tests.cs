/*
 * Drives the grill level through simulated touches and checks its rules on the live controller.
 * Each test enters the camp through Level, lets a Level3Player play until the state it needs is
 * reached, then takes over with its own presses and drags. Results are read from the table slots,
 * the sauces, the customers and the star total in Camp.Record, which the level and the tests
 * share. The order matters throughout: the controller is there to read only after the level is
 * chosen, and a slot has its wished sauce once the sauce strip is showing.
 */
using Pordel.Camping.Level3;

namespace Bramli.Tests.Camping;

/// <summary>The grill's rules, played through the real screen.</summary>
public class CampingLevel3Tests
{
    /// <summary>
    /// The controller is taken from Level3Player.Level after the choice, so a test must call this
    /// before it reads anything of the level.
    /// </summary>
    static Level3_Controller Level(Child child)
    {
        Camp.Enter(child);
        Camp.Choose(child, 3);
        return Level3Player.Level!;
    }

    /// <summary>
    /// The failure text defaults to the source text of the condition itself, so a timeout names
    /// what was awaited without each caller writing it out.
    /// </summary>
    static void PlayUntil(Child child, Func<bool> until, float within = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "") =>
        child.Repeat(new Level3Player(child).PlayOn, until, within, what);

    /// <summary>
    /// Waits up to 20 seconds for a living, touchable sauce that passes the filter, then searches
    /// again with the same three conditions. Callers ask anew for each pour, because a sauce found
    /// earlier may be out of reach by then.
    /// </summary>
    static Source Sauce(Child child, Level3_Controller level, Func<Source, bool> which)
    {
        child.Until(() => level.Sources.Any(sauce => sauce.IsAlive && which(sauce) && Child.CanTouch(sauce.Node)), within: 20,
            what: "a sauce");
        return level.Sources.First(sauce => sauce.IsAlive && which(sauce) && Child.CanTouch(sauce.Node));
    }

    [Fact]
    public void The_first_round_orders_corn_and_wishes_the_three_first_sauces_and_later_rounds_never_repeat_a_food() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.StateName == Level3_Controller.SourceStrip, within: 30);
        Assert.Equal(1, level.Orders[0]);
        // The table needs exactly one item in the first round, and it is the food of the first
        // order.
        Assert.Equal([1], level._table._listItemNeed);
        Assert.Contains(level._tableSlotList[0].SourceIndex, new[] { 0, 1, 2 });

        // The orders are random, so one draw could pass by luck; fifty draws make a repeat likely
        // to show. Only places 0 and 1 are compared with the draw before, while all three must
        // differ within a draw.
        for (var trial = 0; trial < 50; trial++)
        {
            var before = level.Orders;
            level.GetRandomFood(2);
            var now = level.Orders;
            Assert.Equal(3, now.Distinct().Count());
            Assert.NotEqual(before[0], now[0]);
            Assert.NotEqual(before[1], now[1]);
        }
    });

    [Fact]
    public void A_food_nobody_ordered_leaves_the_table_as_it_was_and_goes_back_to_its_plate() => Play.App(child =>
    {
        var level = Level(child);
        child.Until(() => level.FoodPieces.Any(food => food.Id == 0 && Child.CanTouch(food.Node)), within: 20);
        var other = level.FoodPieces.First(food => food.Id == 0);
        child.Drag(Child.Reach(other.Node)!.Value, Child.Where(level._tableSlotList[0].Node));
        child.Wait(0.3f);
        Assert.False(level._tableSlotList[0].IsInPos);
        Assert.False(level._tableSlotList[0].Item.Node.Active);
        Assert.True(other.Node.Active);
        // The plate holds this food tilted by 20 degrees, so the angle tells that it has gone back
        // and not merely stayed active.
        Assert.Equal(20, other.Node.Angles.Z, 0.01f);
    });

    [Fact]
    public void Any_sauce_starts_the_cooking_but_only_the_wished_one_held_three_seconds_pays() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.StateName == Level3_Controller.SourceStrip, within: 30);
        var slot = level._tableSlotList[0];
        var wished = slot.SourceIndex;
        var stars = Camp.Record._starTotal;

        var other = Sauce(child, level, sauce => sauce.IsUnlocked && sauce.Id != wished);
        child.Press(Child.Reach(other.Node)!.Value);
        child.MoveTo(Child.Where(slot.Node));
        // Four seconds is longer than the three that pay, so the unchanged star total is down to
        // the wrong sauce and not to a short pour.
        child.Wait(4);
        Assert.True(slot.Item.IsCooking);
        Assert.True(other.IsPouring);
        child.Release();
        child.Wait(1.5f);
        Assert.Equal(stars, Camp.Record._starTotal);
        Assert.Equal(wished, slot.SourceIndex);

        var right = Sauce(child, level, sauce => sauce.Id == wished);
        child.Press(Child.Reach(right.Node)!.Value);
        child.MoveTo(Child.Where(slot.Node));
        // Two seconds with the wished sauce stays under the limit, so nothing is paid.
        child.Wait(2);
        child.Release();
        child.Wait(1.5f);
        Assert.Equal(stars, Camp.Record._starTotal);

        right = Sauce(child, level, sauce => sauce.Id == wished);
        child.Press(Child.Reach(right.Node)!.Value);
        child.MoveTo(Child.Where(slot.Node));
        // The margin of 0.3 seconds over the limit leaves room for the finger's arrival; the star
        // and a new wish then come within the next 1.5 seconds.
        child.Wait(3.3f);
        child.Release();
        child.Wait(1.5f);
        Assert.Equal(stars + 1, Camp.Record._starTotal);
        Assert.NotEqual(wished, slot.SourceIndex);
    });

    [Fact]
    public void A_cooked_food_brought_to_the_wrong_customer_is_refused_and_goes_back() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.State == 1 && level._characters.Take(2).All(customer => customer.ReadyToEat), within: 150);
        var item = level._tableSlotList[0].Item;
        var stars = Camp.Record._starTotal;
        // Food from slot 0 goes to customer 1, aimed 200 above the customer's node. Neither
        // customer may eat it, and the item must end up under its own slot again.
        child.Drag(Child.Reach(item.Node)!.Value, Child.Where(level._characters[1].Node) + new Vec2(0, 200));
        child.Wait(1);
        Assert.False(level._characters[1].HasEaten);
        Assert.False(level._characters[0].HasEaten);
        Assert.True(item.Node.ActiveInTree);
        Assert.Equal(level._tableSlotList[0].Node, item.Node.Parent);
        Assert.Equal(stars, Camp.Record._starTotal);
    });

    [Fact]
    public void A_locked_sauce_is_bought_with_stars_and_poured_at_once() => Play.App(child =>
    {
        var level = Level(child);
        PlayUntil(child, () => level.StateName == Level3_Controller.SourceStrip, within: 30);
        var locked = Sauce(child, level, sauce => !sauce.IsUnlocked);
        // Nine stars is one short of the price: the tap changes neither the lock nor the total.
        // With twelve the same tap leaves two, so the sauce costs ten.
        Camp.Record._starTotal = 9;
        child.Tap(Child.Reach(locked.Node)!.Value);
        Assert.False(locked.IsUnlocked);
        Assert.Equal(9, Camp.Record._starTotal);

        Camp.Record._starTotal = 12;
        child.Tap(Child.Reach(locked.Node)!.Value);
        Assert.True(locked.IsUnlocked);
        Assert.Equal(2, Camp.Record._starTotal);
        // This level's purchases are kept under index 2, one less than the number it is chosen by.
        Assert.Contains(locked.Id, Camp.Record.ItemsOf(2)._listIdItem);
        var slot = level._tableSlotList[0];
        child.Press(Child.Reach(locked.Node)!.Value);
        child.MoveTo(Child.Where(slot.Node));
        child.Wait(0.5f);
        Assert.True(locked.IsPouring);
        child.Release();
    });
}
