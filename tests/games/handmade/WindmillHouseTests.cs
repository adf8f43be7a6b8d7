/*
 * Checks how the windmill is drawn on the map from its saved record, and how two steps of building
 * it answer the finger. The map test fills in the record by hand, calls SetObject and compares
 * pictures by index. The two level tests enter level 2, let a WindmillHousePlayer play up to the
 * wanted step, and then work the finger themselves. Steps reads the running level through
 * GameplayManager, so it must come after Houses.Into.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level2;

namespace Bramli.Tests.Handmade;

/// <summary>The windmill's own behaviour, on the real map and in the real level.</summary>
public class WindmillHouseTests
{
    [Fact]
    public void The_map_shows_the_plot_until_the_windmill_is_built_and_a_record_naming_unknown_choices_shows_the_first() =>
        Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var mill = Houses.Windmill;
        Assert.Equal([mill.defaultObj], mill.Node.Children.Where(part => part.Active));

        // Body colour 9 and window -1 lie outside their lists and must fall back to picture 0,
        // while propeller 1 and door 2 are valid and must be kept.
        var saved = Houses.Record.level2;
        (saved.isPlayed, saved.bodyColor, saved.propellerType, saved.windowType, saved.doorType) = (true, 9, 1, -1, 2);
        (saved.fence0, saved.fence1) = ([2, 7, 1], [0]);
        mill.SetObject();
        Assert.False(mill.defaultObj.Active);
        Assert.Equal(mill.sources.houseColor[0], mill.bodyImage.Picture);
        Assert.Equal(mill.sources.propeller[1], mill.propeller.image.Picture);
        Assert.Equal(mill.sources.window[0], mill.windowImage.Picture);
        Assert.Equal(mill.sources.door[2], mill.doorImage.Picture);
        // Boards take their numbers in order: 2 is valid, 7 is out of range and becomes 0, and 1
        // is valid.
        Assert.Equal([mill.sources.fenceSprites[2], mill.sources.fenceSprites[0], mill.sources.fenceSprites[1]],
            mill.fences[0].vertical.Select(board => board.Picture));
        // This record holds one number for three boards, so the two boards without a number also
        // get sprite 0.
        Assert.Equal([mill.sources.fenceSprites[0], mill.sources.fenceSprites[0], mill.sources.fenceSprites[0]],
            mill.fences[1].vertical.Select(board => board.Picture));
        Assert.True(mill.frontRoof.Children.All(piece => piece.Active) && mill.behindRoof.Active);

        // The bundles lay the bottom row first and the top last; a bundle out of range lays the first piece.
        List<int> laid = [];
        foreach (var bundle in (int[])[0, 1, 2, 3, 4, 5, 6, -1])
        {
            // The roof must be cleared before each bundle, or FindIndex would find a piece left
            // from an earlier one. Bundle 0 then gives 4 as its first active piece, and bundle 5
            // gives 1.
            mill.SetRoofDefault();
            mill.ShowFrontRoof(bundle, false);
            laid.Add(mill.frontRoof.Children.ToList().FindIndex(piece => piece.Active));
        }
        Assert.Equal([4, 5, 2, 3, 0, 1, 0, 0], laid);
    });

    [Fact]
    public void The_valve_drains_only_while_held_and_goes_on_from_where_it_stopped() => Play.App(child =>
    {
        Houses.Into(child, 2);
        var player = new WindmillHousePlayer(child);
        var step = Steps.session0;
        child.Repeat(player.Act, () => step.miniGame.ActiveInTree && step.miniGame.LocalScale.X >= 1 && Child.CanTouch(step.miniGame),
            within: 120, what: "the valve");

        child.Press(step.miniGame);
        child.Wait(1);
        child.Release();
        var left = step.waterInMiniGame.Fill;
        // One second empties about half, so a full container lasts about two seconds of holding.
        Assert.InRange(left, 0.4f, 0.6f);
        child.Wait(1);
        Assert.Equal(left, step.waterInMiniGame.Fill);
        Assert.False(step.isMiniGameDone);

        // A half-full container drains in about half the time.
        child.Press(step.miniGame);
        var held = child.Until(() => step.isMiniGameDone, within: 3);
        child.Release();
        Assert.InRange(held, 0.8f, 1.3f);
        child.Until(() => !step.session0.ActiveInTree, within: 20, what: "the pipe to leave");
        Assert.Equal(1, Steps.milkCar.water.Fill);
    });

    [Fact]
    public void A_bundle_goes_back_on_the_pile_only_after_it_was_taken() => Play.App(child =>
    {
        Houses.Into(child, 2);
        var player = new WindmillHousePlayer(child);
        var step = Steps.session3;
        child.Repeat(player.Act, () =>
            step.currentStep == 1 && step.dashedLine.Children[1].ActiveInTree && Child.CanTouch(step.strawObj), within: 200,
            what: "the second bundle");
        var cart = step.strawCar;
        Assert.Equal(5, cart.current);

        // A tap on the pile takes nothing, so it gives nothing back.
        child.Tap(step.strawObj);
        child.Wait(0.5f);
        Assert.Equal(5, cart.current);
        Assert.Equal(0.9f, cart.strawObj.LocalScale.X, 0.001f);

        // A bundle dropped away from its place goes back.
        child.Press(step.strawObj);
        child.MoveTo(child.Finger + (-300, -200));
        // The count drops from 5 to 4 during the drag, before the release, so the return to 5
        // comes from the drop and not from a bundle that never left.
        Assert.Equal(4, cart.current);
        child.Release();
        child.Wait(0.5f);
        Assert.Equal(5, cart.current);
        Assert.Equal(0.9f, cart.strawObj.LocalScale.X, 0.001f);
        Assert.Equal(1, step.currentStep);
    });

    static Lv2_Gameplay Steps => (Lv2_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
}
