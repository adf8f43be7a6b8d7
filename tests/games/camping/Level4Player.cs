using Pordel.Camping.Level4;

namespace Bramli.Tests.Camping;

/// <summary>Plays the picnic as a child would: lays a cloth, pours the milk, cuts the melon, and hands every guest its food.</summary>
public sealed class Level4Player(Child child)
{
    // Seconds in which the picnic can be won: four courses of some twenty seconds.
    const float Longest = 240;

    public static Level4_Controller? Level => Level4_Controller.Ins;

    /// <summary>One sensible move on whatever the level shows now.</summary>
    public void PlayOn()
    {
        if (Level is not { } level)
        {
            child.Frames(1);
            return;
        }
        if (level._chooseTableClothPanel.ActiveInTree)
        {
            if (level.ChosenTableClothId < 0 && level.AllowChooseTableCloth)
                Camp.TapIfTouchable(child, level._tableClothList.First(cloth => cloth.IsUnlocked).Node);
            else if (!Camp.TapIfTouchable(child, level._acceptButton._acceptButton.Node)) child.Frames(2);
            return;
        }
        if (level.CurrentFood is not { } food || !Serve(level, food)) child.Frames(3);
    }

    bool Serve(Level4_Controller level, FoodFrame food)
    {
        if (food is Pordel.Camping.Level4.Milk.FoodController milk && milk._cups.FirstOrDefault(cup => !cup.IsFilled) is { } empty)
            return milk._milkBox.IsResetDone && !milk._milkBox.IsInPos && Drag(milk._milkBox.Node, empty.Node);
        if (food is Pordel.Camping.Level4.WaterMelon.FoodController melon && melon.PathIndex < melon._knifeList.Count)
            return Cut(melon._knifeList[melon.PathIndex]);
        foreach (var guest in level._characters.Where(guest => !guest.hasEatten && guest.AllowDrop))
        {
            var portion = food.Portions.FirstOrDefault(portion => !portion.IsInPos && portion.Node.Active && Fits(portion, guest));
            if (portion is not null && Drag(portion.Node, guest.Node.Find("Drop area")!)) return true;
        }
        return false;
    }

    static bool Fits(FoodPortion portion, Character guest) => portion is not Pordel.Camping.Level4.Cake.Cake cake
        || cake.CharacterName == guest.CharacterName;

    bool Drag(Node thing, Node target)
    {
        if (Child.Reach(thing) is not { } from || Child.Reach(target) is not { } to) return false;
        child.Drag(from, to);
        child.Wait(0.6f);
        return true;
    }

    /// <summary>Draws the knife down its line, a little at a time, as a finger would.</summary>
    bool Cut(Node knife)
    {
        if (!knife.ActiveInTree || Child.Reach(knife) is not { } from) return false;
        child.Press(from);
        for (var step = 1; step <= 40 && knife.ActiveInTree; step++) child.MoveTo(from + new Vec2(0, -12 * step), Child.FingerSpeed / 4);
        child.Release();
        child.Wait(0.3f);
        return true;
    }

    /// <summary>From wherever the picnic is until the level has gone.</summary>
    public void Finish() => child.Repeat(PlayOn, until: () => Level is null, within: Longest, "the picnic to be won");
}
