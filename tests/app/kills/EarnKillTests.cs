namespace Bramli.Tests.Kills;

/// <summary>
/// What a child earns is on disk as it is earned, not at the next pause: each game's earning is played in a process of its own that
/// is killed the moment the earning is over, and the next start must find it kept.
/// </summary>
public class EarnKillTests
{
    public const string Command = "earn";

    const int KilledCode = 128 + 9;

    public static TheoryData<string> Games => [.. GameVisit.All.Select(visit => visit.Tile)];

    [Theory, MemberData(nameof(Games))]
    public void A_kill_right_after_an_earning_keeps_it(string tile)
    {
        using var fresh = new TempFolder();
        using var folder = new TempFolder();
        var nothing = Run(0, tile, fresh.Path, "look");
        var earned = Run(KilledCode, tile, folder.Path, "kill");
        var found = Run(0, tile, folder.Path, "look");
        Assert.NotEqual(nothing, earned);
        Assert.Equal(earned, found);
    }

    /// <summary>Opens the game from its tile and either earns and dies, or only tells what it finds.</summary>
    public static int Play(string tile, string folder, string what)
    {
        var visit = GameVisit.All.Single(visit => visit.Tile == tile);
        Tests.Play.App(child =>
        {
            new HubPlayer(child).WaitUntilReady().OpenGame(tile);
            if (what == "kill") visit.EarnKept(child);
            Console.WriteLine($"kept {visit.Kept()}");
            if (what == "kill") _ = new Tripwire(Environment.ProcessId, folder, Trip.AtOnce);
        }, new() { DataFolder = folder });
        return 0;
    }

    static string Run(int exitCode, string tile, string folder, string what)
    {
        var (code, output) = OwnProcess.Run([Command, tile, folder, what]);
        Assert.True(code == exitCode, $"The run that should {what} ended with {code}:\n{output}");
        return output.Split('\n').Single(line => line.StartsWith("kept "));
    }
}
