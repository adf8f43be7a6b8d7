/*
 * Checks how medals are earned, when the record reaches the disk and how odd records are taken.
 * The first test drives a bare LocalData, while the others run the staged game and read the
 * outcome through SaveFile. Several look for fragments of the JSON, so renaming or reordering the
 * saved fields breaks them.
 */
using vendix.dentist;

namespace Bramli.Tests.Dentist;

public class SaveTests
{
    /// <summary>
    /// Count wraps at ten while the wall is raised one place at a time: 23 treatments give ten
    /// bronze, then ten silver, then three gold, which leaves Count at 3. From 30 on the wall is
    /// all gold, and at 35 just Count has moved, to 5.
    /// </summary>
    [Theory]
    [InlineData(1, "B", 1)]
    [InlineData(10, "BBBBBBBBBB", 0)]
    [InlineData(11, "SBBBBBBBBB", 1)]
    [InlineData(23, "GGGSSSSSSS", 3)]
    [InlineData(35, "GGGGGGGGGG", 5)]
    public void Treatments_fill_the_wall_and_then_raise_its_lowest_medal(int treatments, string grades, int count)
    {
        var record = new LocalData();
        for (var i = 0; i < treatments; i++)
        {
            record.MedalUnlock2(record.Count);
            record.AddScore();
        }
        Assert.Equal((grades, count), (string.Concat(record.Lists.Select(medal => $"{medal.medalEnum}"[0])), record.Count));
    }

    [Fact]
    public void Pausing_saves_and_resuming_does_not() => Play.Stage(child =>
    {
        Clinic.Record.Point = 5;
        Loop.Pause(true);
        Clinic.Record.Point = 6;
        Loop.Pause(false);
        // Had resuming written the record too, the file would hold 6.
        Assert.Contains("\"point\":5", SaveFile.Read(DataFolder.FullPath(SaveFile.Name)));
    });

    [Fact]
    public void A_medal_is_on_the_disk_as_soon_as_it_is_earned() => Play.Stage(child =>
    {
        Clinic.Open(child);
        Clinic.Prescribe(QuickLevel.Template);
        Clinic.Treat(child);
        Clinic.Treat(child);
        Assert.Contains("\"count\":2,", SaveFile.Read(DataFolder.FullPath(SaveFile.Name)));
        Assert.Contains("\"lists\":[{\"id\":0,\"ran\":0,\"medalEnum\":0,\"countMedal\":0},{\"id\":1,",
            SaveFile.Read(DataFolder.FullPath(SaveFile.Name)));
    });

    /// <summary>
    /// The wall names a medal by its grade and its id plus one, so id 4 with medalEnum 7 is
    /// expected as gold-5. Two entries with id 2 still hang one medal.
    /// </summary>
    [Theory]
    [InlineData("""{"lists":null}""", "bronze-1", "")]
    [InlineData("""{"count":-4,"lists":[null,{"id":0,"medalEnum":1}]}""", "silver-1 bronze-2", "")]
    [InlineData("""{"count":99,"lists":[{"id":4,"medalEnum":7},{"id":40,"ran":3}]}""", "bronze-1 gold-5", "\"id\":40,\"ran\":3")]
    [InlineData("""{"count":2,"lists":[{"id":-1},{"id":2,"medalEnum":2},{"id":2},{"id":1,"medalEnum":-3}]}""",
        "silver-2 gold-3", "\"id\":-1")]
    public void An_odd_record_can_be_played_with_and_loses_nothing(string json, string wall, string kept)
    {
        using var folder = new TempFolder();
        SaveFile.Write(folder, json);
        Play.Stage(child =>
        {
            Clinic.Open(child);
            Clinic.Prescribe(QuickLevel.Template);
            Clinic.Treat(child);
            Assert.Equal(wall.Split(' '), Clinic.Wall);
            Clinic.OpenMedal(child, MasterUI.Ins.MedalUnlock);
            child.Tap("Reward");
        }, new() { DataFolder = folder.Path });
        Assert.Contains(kept, SaveFile.Read(folder));
    }
}
