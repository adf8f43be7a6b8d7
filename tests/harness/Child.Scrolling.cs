namespace Bramli.Tests;

public sealed partial class Child
{
    // The share of a list's length that one drag covers at most, and the canvas units that it covers at least.
    const float LongestScroll = 0.6f;
    const float ShortestScroll = 60;

    /// <summary>Drags the scroll view, ring list or pager that holds an item until it rests with that item in reach.</summary>
    public void ScrollTo(Node item, float within = Patience)
    {
        if (item.LookUp<SnapPager>() is { } pager)
        {
            PageTo(item, pager, within);
            return;
        }
        var (view, ring) = (item.LookUp<ScrollView>(), item.LookUp<RingList>());
        var list = view?.Node ?? ring?.Node ?? throw new ArgumentException($"{item.Path} is in no list.");
        var onward = (view?.Axis ?? ring!.Axis).Onward;
        bool AtRest() => view?.IsAtRest ?? ring!.IsAtRest;

        // Items that were only just added take their places at the end of a frame.
        Release();
        Frames(1);
        Repeat(() =>
        {
            if (!AtRest() || !CanTouch(list)) return;
            var length = MathF.Abs(Vec2.Dot(list.WorldBounds.Size, onward)) / Camera.Main.WorldUnitsPerCanvasUnit;
            var away = Vec2.Dot(Middle(item) - Middle(list), onward);
            var way = onward * float.CopySign(MathF.Max(ShortestScroll, MathF.Min(MathF.Abs(away), length * LongestScroll)), away);
            var start = Middle(list) + way / 2;
            Press(HitTest.At(start)?.IsWithin(list) == true ? start : Aim(list));
            MoveTo(Finger - way);

            // Holding still before letting go keeps the list from gliding past.
            Wait(0.4f);
            Release();
        }, () => AtRest() && list.Covers(item.WorldBounds.Centre) && CanTouch(item), within, $"\"{item.Name}\" to scroll into reach");

        static Vec2 Middle(Node node) => Camera.Main.WorldToScreen(node.WorldBounds.Centre);
    }

    // Drags the pages a little over half a page at a time, down to bring the page above into view.
    void PageTo(Node item, SnapPager pager, float within)
    {
        var page = pager.Content.Children.First(page => item.IsWithin(page)).SiblingIndex;
        Release();
        Frames(1);
        Repeat(() =>
        {
            if (!pager.IsAtRest || !CanTouch(pager.Node)) return;
            var middle = Camera.Main.WorldToScreen(pager.Node.WorldBounds.Centre);
            var way = new Vec2(
                0, Math.Sign(page - pager.CurrentPage) * pager.Node.WorldBounds.Height / Camera.Main.WorldUnitsPerCanvasUnit * 0.6f);
            Press(middle + way / 2);
            MoveTo(Finger - way, FingerSpeed / 3);
            Release();
        }, () => pager.IsAtRest && pager.CurrentPage == page && CanTouch(item), within, $"\"{item.Name}\" to page into reach");
    }

    /// <summary>Takes a slider by its handle, slides it to a value and lets go.</summary>
    public void Slide(Slider slider, float to, float speed = FingerSpeed / 3)
    {
        Vec2 At(float value) => Camera.Main.WorldToScreen(slider.WorldPointAt(value));
        Release();
        Until(() => HitTest.At(At(slider.Value))?.IsWithin(slider.Node) == true, what: $"\"{slider.Node.Name}\" to be touchable");
        Drag(At(slider.Value), At(to), speed);
    }
}
