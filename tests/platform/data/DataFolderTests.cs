/*
 * Checks how the data folder keeps files and how Stored keeps values in one of them. Where data
 * must survive a restart, several stages in turn are given one temporary folder through Setup, so
 * that each later stage starts from what the earlier one left on disk.
 */
using System.Text.Json.Nodes;

namespace Bramli.Tests;

public class DataFolderTests
{
    [Fact]
    public void Files_stay_inside_the_folder_and_failures_are_reported() => Play.Stage(child =>
    {
        var outer = DataFolder.Path;
        Directory.CreateDirectory(Path.Join(outer, "data/.unfinished"));
        File.WriteAllText(Path.Join(outer, "data/.unfinished/half"), "of a killed run");
        // Opening the folder clears what a killed run left in .unfinished. It lies one level below
        // the stage's own folder, so that files written beside it would be found too.
        DataFolder.Open(Path.Join(outer, "data"));

        Assert.True(DataFolder.Write("/game/one", [1]));
        // This path shares the beginning "data" with the folder, so comparing path prefixes alone
        // would let it through.
        Assert.False(DataFolder.Write("../data-beside/two", [2]));
        Assert.False(DataFolder.Write("", [3]));
        Assert.False(DataFolder.Copy("game/one", "game/one"));

        Assert.Equal(3, child.Errors.Count());
        Assert.Equal([Path.Join(outer, "data/game/one")], Directory.GetFiles(outer, "*", SearchOption.AllDirectories));

        for (byte i = 0; i < 20; i++) DataFolder.WriteAsync("game/one", [i]);
        // Twenty writes are queued without waiting; the read must come after them, and they must
        // have kept their order.
        Assert.Equal([19], DataFolder.ReadAsync("game/one").Result!);
    });

    [Fact]
    public void What_stands_in_the_way_of_a_file_is_set_aside() => Play.Stage(_ =>
    {
        // The file game blocks a folder of that name and becomes game.damaged-1; then the folder
        // blocks the file and becomes game.damaged-2, with one still in it.
        Assert.True(DataFolder.Write("game", [1]) && DataFolder.Write("game/one", [2]) && DataFolder.Write("game", [3]));
        Assert.Equal(["game=3", "game.damaged-1=1", "game.damaged-2/one=2"],
            PlayedIn.Read(DataFolder.Path).Select(file => $"{file.Key}={file.Value[0]}"));
    });

    [Fact]
    public void Stored_values_are_on_disk_at_once_and_a_damaged_file_is_set_aside()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            Stored.SetInt("count", -3);
            Stored.SetFloat("volume", 0.1f);
            Stored.SetString("name", "Zuri \"🦷\"");
            Stored.SetInt("gone", 1);
            Stored.Delete("gone");
        }, setup);
        Play.Stage(_ =>
        {
            Assert.Equal((-3, 0.1f, "Zuri \"🦷\""), (Stored.GetInt("count"), Stored.GetFloat("volume"), Stored.GetString("name")));
            Assert.Equal((false, "other kind"), (Stored.Has("gone"), Stored.GetString("count", "other kind")));
            // Cut to forty bytes, the JSON is no longer whole, so the next stage has to set the
            // file aside and start from defaults.
            DataFolder.Write(Stored.FileName, DataFolder.Read(Stored.FileName)![..40]);
        }, setup);
        Play.Stage(_ =>
        {
            Assert.Equal(7, Stored.GetInt("count", 7));
            Assert.Equal(40, DataFolder.Read(Stored.FileName + ".damaged-1")!.Length);
        }, setup);
    }

    [Fact]
    public void Texts_set_in_the_background_are_read_at_once_and_no_later_change_is_undone_on_disk()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            // Each background write races a change made at once; the disk must end with the change whichever comes first.
            for (var i = 0; i < 20; i++)
            {
                var saved = Stored.SetStringsInBackground(("title", $"Zuri {i}"), ("link", $"{i}"));
                Stored.SetString("link", $"{i} later");
                Assert.Equal(($"Zuri {i}", $"{i} later"), (Stored.GetString("title"), Stored.GetString("link")));
                Assert.True(saved.Result);
                var file = JsonNode.Parse(DataFolder.Read(Stored.FileName))!;
                Assert.Equal(($"Zuri {i}", $"{i} later"), ((string?)file["title"]!["string"], (string?)file["link"]!["string"]));
            }
            // The title already has this value, so there is nothing to write and the task is
            // complete at once.
            Assert.True(Stored.SetStringsInBackground(("title", "Zuri 19")).IsCompletedSuccessfully);
        }, setup);
        Play.Stage(_ => Assert.Equal(("Zuri 19", "19 later"), (Stored.GetString("title"), Stored.GetString("link"))), setup);
    }
}
