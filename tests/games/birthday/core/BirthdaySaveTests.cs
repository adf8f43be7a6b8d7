/*
 * Checks what the birthday writes to its data folder and what a restart makes of it. A test plays
 * an app on a TempFolder and, once that app has ended, decodes the file with Read or starts a
 * second app on the same folder. The closing theory needs neither app nor file and repairs a
 * LocalData record in memory.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;
using korvane.birthday;
using korvane.birthday.BirthdayRoom;

namespace Bramli.Tests.Birthday;

public class BirthdaySaveTests
{
    /// <summary>
    /// The record's keys in the order they are written; the comparison is by sequence, so a
    /// renamed, added or moved field fails. The character comes first and the rest are flags, which
    /// is why the flags are checked with Skip(1).
    /// </summary>
    static readonly string[] Fields =
    [
        "currentCharacter", "UnlockCream", "UnlockTube", "UnlockShape", "UnlockSkinBoy1", "UnlockSkinBoy4", "UnlockSkinGirl0",
        "UnlockSkinGirl3", "UnlockCrayon", "UnlockStamp", "UnlockClotheBoy1", "UnlockClotheBoy4", "UnlockClotheGirl0",
        "UnlockClotheGirl3", "UnlockBox0", "UnlockBox2", "UnlockBox5", "UnlockTie0", "UnlockTie5", "UnlockTie6", "UnlockDecor0",
        "UnlockDecor2", "UnlockDecor5",
    ];

    /// <summary>The record's JSON, read back with the standard decoder of the format.</summary>
    static JsonObject Read(TempFolder folder, string name = LocalDataCustom.FileName)
    {
        using var file = File.OpenRead(Path.Combine(folder.Path, name));
        var record = NrbfDecoder.DecodeClassRecord(file);
        // The file holds one class record whose member "St" is a string with the whole JSON in it,
        // so two decodings are needed.
        return JsonNode.Parse(record.GetString("St")!)!.AsObject();
    }

    [Fact]
    public void The_record_is_a_stream_of_the_shared_format_in_a_file_apart_from_the_hubs()
    {
        using var folder = new TempFolder();
        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            Loop.Pause(true);
        }, Party.With(dataFolder: folder.Path));

        var json = Read(folder);
        Assert.Equal(Fields, json.Select(field => field.Key));
        Assert.Equal(0, (int)json["currentCharacter"]!);
        Assert.All(Fields.Skip(1), field => Assert.False((bool)json[field]!));
        // The hub's own file reads in the same way, so a birthday key that strayed into it would
        // be found here.
        Assert.DoesNotContain("currentCharacter", Read(folder, "data.yoq").ToJsonString());
    }

    [Fact]
    public void The_birthday_character_survives_a_restart_and_the_room_brings_its_friends()
    {
        using var folder = new TempFolder();
        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            // The birthday is ended by a direct call, without playing the activities, which moves
            // the record from Bramli (0) to Zuri (1).
            Party.Game.SetCompleteBirthday();
            Assert.True(Party.Game.IsNewBirthDay);
        }, Party.With(dataFolder: folder.Path));
        Assert.Equal(1, (int)Read(folder)["currentCharacter"]!);

        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            Assert.Equal(Character.Zuri, Party.Record.currentCharacter);
            Assert.Equal((Character.Bramli, Character.Uzo), (Manager.Friend0, Manager.Friend1));
            // The first two slots are dealt in either order, so they are sorted before the
            // comparison; the clothes have a fixed place in the third.
            Assert.Equal([MiniGame.MakingCard, MiniGame.MakingGato], Party.Game.MiniGameName.Take(2).Order());
            Assert.Equal(MiniGame.MakingClothesGirl, Party.Game.MiniGameName[2]);
        }, Party.With(dataFolder: folder.Path));
    }

    [Fact]
    public void A_birthday_played_to_its_end_is_on_disk_and_the_next_one_opens_after_a_restart()
    {
        using var folder = new TempFolder();
        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            Party.MakeEverything(child);
            new PartyPlayer(child).Finish();
            Loop.Pause(true);
        }, Party.With(GiftMakers.Seed, dataFolder: folder.Path));
        Assert.Equal((int)Character.Zuri, (int)Read(folder)["currentCharacter"]!);

        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            Assert.Equal((Character.Zuri, true), (Party.Record.currentCharacter, Party.Game.IsNewBirthDay));
            Party.MakeEverything(child);
            // The party has to be Zuri's own, which shows that the restored character is carried
            // through a whole second birthday.
            child.Until(() => korvane.birthday.PartyRoom.PartyManager.Instance is not null, what: "Zuri's party");
            Assert.Equal(Character.Zuri, korvane.birthday.PartyRoom.PartyManager.Instance!.CharacterManagerIns.mainAnim.characterType);
        }, Party.With(dataFolder: folder.Path));
    }

    /// <summary>
    /// 7 and -2 lie on either side of the valid range and become 0, while 3, the last valid value,
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    public void A_character_outside_the_four_starts_bramlis_birthday(int saved, int played)
    {
        var record = new LocalData { currentCharacter = (Character)saved };
        record.Repair();
        Assert.Equal((Character)played, record.currentCharacter);
    }
}
