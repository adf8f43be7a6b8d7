/*
 * Checks what the houses' save file holds, when it is written and how the game copes with bad
 * contents. The live record is reached through LocalDataManagerHM.Instance or Houses.Record, and
 * the file itself is decoded apart from that manager, so memory and disk can be compared. Tests
 * that need the map or a running level go through Play.App, while two that need just the data
 * folder use Play.Stage.
 */
using System.Formats.Nrbf;
using Korvane.Handmade1;
using YOQ.BinaryData;

namespace Bramli.Tests.Handmade;

public class HandmadeSaveTests
{
    [Fact]
    public void A_first_run_writes_the_default_record_in_its_own_shape() => Play.Stage(child =>
    {
        // The test calls no save: once the record has been reached here, the file decoded below
        // must already exist.
        var record = LocalDataManagerHM.Instance.userData;
        Assert.False(record.level0.isPlayed);
        Assert.Empty(record.level4.listStickers);

        var root = (ClassRecord)NrbfDecoder.Decode(File.OpenRead(DataFolder.FullPath(LocalDataManagerHM.FileName)));
        Assert.Equal("Korvane.Handmade1.LocalDataHM", root.TypeName.FullName);
        // The JSON is the one string in an array under "data"; Single throws if the array holds
        // any other number of strings.
        var json = ((SZArrayRecord<string>)root.GetRawValue("data")!).GetArray().Single()!;
        Assert.StartsWith("{\n    \"level0\": {\n        \"isPlayed\": false,", json);
    });

    [Fact]
    public void A_spot_keeps_the_last_decoration_of_each_kind_dropped_on_it()
    {
        var level0 = new UserData.Level0();
        // The second argument is the spot. Flower 2 goes to spot 1, flower 0 then replaces it
        // there, and flower 1 takes spot 3, which leaves (0, 1) and (1, 3). The mushroom on spot 1
        // is kept in its own list, so it pushes no flower out.
        level0.AddFlower(2, 1);
        level0.AddFlower(0, 1);
        level0.AddFlower(1, 3);
        level0.AddMushroom(2, 1);
        Assert.Equal([(0, 1), (1, 3)], level0.flowers.Select(flower => (flower.id, flower.posOrder)));
        Assert.Single(level0.mushrooms);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_game_starts_afresh() => Play.Stage(child =>
    {
        // The bytes must be in place before the record is first reached on the next line, since
        // that is when they are read.
        DataFolder.Write(LocalDataManagerHM.FileName, [1, 2, 3]);
        Assert.False(LocalDataManagerHM.Instance.userData.level0.isPlayed);
        Assert.True(DataFolder.Exists(LocalDataManagerHM.FileName + ".damaged-1"));
    });

    [Fact]
    public void A_garden_house_record_with_choices_and_spots_out_of_range_shows_the_first_pictures_and_skips_the_spots() =>
        Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var (house, saved) = (Houses.MapHouse, Houses.Record.level0);
        (saved.isPlayed, saved.doorStyle, saved.windowStyle) = (true, int.MaxValue, -1);
        saved.flowers = [new() { id = int.MinValue, posOrder = 0 }, new() { id = 0, posOrder = -1 }];
        saved.mushrooms = [new() { id = 7, posOrder = 1 }];
        saved.lights = [new() { id = -1, posOrder = 0 }, new() { id = 0, posOrder = int.MinValue }];
        house.SetObject();
        Assert.Equal(house.sources.doorSprites[0], house.doorImage.Picture);
        Assert.Equal(house.sources.windowSprites[0], house.windowImage.Picture);
        // Of the two flowers and one mushroom, just the flower on spot -1 is skipped, which leaves
        // 2. A wild id does not cost a decoration its place. For the lights, the one on spot
        // int.MinValue drops out, which leaves 1.
        Assert.Equal(2, house.treeArea.Children.Count(spot => spot.Children.Count > 0));
        Assert.Equal(1, house.decorsArea.Children.Count(spot => spot.Children.Count > 0));
    });

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void Every_choice_on_a_house_is_on_disk_the_moment_it_is_made(int island) => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        Houses.IntoLevel(child, island);
        var player = Houses.Player(child);
        var (last, changes) = (Json.Write(Houses.Record), 0);
        child.Repeat(() =>
        {
            player.Act();
            var now = Json.Write(Houses.Record);
            // Moves that leave the record unchanged are passed over, so the file is read and a
            // change counted only after a real choice.
            if (now == last) return;
            Assert.Equal(now, Json.Write(OnDisk()));
            (last, changes) = (now, changes + 1);
        }, () => player.IsDone, within: 300, what: "the house to be built");
        // Some choice of the level, and its end.
        Assert.True(changes > 1, $"{changes} changes");
        Assert.True(OnDisk()[island].isPlayed);
    });

    static UserData OnDisk()
    {
        // Disposed on return, so the handle is not still open when the next move saves to the same
        // file.
        using var file = File.OpenRead(DataFolder.FullPath(LocalDataManagerHM.FileName));
        var json = ((SZArrayRecord<string>)((ClassRecord)NrbfDecoder.Decode(file)).GetRawValue("data")!).GetArray().Single()!;
        return JsonTool.DeserializeObject<UserData>(json, keepDefaults: true);
    }
}

