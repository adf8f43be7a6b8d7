/*
 * Checks the watermelon house on the map, where scoop marks and finished parts are shown from the
 * turn number or the saved record, and the leaf step of its level, where touches are tested
 * against the picture's transparency and a pull is followed through its states. The leaf tests
 * drive the finger directly instead of using the house's player, because they need to stop between
 * the stages of a pull.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level1;

namespace Bramli.Tests.Handmade;

/// <summary>The watermelon house's own behaviour, on the real map and in the real level.</summary>
public class WatermelonHouseTests
{
    [Fact]
    public void Scoops_mark_the_first_half_then_the_second_and_each_half_is_hollow_when_its_last_scoop_is_out() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var house = Houses.MelonHouse;
        house.ShowCutWatermelon();
        string Marks() => $"{Shown(house.piece0)} {Shown(house.piece1)}";
        Assert.Equal("00000 000", Marks());
        List<string> seen = [];
        for (var turn = 0; turn < 6; turn++)
        {
            house.ShowCut(turn);
            seen.Add(Marks());
        }
        // Turns 3 and 5 light two marks at once: the last scoop of a half also brings up that
        // half's final mark. That is how six turns fill eight marks, five in the first half and
        // three in the second.
        Assert.Equal(["10000 000", "11000 000", "11100 000", "11111 000", "11111 100", "11111 111"], seen);

        // A house never finished shows its plot alone; a finished one always shows every scoop, part and the ladder.
        house.SetObject();
        Assert.Equal([house.defaultObj], house.Node.Children.Where(child => child.Active));
        Houses.Record.level1.isPlayed = true;
        Houses.Record.level1.slideType = 1;
        house.SetObject();
        Assert.False(house.normalObj.Active || house.defaultObj.Active);
        Assert.Equal("11111 111", Marks());
        Assert.True(house.woods.Children.All(part => part.Active) && house.ladder.Active);
        Assert.Equal(house.sources.slideSprites[1], house.slideImage.Picture);
    });

    [Fact]
    public void A_touch_on_a_leafs_clear_corner_passes_to_what_lies_behind_and_one_on_its_ink_takes_it() => Play.App(child =>
    {
        Houses.Into(child, 1);
        var steps = (Lv1_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
        child.Until(() => steps.session0.session0.ActiveInTree);
        child.Wait(seconds: 2);
        var checkedLeaves = 0;
        foreach (var leaf in steps.session0.session0.Children.Select(node => node.Get<Lv1_Leaf>().image.Node))
        {
            var picture = leaf.Get<Image>().Picture!;
            Vec2 ScreenAt(Vec2 fraction) => Camera.Main.WorldToScreen(leaf.ToWorld(leaf.Rect.At(fraction)));
            // 81 sample points at tenths of the leaf's width and height, from 0.1 to 0.9, so the
            // edges are left out.
            var grid = Enumerable.Range(1, 9).SelectMany(i => Enumerable.Range(1, 9).Select(j => new Vec2(i / 10f, j / 10f))).ToList();
            var clear = grid.Where(fraction => picture.AlphaAt(fraction) < 0.05f && Screen.Rect.Contains(ScreenAt(fraction))).ToList();
            var ink = grid.Where(fraction => picture.AlphaAt(fraction) > 0.9f).ToList();
            if (clear is [] || ink is []) continue;
            // Every clear point must miss the leaf, but one inked point that hits is enough, since
            // something in front may cover the others.
            Assert.All(clear, fraction => Assert.NotEqual(leaf, HitTest.At(ScreenAt(fraction))));
            Assert.Contains(ink, fraction => HitTest.At(ScreenAt(fraction)) == leaf);
            checkedLeaves++;
        }
        // Leaves without both kinds of point are skipped, so without this count the test could
        // pass having checked nothing.
        Assert.True(checkedLeaves > 0, "no leaf has both clear and inked pixels");
    });

    [Fact]
    public void A_leaf_stretches_as_it_is_pulled_tears_past_its_reach_and_once_gone_takes_no_touch() => Play.App(child =>
    {
        Houses.Into(child, 1);
        var steps = (Lv1_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
        child.Until(() => steps.session0.session0.ActiveInTree);
        var leaf = steps.session0.session0.Children.Select(node => node.Get<Lv1_Leaf>()).First(leaf => Child.CanTouch(leaf.image.Node));
        var stem = leaf.image.Node.Position.XY;
        child.Press(leaf.image.Node);
        var grip = Camera.Main.ScreenToWorld(child.Finger);
        var away = (grip - stem).Normalized;
        // Distances count from where the finger took hold, not from the stem, along the line
        // leading away from the stem. The moves below place the start of stretching between 1 and
        // 2 world units and the tear between 2 and 3.
        Vec2 Out(float beyond) => Camera.Main.WorldToScreen(grip + away * beyond);

        child.MoveTo(Out(2));
        Assert.Equal(Lv1_Leaf.State.Pulling, leaf.CurrentState);
        // Easing back before the tear returns the leaf to Select, so stretching can be undone
        // while the finger is still down.
        child.MoveTo(Out(1));
        Assert.Equal(Lv1_Leaf.State.Select, leaf.CurrentState);
        child.MoveTo(Out(3));
        Assert.Equal(Lv1_Leaf.State.Die, leaf.CurrentState);
        child.MoveTo(Out(4));
        Assert.True(Vec2.Distance(child.Finger, Camera.Main.WorldToScreen(leaf.image.Node.Position.XY)) < 2,
            "a torn leaf follows the finger");
        child.Release();
        Assert.Equal(Lv1_Leaf.State.None, leaf.CurrentState);
        Assert.False(Child.CanTouch(leaf.image.Node));
        Assert.Equal(steps.session0.session0.Children.Count - 1, steps.session0.leafNumber);
    });

    /// <summary>
    /// One digit per child in tree order, read from the child's own Active flag, so a hidden parent
    /// does not change the result.
    /// </summary>
    static string Shown(Node half) => string.Concat(half.Children.Select(mark => mark.Active ? '1' : '0'));
}
