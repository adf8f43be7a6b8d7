/*
 * Checks the ice house in three ways: its picture on the map as drawn from the saved record, two
 * steps of the level played by hand, and the angle arithmetic of the tipping bed. The level tests
 * let IceHousePlayer act until the wanted tool can be touched, then take over the finger for moves
 * that player would not make. Steps reads the current level, so it has to be used after
 * Houses.Into.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level3;

namespace Bramli.Tests.Handmade;

/// <summary>The ice house's own behaviour, on the real map and in the real level.</summary>
public class IceHouseTests
{
    [Fact]
    public void The_map_shows_the_plot_until_the_house_is_built_and_a_record_naming_unknown_choices_shows_the_first() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var house = Houses.IceHouse;
        Assert.Equal([house.defaultObj], house.Node.Children.Where(part => part.Active));

        // Door 9 and chair -3 name no known choice and must show picture 0, while statue 1 is
        // valid and must keep its own picture.
        var saved = Houses.Record.level3;
        (saved.isPlayed, saved.doorType, saved.statueType, saved.chairType) = (true, 9, 1, -3);
        saved.brickType = [2, 1, 0, 2, 1, 0, 2, 1, 5, 0];
        house.SetObject();
        Assert.False(house.defaultObj.Active);
        // Style 5, ninth in the list, is expected as picture 0. The comparison goes in order and
        // fails on unequal lengths, so the house needs one brick for each of the ten styles.
        Assert.Equal(saved.brickType.Select(style => house.sources.ice_Cream[style < 3 ? style : 0]),
            house.listBricks.Select(brick => brick.image.Picture));
        Assert.True(house.listBricks.All(brick => brick.cream.Node.Active));
        Assert.Equal(house.sources.doorImage[0], house.doorImage.Picture);
        Assert.Equal(house.sources.statueImage[1], house.statueImage.Picture);
        Assert.Equal(house.sources.chairImage[0], house.chairImage.Picture);
        Assert.False(house.statueShadow.Node.Active);
        Assert.True(house.snowImage.Active && house.waterHole.Active);
    });

    [Fact]
    public void Stirring_counts_only_the_frames_in_which_the_paddle_moves_and_adds_up_over_several_drags() => Play.App(child =>
    {
        Houses.Into(child, 3);
        var player = new IceHousePlayer(child);
        var step = Steps.session1;
        var paddle = step.m_shovel;
        child.Repeat(player.Act, () => paddle.Node.ActiveInTree && Child.CanTouch(paddle.Node), within: 200, what: "the paddle");

        // A press held still stirs nothing.
        child.Press(paddle.Node);
        child.Wait(5);
        Assert.Equal(0, paddle.currentMixTime);
        // The splash follows the press, not the motion, so it runs while the mix time is still 0.
        Assert.True(step.m_shovelPar.IsEmitting);
        Stir(child, 2);
        child.Release();
        Assert.False(step.m_shovelPar.IsEmitting);
        Assert.InRange(paddle.currentMixTime, 1.9f, 2.1f);
        Assert.False(step.isMixCreamDone);
        child.Wait(1);

        child.Press(paddle.Node);
        Stir(child, 2);
        // The cream is smooth while the finger is still down: the splashing stops with it.
        Assert.True(step.isMixCreamDone);
        Assert.False(step.m_shovelPar.IsEmitting);
        child.Release();
        // Two stirs of 2 seconds would add up to about 4. The total stops near 3.5 because
        // counting ends once the cream is mixed, partway through the second drag.
        Assert.InRange(paddle.currentMixTime, 3.5f, 3.6f);
        child.Until(() => step.w_currentShovelState == Lv3_Session1.ShovelState.Down, within: 10, what: "the spreading shovel");
    });

    [Fact]
    public void The_saw_goes_round_one_way_only_and_the_hole_is_open_when_it_is_back() => Play.App(child =>
    {
        Houses.Into(child, 3);
        var player = new IceHousePlayer(child);
        var step = Steps.session7;
        child.Repeat(player.Act, () => step.session7.ActiveInTree && Child.CanTouch(step.sawImage.Node), within: 500, what: "the saw");

        // Rightwards in the first quarter moves nothing.
        var x = step.sawTrans.AnchoredPosition.X;
        child.Press(step.sawImage.Node);
        Assert.True(step.sawEffect.IsEmitting);
        child.MoveTo(child.Finger + (300, 0));
        child.Release();
        Assert.False(step.sawEffect.IsEmitting);
        Assert.Equal(x, step.sawTrans.AnchoredPosition.X);
        Assert.Equal(0, step.quarterOrder);
        Assert.Equal(0, step.waterHole.Fill, 0.01f);

        // The refused drag has left the circuit at its start, so one Act can make the whole round:
        // left, right and back.
        player.Act();
        child.Until(() => step.isDone, within: 5, what: "the circuit to close");
        Assert.InRange(step.waterHole.Fill, 0.95f, 1);
        Assert.InRange(step.dashedLine.Fill, 0, 0.05f);
    });

    /// <summary>
    /// Anticlockwise is positive, so (1, 0) to (0, 1) gives 90. A half turn may come out as 180 or
    /// -180, so that row compares magnitudes. An arm of no length gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 90)]
    [InlineData(0, 1, 1, 0, -90)]
    [InlineData(1, 0, -1, 0, 180)]
    [InlineData(0, 0, 1, 1, 0)]
    [InlineData(1, 1, 0, 0, 0)]
    public void The_bed_turns_by_the_signed_angle_of_the_finger_about_the_hinge(float ax, float ay, float bx, float by, float degrees) =>
        Assert.Equal(degrees,
            MathF.Abs(degrees) == 180 ? MathF.Abs(Lv3_SnowCar.SignedAngle((ax, ay), (bx, by))) : Lv3_SnowCar.SignedAngle((ax, ay),
            (bx, by)), 0.01f);

    // Moves the held finger to and fro, one step each frame, for so many seconds.
    static void Stir(Child child, float seconds)
    {
        // Taken once, so the finger swings 30 either side of a fixed point without drifting, and
        // no two successive frames share a position.
        var centre = child.Finger;
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++) child.Leap(centre + (frame % 2 == 0 ? 30 : -30, 0));
    }

    static Lv3_Gameplay Steps => (Lv3_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
}
