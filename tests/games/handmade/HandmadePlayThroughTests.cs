/*
 * Plays the houses through the shared Houses helpers and compares three things: what was chosen in
 * the level, what the record holds and what the map draws. The building tests run in two halves
 * around a restart, the first noting its choices in a list outside both halves and the second
 * comparing them with the record as it was read back. The other tests stop part way through a
 * level, to look at the locked slide, leaving by Back, the spoken lines, the photo and the wrench.
 * The last one writes to the record directly and has the map redraw from it.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;

namespace Bramli.Tests.Handmade;

/// <summary>The handmade houses from the app's real start, by pointer alone.</summary>
/// <remarks>Its houses are built one after another, near a minute in all: dealt between two shares of its own.</remarks>
[DealtAmong(2)]
public class HandmadePlayThroughTests
{
    [Fact]
    public void The_garden_house_is_built_saved_and_shown_on_the_map_as_built()
    {
        // Lives outside both halves, so the choices noted before the restart can be compared with
        // the record after it.
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            // The unbuilt house must be showing first, or finding it hidden after the level would
            // prove nothing.
            Assert.True(Houses.MapHouse.defaultObj.Active);
            Houses.IntoLevel(child);
            Houses.FinishLevel(child);

            var saved = Houses.Record.level0;
            Assert.True(saved.isPlayed);
            // Either kind of plant is enough, so the two lists are joined; the lights must be
            // there by themselves.
            Assert.NotEmpty(saved.flowers.Concat(saved.mushrooms));
            Assert.NotEmpty(saved.lights);
            var house = Houses.MapHouse;
            Assert.False(house.defaultObj.Active);
            Assert.Equal(house.sources.doorSprites[saved.doorStyle], house.doorImage.Picture);
            // Counts spots that hold something, not the things in them, so two saved lights drawn
            // on one spot would fail.
            Assert.Equal(saved.lights.Count, house.decorsArea.Children.Count(spot => spot.Children.Count > 0));
            built.Add($"{saved.doorStyle} {saved.windowStyle} {saved.lights.Count}");
        }, child =>
        {
            // The house was written the moment it was finished, and comes back after a restart.
            var saved = Houses.Record.level0;
            // Door 1, window 2 and four lights would read "1 2 4" on both sides of the restart.
            Assert.Equal(built[0], $"{saved.doorStyle} {saved.windowStyle} {saved.lights.Count}");
            Assert.Equal(Houses.MapHouse.sources.windowSprites[saved.windowStyle], Houses.MapHouse.windowImage.Picture);
            Assert.False(Houses.MapHouse.defaultObj.Active);
        });
    }

    [Fact]
    public void The_watermelon_house_is_built_from_the_map_saved_and_shown_as_built()
    {
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            Assert.True(Houses.MelonHouse.defaultObj.Active);
            Houses.IntoLevel(child, island: 1);
            Houses.FinishLevel(child);

            var saved = Houses.Record.level1;
            Assert.True(saved.isPlayed);
            // Island 1 has a record of its own, and finishing it must not mark the garden house as
            // played.
            Assert.False(Houses.Record.level0.isPlayed);
            var house = Houses.MelonHouse;
            Assert.False(house.defaultObj.Active);
            Assert.False(house.normalObj.Active);
            // The marks of both pieces are joined, so one missing mark on either fails the check.
            Assert.True(house.piece0.Children.Concat(house.piece1.Children).All(mark => mark.Active));
            Assert.True(house.woods.Children.All(part => part.Active));
            Assert.True(house.ladder.Active);
            Assert.Equal(house.sources.umbrellaSprites[saved.umbrellaType], house.umbrellaImage.Picture);
            Assert.Equal(house.sources.chairSprites[saved.chairType], house.chairImage.Picture);
            Assert.Equal(house.sources.slideSprites[saved.slideType], house.slideImage.Picture);
            // The third slide stays under its lock: the player chose another.
            Assert.NotEqual(2, saved.slideType);
            built.Add($"{saved.umbrellaType} {saved.chairType} {saved.slideType}");
        }, child =>
        {
            var saved = Houses.Record.level1;
            Assert.Equal(built[0], $"{saved.umbrellaType} {saved.chairType} {saved.slideType}");
            // The number alone would show only that the record survived; the picture shows that
            // the map was drawn from it again.
            Assert.Equal(Houses.MelonHouse.sources.chairSprites[saved.chairType], Houses.MelonHouse.chairImage.Picture);
            Assert.True(Houses.MelonHouse.ladder.Active);
        });
    }

    [Fact]
    public void The_windmill_is_built_from_the_map_saved_and_shown_as_built()
    {
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            Assert.True(Houses.Windmill.defaultObj.Active);
            Houses.IntoLevel(child, island: 2);
            Houses.FinishLevel(child);

            var saved = Houses.Record.level2;
            Assert.True(saved.isPlayed);
            var mill = Houses.Windmill;
            Assert.False(mill.defaultObj.Active);
            Assert.Equal(mill.sources.houseColor[saved.bodyColor], mill.bodyImage.Picture);
            Assert.True(mill.frontRoof.Children.All(piece => piece.Active) && mill.behindRoof.Active);
            Assert.Equal(mill.sources.propeller[saved.propellerType], mill.propeller.image.Picture);
            Assert.Equal(mill.sources.window[saved.windowType], mill.windowImage.Picture);
            Assert.Equal(mill.sources.door[saved.doorType], mill.doorImage.Picture);
            // Index 2 is the third door, which the player is expected to leave alone, as with the
            // third slide of the watermelon house.
            Assert.NotEqual(2, saved.doorType);
            // Order counts on both sides: fence0 comes before fence1, and the drawn boards are
            // taken fence by fence. With fence0 as 1, 0 and fence1 as 2, the boards must show
            // sprites 1, 0 and 2.
            Assert.Equal(saved.fence0.Concat(saved.fence1).Select(board => mill.sources.fenceSprites[board]),
                mill.fences.SelectMany(fence => fence.vertical).Select(board => board.Picture));
            // The sails turn on the map.
            var angle = mill.propeller.image.Node.LocalAngles.Z;
            child.Wait(1);
            Assert.NotEqual(angle, mill.propeller.image.Node.LocalAngles.Z);
            built.Add($"{saved.bodyColor} {saved.propellerType} {saved.windowType} {saved.doorType} " +
                $"{string.Join(",", saved.fence0)} {string.Join(",", saved.fence1)}");
        }, child =>
        {
            var saved = Houses.Record.level2;
            Assert.Equal(built[0], $"{saved.bodyColor} {saved.propellerType} {saved.windowType} {saved.doorType} " +
                $"{string.Join(",", saved.fence0)} {string.Join(",", saved.fence1)}");
            Assert.Equal(Houses.Windmill.sources.door[saved.doorType], Houses.Windmill.doorImage.Picture);
            // The fence has a node of its own, which must be switched on again when the map is
            // drawn from the record.
            Assert.True(Houses.Windmill.fenceObj.Active);
        });
    }

    [Fact]
    public void The_ice_house_is_built_from_the_map_saved_and_shown_as_built()
    {
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            Assert.True(Houses.IceHouse.defaultObj.Active);
            Houses.IntoLevel(child, island: 3);
            // This level is played by its own player instead of FinishLevel, so that the test can
            // stop between the end of the building and the return to the map.
            var player = new IceHousePlayer(child);
            child.Repeat(player.Act, () => player.IsDone, within: 500, what: "the ice house to be built");
            // Read while the level still stands, and made into a list at once, since a lazy query
            // would look at the bricks only after the scene had gone. Names are kept because the
            // map's package has picture objects of its own.
            var builtBlocks = ((Lv3_Gameplay)GameplayManager.Instance!.Level.gameplayObj).IceHouse.listBricks.Select(brick =>
                brick.image.Picture!.Name).ToList();
            child.Until(() => Houses.OnMap, what: "the map");

            var saved = Houses.Record.level3;
            Assert.True(saved.isPlayed);
            var house = Houses.IceHouse;
            Assert.False(house.defaultObj.Active);
            // The upper rows' styles of chance were saved as well, so the map shows all ten blocks as they were built.
            Assert.Equal(builtBlocks, house.listBricks.Select(brick => brick.image.Picture!.Name));
            // Ties the record to the level as well: if the first saved style is 2, the first block
            // built must carry the name of ice_Cream[2].
            Assert.Equal(saved.brickType.Select(style => house.sources.ice_Cream[style].Name), builtBlocks);
            Assert.True(house.listBricks.All(brick => brick.Node.Active && brick.cream.Node.Active));
            Assert.Equal(house.sources.doorImage[saved.doorType], house.doorImage.Picture);
            Assert.Equal(house.sources.statueImage[saved.statueType], house.statueImage.Picture);
            Assert.NotEqual(2, saved.statueType);
            Assert.Equal(house.sources.chairImage[saved.chairType], house.chairImage.Picture);
            // The finished scene is more than the chosen parts: the snow and the water hole
            // appear, and the statue's shadow is hidden.
            Assert.True(house.snowImage.Active && house.waterHole.Active && !house.statueShadow.Node.Active);
            built.Add($"{string.Join(",", saved.brickType)} {saved.doorType} {saved.statueType} {saved.chairType}");
        }, child =>
        {
            var saved = Houses.Record.level3;
            Assert.Equal(built[0], $"{string.Join(",", saved.brickType)} {saved.doorType} {saved.statueType} {saved.chairType}");
            Assert.Equal(Houses.IceHouse.sources.chairImage[saved.chairType], Houses.IceHouse.chairImage.Picture);
        });
    }

    [Fact]
    public void The_locked_slide_asks_for_a_video_and_once_watched_stays_open_after_a_restart()
    {
        Houses.AcrossRestart(child =>
        {
            Houses.IntoLevel(child, island: 1);
            var player = new WatermelonHousePlayer(child);
            // The player does the earlier steps and stops once the slides are out, before one is
            // chosen, so the lock can still be tapped.
            child.Repeat(player.Act, () => SlidesOpen, within: 300, what: "the slides");
            var steps = (Lv1_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
            var lockNode = steps.session7.styleList.Find("Video lock")!;

            // A video left before its end opens nothing.
            child.ClosesAds = false;
            child.Tap(lockNode);
            child.StopAdEarly();
            child.ClosesAds = true;
            child.Frames(2);
            Assert.True(lockNode.ActiveInTree);
            // The list may be null while nothing has been unlocked, and that counts as empty here.
            Assert.Empty(Houses.Record.level1.unlockedSlide ?? []);
            // Taken after the abandoned video, so the later comparison counts only closings that
            // come with the second one.
            var closes = child.AdsClosed;

            // A video watched to its end opens the slide for good.
            child.Tap(lockNode);
            child.Until(() => !lockNode.ActiveInTree, what: "the lock to open");
            // Exactly one entry, the index of the third slide: the abandoned video left nothing
            // behind and the watched one was added once.
            Assert.Equal([2], Houses.Record.level1.unlockedSlide!);
            Assert.True(child.AdsClosed > closes);
            Assert.True(Child.CanTouch(steps.session7.styleObjs[2].Node));
        }, child =>
        {
            Houses.IntoLevel(child, island: 1);
            var player = new WatermelonHousePlayer(child);
            child.Repeat(player.Act, () => SlidesOpen, within: 300, what: "the slides");
            var steps = (Lv1_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
            // An opened lock is inactive, so the search has to include inactive nodes to find it
            // and read its state.
            Assert.False(steps.session7.styleList.Find("Video lock", includeInactive: true)!.Active);
            Assert.True(Child.CanTouch(steps.session7.styleObjs[2].Node));
        });
    }

    /// <summary>
    /// False while there is no manager, no level or another house's level, so it can be polled at
    /// any time. The last slide must have reached full scale, because a list that is active may
    /// still be growing; the list needs at least one child by then.
    /// </summary>
    static bool SlidesOpen => GameplayManager.Instance?.currentLevelManager?.gameplayObj is Lv1_Gameplay steps
        && steps.session7.styleList.ActiveInTree && steps.session7.styleList.Children[^1].LocalScale.X >= 1;

    [Fact]
    public void A_level_left_by_Back_in_mid_step_can_be_played_again_to_its_end() => Play.App(child =>
    {
        Houses.Into(child);
        var player = new GardenHousePlayer(child);
        // Stops at the window panel, with the door behind it and the house unfinished. IsDone also
        // ends the loop, so a missed panel would show up in the checks below and not as a timeout.
        child.Repeat(player.Act, () => MenuPanelsShowing() || player.IsDone, within: 120, what: "the window step");
        child.Tap("Back");
        child.Until(() => Houses.OnMap, what: "the map");
        // Leaving in mid step must not count as building: the record stays unplayed and the map
        // keeps the default house.
        Assert.False(Houses.Record.level0.isPlayed);
        Assert.True(Houses.MapHouse.defaultObj.Active);

        // The second visit starts the house afresh: statics of the first do not leak into it.
        Houses.IntoLevel(child);
        Houses.FinishLevel(child);
        Assert.True(Houses.Record.level0.isPlayed);
        // The counter is static and runs on through both visits; it must stand at 3 here, as 3 - 1
        // = 2.
        Assert.Equal(2, MenuUIManager.menuScreenTime - 1);
    });

    /// <summary>
    /// The nested pattern gives false for a missing manager or level and for any other house, so it
    /// can be asked while scenes change.
    /// </summary>
    static bool MenuPanelsShowing() =>
        GameplayManager.Instance?.currentLevelManager?.gameplayObj is
            Korvane.Handmade1.Level0.Lv0_Gameplay { styleWindowList.ActiveInTree: true };

    /// <summary>
    /// Each row holds an island and its clip names in step order, and a name's place is its step
    /// number: melon-cut is second, so it belongs to step 1. A line may repeat, as egg-door does
    /// for steps 4, 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(0, "garden-door garden-screws garden-window garden-nails garden-flowers garden-mushrooms garden-lights")]
    [InlineData(1, "melon-leaves melon-cut melon-scoop melon-wood melon-umbrella melon-screw melon-chair melon-slide melon-ladder")]
    [InlineData(2, "mill-pipe mill-colour mill-paint mill-straw mill-sails mill-window mill-door mill-fence")]
    [InlineData(4, "egg-pieces egg-cement egg-paint egg-stickers egg-door egg-door egg-door egg-stand")]
    [InlineData(5, "can-chisel can-paint can-cut can-window can-door can-window can-head can-fin can-tail")]
    public void The_builder_says_what_each_step_asks_for_as_it_begins(int island, string lines) => Play.App(child =>
    {
        Houses.Into(child, island);
        var level = GameplayManager.Instance!.Level;
        // Only a filter, so repeated names may merge here; the heard list keeps every playing of
        // them.
        var spoken = lines.Split(' ').ToHashSet();
        List<(string Line, int Step)> heard = [];
        // Listening has to begin before FinishLevel, since a line played earlier would be missing
        // from the list.
        SoundSource.Played += source =>
        {
            // Sounds that are not among the expected lines are passed over. The step is read at
            // the moment of playing, so a line spoken too early or too late carries the wrong
            // number.
            if (Path.GetFileName(source.Clip!.Name) is var name && spoken.Contains(name)) heard.Add((name, level.currentSession));
        };
        Houses.FinishLevel(child);

        // One line for each step, in order, each said as its step starts.
        Assert.Equal(lines.Split(' ').Index().Select(line => (line.Item, line.Index)), heard);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_photo_holds_the_builder_whole_and_the_house_beside_them(int island) => Play.App(child =>
    {
        Houses.Into(child, island);
        var manager = GameplayManager.Instance!;
        // Plays the level without going on to the map, as the frame has to be measured while the
        // photo is up and has grown to full scale.
        Houses.Player(child).Finish();
        child.Until(() => manager.captureObj.Active && manager.frameCapture.LocalScale.X >= 1, within: 30, what: "the photo");

        // The frame's window is the middle six sevenths of its width; the builder's body and the house's middle are in it.
        var frame = manager.frameCapture.WorldBounds;
        // A fourteenth is cut from each side: a frame from 0 to 1400 would leave 100 to 1300,
        // which is 1200 of 1400, or six sevenths.
        var (left, right) = (frame.X + frame.Width / 14, frame.X + frame.Width * 13 / 14);
        var builder = manager.Level.characterAnim.Node.Position.X;
        // Half the builder's width in canvas units, scaled to the world units of the frame's
        // bounds; it is taken off and added to the middle to test both edges.
        var body = 120 * GameplayManager.CanvasScale;
        Assert.InRange(builder - body, left, right);
        Assert.InRange(builder + body, left, right);
        // Only the middle of the house is tested, so its sides may reach past the window.
        Assert.InRange(manager.Level.handmadeObj.Node.Position.X, left, right);
    });

    [Fact]
    public void The_wrench_turns_each_screw_in_when_held_where_it_is_drawn() => Play.App(child =>
    {
        Houses.Into(child);
        var player = new GardenHousePlayer(child);
        var steps = (Korvane.Handmade1.Level0.Lv0_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
        var wrench = steps.dialogMiniGames.minigame0;
        // holdable marks the turns: it becomes true when the wrench is ready on a screw and false
        // when that screw is in, so each round waits for both changes.
        for (var screw = 0; screw < 3; screw++)
        {
            child.Repeat(player.Act, () => wrench.holdable, within: 120, what: $"the wrench on screw {screw}");
            // On the wrench's own ring, above the screw: on the top one it stands out over the board's edge.
            child.Press(Camera.Main.WorldToScreen(wrench.wrenchControl.imageTrans.WorldBounds.At((0.5f, 0.85f))));
            // The finger stays down until the screw is in, because the wrench turns by being held
            // and not by a tap.
            child.Until(() => !wrench.holdable, within: 5, what: $"screw {screw} to go in");
            child.Release();
        }
    });

    [Fact]
    public void A_mushroom_planted_over_a_flower_stays_a_mushroom_on_the_map() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        // The record is filled by hand and SetObject called to redraw, so the overlap is certain
        // and does not depend on where a player plants.
        var saved = Houses.Record.level0;
        saved.isPlayed = true;
        saved.AddFlower(0, 1);
        saved.AddFlower(2, 3);
        saved.AddMushroom(1, 1);
        var house = Houses.MapHouse;
        house.SetObject();
        var spots = house.treeArea.Children;
        // The second number given to each Add call is the spot: spot 1 got a flower and then a
        // mushroom, spot 3 a flower only. Single also fails if the flower is still there beside
        // the mushroom.
        Assert.NotNull(spots[1].Children.Single().Look<Korvane.Handmade1.Level0.Lv0_Mushroom>());
        Assert.NotNull(spots[3].Children.Single().Look<Korvane.Handmade1.Level0.Lv0_Flower>());
    });
}
