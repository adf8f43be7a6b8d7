/*
 * Writes settings files into the test's data folder, loads them as the command line would, and
 * checks the values and the errors logged. A rejected entry is reported by its name in quotes and
 * leaves its default in force, so the tests read the names back from the error lines.
 */
using Bramli.App;
using Bramli.Services;

namespace Bramli.Tests;

public class SettingsTests
{
    /// <summary>
    /// Each call overwrites the file of the one before, so settings must be loaded before the next
    /// call.
    /// </summary>
    static Settings Loaded(string json)
    {
        File.WriteAllText(DataFolder.FullPath("settings.json"), json);
        return Settings.Load(["--data", DataFolder.Path]);
    }

    /// <summary>
    /// An unknown option and an option without its value must both be refused, with the option
    /// named in the message.
    /// </summary>
    [Theory]
    [InlineData("--dta", "--dta here")]
    [InlineData("--data needs", "--data")]
    public void A_wrong_command_line_is_named(string named, string line) =>
        Assert.Contains(named, Assert.Throws<UsageException>(() => Settings.Load(line.Split(' '))).Message);

    [Fact]
    public void Servers_come_from_the_file_and_the_rest_are_local() => Play.Stage(child =>
    {
        var settings = Loaded("""
            { "contentServer": "https://content.invalid/", "adAccessToken": "hush", "remoteConfig": { "event_id": 1 }, "developer": true,
              "adServer": "http://ads.invalid/api/v1", "thumbnails": 5, "colour": "blue" }
            """);
        // Starts the local server for what the file does not provide, so it must live until the
        // addresses have been compared.
        using var local = settings.Apply(desktop: false)!;

        Assert.Equal(("https://content.invalid", "https://content.invalid/packages"), (Addresses.Thumbnails, Addresses.Packages));
        // The file's plain http ad server was refused, so the local address stands, while the
        // token from the file is still used.
        Assert.Equal((local.Address + "/api/v1", "hush"), (Addresses.AdServer, Addresses.AdAccessToken));
        Assert.Equal(("1", true, false), (settings.RemoteConfig["event_id"], settings.Developer, Network.ServicesAreLocal));
        // Splitting at quotes makes the second piece the entry's name; the order must be that of
        // the file.
        Assert.Equal(["adServer", "thumbnails", "colour"], child.Errors.Select(line => line.Split('"')[1]));
    });

    [Fact]
    public void Only_the_lookup_may_be_plain_http_elsewhere_and_full_screen_and_a_verbose_log_are_asked_for() => Play.Stage(child =>
    {
        var settings = Loaded("""{ "ipLookup": "http://lookup.invalid/", "probe": "http://probe.invalid/", "fullscreen": true }""");
        // Both addresses are plain http, yet only the lookup is kept; the probe becomes null and
        // is named in the errors.
        Assert.Equal(
            ("http://lookup.invalid", null, true, false), (settings.IpLookup, settings.Probe, settings.FullScreen, settings.Verbose));
        Assert.Equal(["probe"], child.Errors.Select(line => line.Split('"')[1]));
        Assert.True(Settings.Load(["--verbose", "--data", DataFolder.Path]).Verbose);
    });

    [Fact]
    public void A_damaged_file_is_named_but_not_quoted_and_gives_the_defaults() => Play.Stage(child =>
    {
        // The last one turns developer on before its fault, so a reader that kept what it had
        // parsed so far would fail.
        string[] damaged = ["", "[]", """{ "developer": true, "adAccessToken": hush }"""];
        foreach (var json in damaged) Assert.False(Loaded(json).Developer);
        // One error per damaged file, and none that quotes the text, since it may hold the access
        // token.
        Assert.Equal(damaged.Length, child.Errors.Count(line => line.Contains("settings.json") && !line.Contains("hush")));
    });
}
