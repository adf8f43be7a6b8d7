/*
 * Checks shared helpers: times as text, pivots, look-ups, object pools, random choices, fitting to
 * a frame and safe areas. The text tests compare plain return values, while the others run inside
 * Play.Stage and mostly read the result from nodes placed under child.Canvas. The random test
 * repeats its draws, because a single one could keep to the rules by chance.
 */
using YOQ.Common;

namespace Bramli.Tests;

public class CommonTests
{
    /// <summary>
    /// ConvertSecond2 drops whole hours: 3,661 seconds are 1 hour, 1 minute and 1 second, of which
    /// 01:01 remains. The text of ConvertSecondWithPara says &gt; 2 days even at exactly two days.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "00:05", "5s")]
    [InlineData(60, "01:00", "01:00", "01m 00s")]
    [InlineData(3_599, "59:59", "59:59", "59m 59s")]
    [InlineData(3_661, "01:01:01", "01:01", "01h 01m 01s")]
    [InlineData(90_061, "1d 01:01:01", "01:01", "> 1 day")]
    [InlineData(172_800, "2d 00:00:00", "00:00", "> 2 days")]
    public void Seconds_as_text(int seconds, string clock, string minutes, string units) =>
        Assert.Equal((clock, minutes, units),
            (Master.ConvertSecond(seconds), Master.ConvertSecond2(seconds), Master.ConvertSecondWithPara(seconds)));

    /// <summary>
    /// Units that are zero are left out: 1441 minutes are one day and one minute, which gives 1d 1m
    /// without any hours.
    /// </summary>
    [Fact]
    public void Minutes_as_text() =>
        Assert.Equal(["59m", "1h", "1h 1m", "1d", "1d 1m", "1d 1h 1m"],
            Array.ConvertAll([59, 60, 61, 1440, 1441, 1501], Master.ConvertMinute));

    [Fact]
    public void A_new_pivot_leaves_the_rectangle_in_place_however_it_is_turned() => Play.Stage(child =>
    {
        var node = child.Canvas.Add("Tray").Turned(40).Add("Card", at: (50, 20), size: (300, 100)).Scaled(0.5f);
        node.LocalAngles = (0, 180, 25);
        // Measured before the pivot moves. The turned parent, the half scale and the half turn
        // about the second axis all enter into the shift that SetPivot has to make up for.
        var corner = node.ToWorld(node.Rect.Max);
        Master.SetPivot(node, (0, 1));
        Near.Equal(corner, node.ToWorld(node.Rect.Max));
    });

    [Fact]
    public void Lookups_find_inactive_nodes_and_the_right_canvas() => Play.Stage(child =>
    {
        var inner = child.Canvas.AddCanvas("Inner");
        var (awake, asleep) = (inner.Attach(new Probe()), inner.Add("Asleep", active: false).Attach(new Probe()));
        // Asleep is inactive and a child of Inner, so the search has to go below the direct
        // children and include inactive nodes.
        Assert.Equal(asleep.Node, Master.GetChildByName(child.Canvas, "Asleep"));
        Assert.Equal([awake, asleep], Master.FindAllObjectsOfType<Probe>());
        Assert.Equal((inner, child.Canvas), (Master.GetNearestCanvas(asleep)!.Node, Master.GetTopmostCanvas(asleep)!.Node));
    });

    [Fact]
    public void A_pool_hands_out_again_what_came_back_alive() => Play.Stage(child =>
    {
        var (home, returns) = (child.Canvas.Add("Home"), 0);
        var pool = new ObjectPool(new Template("Star", _ => { }), home);
        pool.OnObjRemoved += _ => returns++;
        var star = pool.GetObjInPool();
        // Taken out of home on purpose, so that finding it there later shows that the pool puts
        // returned objects back.
        star.SetParent(child.Canvas);
        pool.RemoveObj(child.Canvas);
        pool.RemoveAllCurrentObj();
        // One return only: the canvas was not handed out by the pool, so removing it must neither
        // raise the event nor move it under home.
        Assert.Equal((1, star), (returns, Assert.Single(home.Children)));
        Assert.Same(star, pool.GetObjInPool());

        // A destroyed star is given back here; the pool must not hand that dead node out again.
        star.DestroyNow();
        pool.RemoveObj(star);
        Assert.True(pool.GetObjInPool().IsAlive);
    });

    [Fact]
    public void Random_choices_keep_to_their_rules() => Play.Stage(_ =>
    {
        // The rates are percentages. They add up to 80, and the remaining 20 percent give 3, the
        // length of the list, meaning that no entry was chosen.
        var draws = Enumerable.Range(0, 2000).Select(_ => RandomMaster.RandomRate([30, 0, 50])).ToList();
        // With 2000 draws the standard deviation of a share is at most about 0.011, so the
        // tolerance of 0.04 covers more than three of them.
        foreach (var (index, share) in (ReadOnlySpan<(int, double)>)[(0, 0.3), (1, 0), (2, 0.5), (3, 0.2)])
            Assert.Equal(share, draws.Count(draw => draw == index) / 2000.0, 0.04);

        var bag = new RandomNoRepeat<char>("abc");
        for (var pass = 0; pass < 20; pass++)
        {
            // Three draws empty the bag, so each letter comes once in every pass; sorting removes
            // the random order.
            Assert.Equal("abc", string.Concat(new[] { bag.Random(), bag.Random(), bag.Random() }.Order()));
            // The upper bound is exclusive, so 2 is the only number left. With 0 and 2 as bounds
            // and both 0 and 1 excluded nothing is left, and the call further down must throw.
            Assert.Equal(2, RandomMaster.RandomRangeExcept(0, 4, [0, 1, 3]));
            Assert.False(RandomMaster.RandomRate(0));
        }
        Assert.Null(RandomMaster.RandomInList(new List<string>()));
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(0, 2, [0, 1]));
    });

    /// <summary>
    /// The picture's 64 by 64 gives only its ratio. In a frame of 200 by 100, fitting inside gives
    /// a side of 100 and covering the frame gives 200.
    /// </summary>
    [Theory]
    [InlineData(KeepRatio.Mode.FullObject, 100)]
    [InlineData(KeepRatio.Mode.FullSample, 200)]
    [InlineData(KeepRatio.Mode.FullWidth, 200)]
    [InlineData(KeepRatio.Mode.FullHeight, 100)]
    public void A_square_is_fitted_to_a_wide_frame(KeepRatio.Mode mode, float side) => Play.Stage(child =>
    {
        var frame = child.Canvas.Add("Frame", size: (200, 100));
        var fit = frame.Add("Picture").Stretched().Attach(new KeepRatio { sampleRect = frame, Mode1 = mode, Size = (64, 64) });
        fit.Resize();
        Assert.Equal((side, side), fit.Node.Size);
    });

    [Fact]
    public void A_safe_area_keeps_clear_of_the_chosen_edges_and_an_alpha_hit_of_clear_pixels() => Play.Stage(child =>
    {
        // The area leaves out 100 at the left, 100 at the right and 40 in height. As the right
        // edge is switched off, the panel loses only 100 by 40.
        Screen.SafeArea = new(100, 40, Screen.Width - 200, Screen.Height - 40);
        var panel = child.Canvas.Add("Panel").Stretched().Attach(new SafeArea { applyRight = false }).Node;
        Near.Equal(Screen.Size - (100, 40), panel.Size);

        var disc = child.Canvas.AddImage(TestArt.Drawing.Disc, touchable: true).Node.Attach(new AlphaHit()).Node;
        Assert.Equal((disc, null), (HitTest.At((0, 0)), HitTest.At((180, 180))));
    });
}
