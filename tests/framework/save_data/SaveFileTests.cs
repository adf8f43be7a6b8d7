/*
 * Checks how records are written to disk, read back and replaced by start values when a file is
 * damaged. A record is indented JSON held as one string in a binary stream: BinaryDataManager
 * keeps it in the member St, RecordFile in an array named data under the class that an Envelope
 * gives. The tests decode the raw file themselves, and build good and bad files with Envelope.Wrap
 * before loading them. The last tests cover the indenting and the plain JSON files of JsonTool.
 */
using System.Formats.Nrbf;
using System.Text;
using YOQ.BinaryData;

namespace Bramli.Tests;

public class SaveFileTests
{
    const string Wrapper = "YOQ.BinaryData.BinaryDataManager+StringData", Name = "test.yoq";

    /// <summary>
    /// Like a real save but for its library name, which a load does not hold against it.
    /// </summary>
    static byte[] Holding(string json) => new Envelope("Older", Wrapper, "St").Wrap(json);

    [Fact]
    public void A_first_load_writes_the_start_values_as_a_standard_stream_and_a_shorter_save_leaves_no_tail() => Play.Stage(_ =>
    {
        static string? OnDisk()
        {
            using var file = File.OpenRead(BinaryDataManager.PathFile(Name));
            var record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
            // The stream was left open so that its position can be compared: it equals the length
            // only when nothing follows the record.
            Assert.Equal((Wrapper, file.Length), (record.TypeName.FullName, file.Position));
            return record.GetString("St");
        }

        // No file exists yet, so the load makes one from the start values.
        var data = BinaryDataManager.LoadData<LocalData>(Name);
        Assert.Equal("{\n    \"sampleBool\": true,\n    \"sampleInt\": 10,\n    \"sampleString\": \"test\"\n}", OnDisk());

        data.SampleString = "";
        Assert.True(BinaryDataManager.SaveData(data, Name));
        Assert.EndsWith("\"sampleString\": \"\"\n}", OnDisk());

        // The unknown member is passed over, and the absent sampleInt reads as 0, not as its start
        // value 10.
        DataFolder.Write(Name, Holding("""{"sampleBool":true,"dropped":1}"""));
        Assert.Equivalent(new { sampleBool = true, sampleInt = 0 }, BinaryDataManager.LoadData<LocalData>(Name));
    });

    [Fact]
    public void A_damaged_file_is_kept_aside_and_gives_the_start_values() => Play.Stage(child =>
    {
        var random = new byte[300];
        new Random(1).NextBytes(random);
        // Nothing at all, a last byte missing, a stream cut after 50 bytes, noise, then whole
        // streams whose JSON is broken or null.
        byte[][] damaged = [[], Holding("{}")[..^1], Holding("{}")[..50], random, Holding("{\"sampleInt\":"), Holding("null")];

        foreach (var (index, bytes) in damaged.Index())
        {
            DataFolder.Write(Name, bytes);
            Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
            // Each bad file is kept byte for byte under the next number, from damaged-1 to
            // damaged-6.
            Assert.Equal(bytes, DataFolder.Read($"{Name}.damaged-{index + 1}"));
        }
        // A further load adds no error, so the count below stays at six.
        Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        Assert.Equal(damaged.Length, child.Errors.Count());
    });

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_former_one() => Play.Stage(child =>
    {
        BinaryDataManager.LoadData<LocalData>(Name);
        child.SavingFails = true;

        Assert.False(BinaryDataManager.SaveData(new LocalData { sampleInt = 5 }, Name));
        // The 10 comes from the disk: the 5 was never written.
        Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        Assert.Contains(Name, Assert.Single(child.Errors));
    });

