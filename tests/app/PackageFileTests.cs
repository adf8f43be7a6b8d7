/*
 * Compares the package files that the games list with those in the served folder, then plays games
 * from data folders that were filled beforehand. The first test looks for an asset or a file that
 * is stored twice. The others write packages into the data folder before the game is entered, play
 * until something is earned, and count the server's requests to see what was downloaded.
 */
using System.Security.Cryptography;
using Belmira.PreK;
using Bramli.Tests.Preschool;
using Main;

namespace Bramli.Tests;

/// <summary>The games' files on the server: each asset in one of them, and a data folder of older files still plays.</summary>
public class PackageFileTests
{
    static readonly string served = ServedPackages.Folder;

    [Fact]
    public void Each_asset_of_a_game_is_in_one_file_and_no_file_is_served_twice() => Play.App(child =>
    {
        new HubPlayer(child).OpenGames();
        var channels = ServerDataController.DictionarySOLoadScenes.Values.ToList();
        Assert.Equal(6, channels.Count);
        // Both lists are sorted and compared whole, so a file that is missing, left over or listed
        // by two games fails.
        Assert.Equal(
            channels.SelectMany(channel => channel.NameFile).Order(), Directory.GetFiles(served).Select(Path.GetFileName).Order()!);

        foreach (var channel in channels)
        {
            // Maps each entry to the files of this game that hold it. Two games may hold an entry
            // of the same name, since each is looked at alone.
            var holders = channel.NameFile.SelectMany(file => ServedPackages.Entries(file).Keys.Select(entry => (entry, file)))
                .ToLookup(held => held.entry, held => held.file);
            Assert.All(holders, entry =>
                Assert.True(entry.Count() == 1, $"{channel.NameGame}: {entry.Key} is in {string.Join(", ", entry)}"));
            Assert.NotEmpty(holders);
        }
        // Names cannot show that two files have the same content, so their hashes are compared.
        var digests = Directory.GetFiles(served).Select(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))).ToList();
        Assert.Equal(digests.Count, digests.Distinct().Count());
    });

    public static TheoryData<string> Tiles => [.. GameVisit.All.Select(visit => visit.Tile)];

    [Theory, MemberData(nameof(Tiles))]
    public void A_data_folder_that_holds_the_whole_package_under_every_name_plays_without_a_download(string tile) => Play.App(child =>
    {
        var hub = new HubPlayer(child).OpenGames();
        var files = ServerDataController.DictionarySOLoadScenes[tile].NameFile;
        var whole = ServedPackages.Whole(files);
        // Every file gets the full package, so entries are found in several files at once and the
        // game must cope with that.
        foreach (var file in files) DataFolder.Write($"{tile}/{file}", whole);

        hub.OpenGame(tile);
        GameVisit.All.Single(visit => visit.Tile == tile).Earn(child);
        Assert.Equal(0, child.Server.Count("/packages/"));
    });

    [Fact]
    public void A_data_folder_that_holds_some_of_the_files_fetches_only_the_rest() => Play.App(child =>
    {
        // Keeps the files at places 0, 3, 6 and so on, so the gaps are spread over the list.
        var kept = PreKGame.Packages.Where((_, i) => i % 3 == 0).ToArray();
        foreach (var file in kept) DataFolder.Write($"{PreKGame.Name}/{file}", File.ReadAllBytes(Path.Combine(served, file)));

        PreKPlay.Enter(child);
        PreKPlay.Choose(child, BathLayout.Short);
        PreKPlay.Win(child);
        Assert.All(kept, file => Assert.Equal(0, child.Server.Count(Uri.EscapeDataString(file))));
        // Exactly one request each: a missing file is fetched, and not fetched twice.
        Assert.All(PreKGame.Packages.Except(kept), file => Assert.Equal(1, child.Server.Count(Uri.EscapeDataString(file))));
        Assert.Empty(child.Errors);
    });
}
