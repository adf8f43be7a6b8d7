using Pordel.Camping.Corner;
using YOQ.UIExtend.Camping;

namespace Bramli.Tests.Camping;

/// <summary>Plays the camp corner by the map as a child would: a ball into its basket, the loaf as the hand shows, the melon's
/// knife.</summary>
public sealed class CornerPlayer(Child child)
{
    public static CampCorner? Corner => CampCorner.Ins;

    /// <summary>The corner's button on the map.</summary>
    public static Node Sign => Camp.Intro!._mainmenuPanelScrollView.Find("Camp corner button")!;

    /// <summary>From the map, by its sign by the lake.</summary>
    public static CampCorner Open(Child child)
    {
        var sign = Sign;
        child.ScrollTo(sign);
        child.Tap(child.Aim(sign));
        child.Until(() => Corner is { IsOpen: true, Page: not null }, what: "the camp corner");
        return Corner!;
    }

    public T Page<T>() where T : Component
    {
        child.Until(() => Corner?.Page is T, what: $"the corner's {typeof(T).Name}");
        return (T)Corner!.Page!;
    }

    /// <summary>Pulls a ball of that colour out of the column sideways and lets it go over its basket, or over another.</summary>
    public void Basket(int colour, int? over = null)
    {
        var balls = Page<ScrollInfinityDemoManager>();
        ScrollInfinityDemoItem Ball() => balls.scrollInfinity.ListItem.Cast<ScrollInfinityDemoItem>()
            .FirstOrDefault(ball => ball.Colour == colour && Child.CanTouch(ball.Node))!;
        child.Until(() => Ball() is not null, what: "a ball of that colour");
        child.Press(Ball().Node);
        child.MoveTo(child.Finger + (200, 0));
        child.MoveTo(balls.detectArea[over ?? colour]);
        child.Wait(0.2f);
        child.Release();
    }

    /// <summary>Draws down each dashed line as the hand draws it, until the loaf is cut.</summary>
    public void CutAll()
    {
        var loaf = Page<CutBoard>();
        for (var stroke = 0; !loaf.IsCut; stroke++)
        {
            Assert.True(stroke < loaf._lines.Count * 2, "the loaf is not cut by the strokes that the hand shows");
            Copy();
        }
    }

    /// <summary>Carries slices to the camper as the hand shows, so many of them or all.</summary>
    public void Feed(int slices = int.MaxValue)
    {
        var loaf = Page<CutBoard>();
        var (from, left) = (loaf.Eaten, loaf._kit._foodPieceList.Count - loaf.Eaten);
        for (var tries = 0; loaf.Eaten < from + Math.Min(slices, left); tries++)
        {
            Assert.True(tries < left * 2, "the camper is not fed by what the hand shows");
            Copy();
            child.Wait(0.5f);
        }
    }

    /// <summary>Presses where the hand first touches, follows it and lifts where it lifts.</summary>
    void Copy()
    {
        child.FollowHint(Child.FingerSpeed / 3);
        child.Release();
        child.Frames(2);
    }

    /// <summary>Draws the knife down its line, a little at a time, until the melon opens.</summary>
    public void CutMelon()
    {
        var melon = Page<KnifeBoard>();
        var knife = melon._knife.dragObject.Node;
        var from = child.Aim(knife);
        child.Press(from);
        for (var step = 1; step <= 60 && !melon.IsOpen; step++) child.MoveTo(from + new Vec2(0, -10 * step), Child.FingerSpeed / 4);
        child.Release();
    }
}
