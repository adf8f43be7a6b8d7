using Pordel.Camping.Level3;

namespace Bramli.Tests.Camping;

/// <summary>
/// Runs the grill as a child would: lays each ordered food on the table, holds each wished sauce over its food while it
/// cooks, and carries every cooked food to the customer who ordered it.
/// </summary>
public sealed class Level3Player(Child child)
{
    // Seconds in which the three rounds can be served, and for which a wished sauce is held.
    const float Longest = 300, Hold = 3.3f;

    public static Level3_Controller? Level => Level3_Controller.Ins;

    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        var customers = level.NumberActiveCharacter;
        var slots = level._tableSlotList;
        if (level.StateName == Level3_Controller.FoodStrip)
            for (var n = 0; n < customers; n++)
            {
                if (slots[n].IsInPos || n >= level._table._listItemNeed.Count) continue;
                var wanted = level._table._listItemNeed[n];
                if (level.FoodPieces.FirstOrDefault(food => food.IsAlive && food.Id == wanted
                    && Child.CanTouch(food.Node)) is not { } piece) continue;
                child.Drag(Child.Reach(piece.Node)!.Value, Child.Where(slots[n].Node));
                child.Frames(10);
                return;
            }
        if (level.StateName == Level3_Controller.SourceStrip)
            for (var n = 0; n < customers; n++)
            {
                var (slot, item) = (slots[n], slots[n].Item);
                if (!slot.IsInPos || item.FinishedCooking || slot.SourceIndex < 0) continue;
                if (level.Sources.FirstOrDefault(sauce => sauce.IsAlive && sauce.Id == slot.SourceIndex && sauce.IsUnlocked
                    && Child.CanTouch(sauce.Node))
                    is not { } bottle) continue;
                child.Press(Child.Reach(bottle.Node)!.Value);
                child.MoveTo(Child.Where(slot.Node));
                child.Wait(Hold);
                child.Release();
                child.Frames(10);
                return;
            }
        for (var n = 0; n < customers; n++)
        {
            var (customer, item) = (level._characters[n], slots[n].Item);
            if (!customer.ReadyToEat || customer.HasEaten || !item.FinishedCooking || Child.Reach(item.Node) is not { } at) continue;
            child.Drag(at, Child.Where(customer.Node) + new Vec2(0, 200));
            child.Frames(10);
            return;
        }
        child.Frames(5);
    }

    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the grill's three rounds");
}
