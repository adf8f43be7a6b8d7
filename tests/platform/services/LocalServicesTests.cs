/*
 * Exercises the services reached through Outside: opening links, remote values and the analytics
 * file. Effects are read back from the child's records or from files in the data folder. Remote
 * values are tested over three stages sharing one folder, since what one run activates has to be
 * there in the next.
 */
using Bramli.Services;

namespace Bramli.Tests;

public class LocalServicesTests
{
    [Fact]
    public void Only_web_addresses_are_opened() => Play.Stage(child =>
    {
        // None of these is a full http or https address: among them are paths, other schemes, a
        // command-line option and a host without a scheme.
        string?[] bad = [null, "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", "example.invalid", @"\\host\share"];
        foreach (var link in bad) Assert.False(Outside.Links.Open(link));
        Assert.True(Outside.Links.Open("https://example.invalid/a b\"c"));
        // The space and the quote arrive escaped, and the list holds this one link, so the refused
        // ones were not passed on.
        Assert.Equal(["https://example.invalid/a%20b%22c"], child.LinksOpened);
    });

    [Fact]
    public void Remote_values_count_once_activated_and_then_in_later_runs()
    {
        using var folder = new TempFolder();
        // Each call offers another value but names the same folder, which is what links the runs.
        Setup Offering(string art) => new()
        {
            DataFolder = folder.Path,
            Settings = settings => settings with { RemoteConfig = new Dictionary<string, string> { ["TestArt"] = art } },
        };
        static void Refresh(string before, string after)
        {
            // Fetching alone must not change what GetString returns. Activate brings the new value
            // in and answers whether anything changed, so a second call answers false.
            Outside.RemoteConfig.Fetch().Wait();
            Assert.Equal(before, Outside.RemoteConfig.GetString("TestArt"));
            Assert.Equal(before != after, Outside.RemoteConfig.Activate().Result);
            Assert.Equal(after, Outside.RemoteConfig.GetString("TestArt"));
            Assert.False(Outside.RemoteConfig.Activate().Result);
        }

        // The first run knows no value yet, the second begins with "old" from the first, and the
        // third is offered what it already has, so its Activate answers false.
        Play.Stage(_ => Refresh("", "old"), Offering("old"));
        Play.Stage(_ => Refresh("old", "new"), Offering("new"));
        Play.Stage(_ => Refresh("new", "new"), Offering("new"));
    }

    [Fact]
    public void The_analytics_file_is_bounded_and_survives_half_a_line() => Play.Stage(child =>
    {
        // Leaves a line without an end, as a broken-off write would. The next event must start a
        // line of its own, which is why it is looked for at index 1.
        DataFolder.Write(LocalAnalytics.FileName, "{\"half"u8.ToArray());
        Outside.Analytics.IsCollecting = true;
        Outside.Analytics.LogEvent("paid", [new("micros", 12), new("note", "two\nlines")]);
        child.Frames(1);
        Assert.EndsWith(""","event":"paid","parameters":{"micros":12,"note":"two\nlines"}}""",
            File.ReadAllLines(DataFolder.FullPath(LocalAnalytics.FileName))[1]);

        // These events come to some two million characters. The sum below takes in every file
        // directly in the folder, so the bound also holds for anything kept beside the current
        // file.
        for (var i = 0; i < 200; i++) Outside.Analytics.LogEvent($"event {i}", [new("filler", new string('x', 10_000))]);
        Assert.Equal("event 199", child.Events[^1].Name);
        Assert.InRange(new DirectoryInfo(DataFolder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LocalAnalytics.MostBytes);
    });

    [Fact]
    public void The_analytics_file_is_never_written_through_a_planted_link() => Play.Stage(child =>
    {
        using var outside = new TempFolder();
        var victim = Path.Join(outside.Path, "victim");
        File.WriteAllText(victim, "keep");
        File.CreateSymbolicLink(DataFolder.FullPath(LocalAnalytics.FileName), victim);
        Outside.Analytics.IsCollecting = true;

        Outside.Analytics.LogEvent("one", []);
        Outside.Analytics.LogEvent("two", []);
        child.Frames(1);
        Assert.Equal("keep", File.ReadAllText(victim));
        Assert.Contains(child.Errors, line => line.Contains("is a link"));

        // Deletes the link and not its target. The next event must be written to an ordinary file,
        // so an earlier refusal may not switch the log off for good.
        File.Delete(DataFolder.FullPath(LocalAnalytics.FileName));
        Outside.Analytics.LogEvent("three", []);
        child.Frames(1);
        Assert.Contains("\"three\"", File.ReadAllText(DataFolder.FullPath(LocalAnalytics.FileName)));
    });
}
