using System.Formats.Nrbf;
using YOQ.BinaryData;

namespace Bramli.Tests;

public class SaveFileTests
{
    const string Wrapper = "YOQ.BinaryData.BinaryDataManager+StringData", Name = "test.yoq";

    static byte[] Holding(string json) => new Envelope("Older", Wrapper, "St").Wrap(json);

    [Fact]
    public void A_first_load_writes_the_start_values_as_a_standard_stream_and_a_shorter_save_leaves_no_tail() => Play.Stage(_ =>
    {
        static string? OnDisk()
        {
            using var file = File.OpenRead(BinaryDataManager.PathFile(Name));
            var record = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
            Assert.Equal((Wrapper, file.Length), (record.TypeName.FullName, file.Position));
            return record.GetString("St");
        }

        var data = BinaryDataManager.LoadData<LocalData>(Name);
        Assert.Equal("{\n    \"sampleBool\": true,\n    \"sampleInt\": 10,\n    \"sampleString\": \"test\"\n}", OnDisk());

        data.SampleString = "";
        Assert.True(BinaryDataManager.SaveData(data, Name));
        Assert.EndsWith("\"sampleString\": \"\"\n}", OnDisk());

        DataFolder.Write(Name, Holding("""{"sampleBool":true,"dropped":1}"""));
        Assert.Equivalent(new { sampleBool = true, sampleInt = 0 }, BinaryDataManager.LoadData<LocalData>(Name));
    });

    [Fact]
    public void A_damaged_file_is_kept_aside_and_gives_the_start_values() => Play.Stage(child =>
    {
        var random = new byte[300];
        new Random(1).NextBytes(random);
        byte[][] damaged = [[], Holding("{}")[..^1], Holding("{}")[..50], random, Holding("{\"sampleInt\":"), Holding("null")];

        foreach (var (index, bytes) in damaged.Index())
        {
            DataFolder.Write(Name, bytes);
            Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
            Assert.Equal(bytes, DataFolder.Read($"{Name}.damaged-{index + 1}"));
        }
        Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        Assert.Equal(damaged.Length, child.Errors.Count());
    });

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_former_one() => Play.Stage(child =>
    {
        BinaryDataManager.LoadData<LocalData>(Name);
        child.SavingFails = true;

        Assert.False(BinaryDataManager.SaveData(new LocalData { sampleInt = 5 }, Name));
        Assert.Equal(10, BinaryDataManager.LoadData<LocalData>(Name).SampleInt);
        Assert.Contains(Name, Assert.Single(child.Errors));
    });

    [Fact]
    public void The_sample_saves_at_pause_and_at_quit_in_a_file_of_its_own()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            var manager = DataManagerSample.Instance;
            manager.LocalData.SampleInt = 11;
            Loop.Pause(true);
            manager.LocalData.SampleInt = 12;
            Loop.Pause(false);
            Assert.Equal(11, BinaryDataManager.LoadData<LocalData>(manager.dataFileName).SampleInt);
            Assert.False(DataFolder.Exists("data.yoq"));
        }, setup);
        Play.Stage(_ => Assert.Equal(12, DataManagerSample.Instance.LocalData.SampleInt), setup);
    }

    [Theory]
    [InlineData("""{"a":"{,:\"]","b":"\\","c":1}""", """{|    "a": "{,:\"]",|    "b": "\\",|    "c": 1|}""")]
    [InlineData("""{"a":[],"b":[1,2]}""", """{|    "a": [|        |    ],|    "b": [|        1,|        2|    ]|}""")]
    public void Indenting_leaves_strings_alone(string compact, string lines) =>
        Assert.Equal(lines.Replace('|', '\n'), JsonTool.FormatJson(compact));
}