    [Fact]
    public void The_sample_saves_at_pause_and_at_quit_in_a_file_of_its_own()
    {
        // The folder outlives the first stage, so that the second finds its files.
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            var manager = DataManagerSample.Instance;
            manager.LocalData.SampleInt = 11;
            Loop.Pause(true);
            manager.LocalData.SampleInt = 12;
            // Coming back from a pause does not save, so 11 is still on disk.
            Loop.Pause(false);
            Assert.Equal(11, BinaryDataManager.LoadData<LocalData>(manager.dataFileName).SampleInt);
            Assert.False(DataFolder.Exists("data.yoq"));
        }, setup);
        // The 12 can only have been written as the first stage ended.
        Play.Stage(_ => Assert.Equal(12, DataManagerSample.Instance.LocalData.SampleInt), setup);
    }

    public sealed class GameRecord
    {
        public int stars = 3;
        public List<int> open = [];
        public List<Spot> spots = [];

        public sealed class Spot
        {
            public int id;
            public float x;
        }
    }

    public static TheoryData<string> GameShapes => ["Handmade", "Camping"];

    static readonly Envelope Handmade = Korvane.Handmade1.LocalDataManagerHM.Shape, Camping = global::Camping.LocalData.Shape;

    static Envelope ShapeNamed(string name) => name == "Handmade" ? Handmade : Camping;

    [Theory, MemberData(nameof(GameShapes))]
    public void A_game_record_is_one_string_in_an_array_of_its_own_class_and_a_shorter_save_leaves_no_tail(string name) => Play.Stage(_ =>
    {
        var shape = ShapeNamed(name);
        static string OnDisk(Envelope shape)
        {
            using var file = File.OpenRead(BinaryDataManager.PathFile(Name));
            var record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
            Assert.Equal(
                (shape.Class, "data", file.Length), (record.TypeName.FullName, string.Join(",", record.MemberNames), file.Position));
            return Assert.Single(((SZArrayRecord<string>)record.GetArrayRecord("data")!).GetArray())!;
        }

        // The start values come from this function, so 0 is written rather than the class's own 3.
        var record = RecordFile.Load(Name, shape, () => new GameRecord { stars = 0 });
        Assert.Equal("{\n    \"stars\": 0,\n    \"open\": [\n        \n    ],\n    \"spots\": [\n        \n    ]\n}", OnDisk(shape));

        record.open.AddRange([700, 701]);
        record.spots.Add(new() { id = 2, x = 1.5f });
        Assert.True(RecordFile.Save(Name, shape, record));
        record.spots.Clear();
        Assert.True(RecordFile.Save(Name, shape, record));
        Assert.DoesNotContain("1.5", OnDisk(shape));

        // With keepDefaults the absent stars keeps the 3 that the function gave it.
        DataFolder.Write(Name, (shape with { Library = "Older" }).Wrap("""{"open":[5],"spots":[{"id":1,"x":2}],"gone":true}"""));
        Assert.Equivalent(new GameRecord { stars = 3, open = [5], spots = [new() { id = 1, x = 2 }] },
            RecordFile.Load(Name, shape, () => new GameRecord(), keepDefaults: true));
    });

    [Theory, MemberData(nameof(GameShapes))]
    public void A_game_reader_takes_only_its_own_shape_and_sets_anything_else_aside(string name) => Play.Stage(child =>
    {
        var shape = ShapeNamed(name);
        var json = """{"stars":9}""";
        // The first five hold good JSON in a wrong wrapper: class, array or member differs. The
        // rest have the right wrapper around JSON that is no object, or are cut short or empty.
        byte[][] others =
        [
            SaveShapes.StringData.Wrap(json), (shape == Camping ? Handmade : Camping).Wrap(json),
            (shape with { InArray = false }).Wrap(json), (shape with { Class = "System.Diagnostics.Process" }).Wrap(json),
            (shape with { Member = "St" }).Wrap(json), shape.Wrap("[1]"), shape.Wrap("null"), shape.Wrap(json)[..^1], [],
        ];

        foreach (var (index, bytes) in others.Index())
        {
            DataFolder.Write(Name, bytes);
            Assert.Equal(-1, RecordFile.Load(Name, shape, () => new GameRecord { stars = -1 }).stars);
            Assert.Equal(bytes, DataFolder.Read($"{Name}.damaged-{Math.Min(index + 1, 9)}"));
        }
        // Its own function would give 3, so the -1 shows that the last refusal wrote its start
        // values to disk.
        Assert.Equal(-1, RecordFile.Load(Name, shape, () => new GameRecord()).stars);
        Assert.Equal(others.Length, child.Errors.Count());

        DataFolder.Write(Name, shape.Wrap(json));
        Assert.Equal(9, RecordFile.Load(Name, shape, () => new GameRecord()).stars);
    });

    /// <summary>
    /// A bar stands for a line break in the expected text. The first case puts brackets, a comma,
    /// an escaped quote and an escaped backslash inside strings.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"{,:\"]","b":"\\","c":1}""", """{|    "a": "{,:\"]",|    "b": "\\",|    "c": 1|}""")]
    [InlineData("""{"a":[],"b":[1,2]}""", """{|    "a": [|        |    ],|    "b": [|        1,|        2|    ]|}""")]
    public void Indenting_leaves_strings_alone(string compact, string lines) =>
        Assert.Equal(lines.Replace('|', '\n'), JsonTool.FormatJson(compact));

    public sealed class Sample
    {
        public int count = 3;
        public string name = "a,b";
    }

    [Fact]
    public void Authoring_files_are_written_indented_a_new_one_never_replaces_an_old_and_texts_are_read_by_resource_name() =>
        Play.Stage(_ =>
        {
            JsonTool.SaveJson("kept", new Sample { count = 5 });
            // The file exists, so this call must leave the count at 5.
            JsonTool.CreateJsonFile<Sample>("kept");
            JsonTool.CreateJsonFile<Sample>("fresh");
            Assert.Equal("{\n    \"count\": 5,\n    \"name\": \"a,b\"\n}", Encoding.UTF8.GetString(DataFolder.Read("kept.json")!));
            Assert.Equal(3, JsonTool.DeserializeObject<Sample>(Encoding.UTF8.GetString(DataFolder.Read("fresh.json")!)).count);

            Resources.Register("Sample text", () => "{\"count\":7}");
            Assert.Equal(7, JsonTool.LoadJson<Sample>("Sample text")!.count);
            Assert.Null(JsonTool.LoadJson<Sample>("No such text"));
            Assert.Null(JsonTool.LoadJson("No such text"));
        });
}
