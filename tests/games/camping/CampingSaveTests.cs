/*
 * Checks how the camping record lives on disk and how stars are won, spent and turned into items.
 * A script runs inside Play.Stage with the game's resources registered first, then changes the
 * record in memory or calls the wallet and item classes. Results are read from that record, or
 * from the file through OnDisk, which decodes the bytes with a reader separate from the game's own
 * code. Tests that need a file before the stage starts, or after it ends, bring their own
 * TempFolder through Setup.
 */
using System.Formats.Nrbf;
using Camping;
using Pordel.Camping;

namespace Bramli.Tests.Camping;

/// <summary>The camping save: its file, its damage, and the star wallet.</summary>
public class CampingSaveTests
{
    const string FileName = "camping_data.yoq";

    /// <summary>
    /// Looked up afresh at each use, so after a restart it gives the record of the current Instance
    /// and not one held from the stage before.
    /// </summary>
    static UserData Record => LocalDataManager.Instance.userData;

    /// <summary>
    /// Inside this class the name Path means this method, so the framework's class has to be
    /// written out as System.IO.Path.
    /// </summary>
    static string Path(string name = FileName) => System.IO.Path.Combine(DataFolder.Path, name);

    /// <summary>The file as the standard reader sees it: the JSON inside the one shape it may have.</summary>
    static string OnDisk()
    {
        using var file = File.OpenRead(Path());
        // The stream stays open so that its position can be compared with its length: equal values
        // prove that no bytes follow the decoded record.
        var root = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        Assert.Equal(("Camping.LocalData", file.Length), (root.TypeName.FullName, file.Position));
        var array = (SZArrayRecord<string>)root.GetArrayRecord("data")!;
        return Assert.Single(array.GetArray())!;
    }

    static void Stage(Action<Child> script) => Play.Stage(child =>
    {
        CampingGame.RegisterResources();
        script(child);
    });

    [Fact]
    public void A_first_use_writes_a_new_record_and_a_restart_reads_back_what_was_saved()
    {
        // The folder outlives both stages; handing the same setup to the second one is what makes
        // it a restart over the first one's file.
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.Stage(_ =>
        {
            CampingGame.RegisterResources();
            Assert.Equal(0, Record._starTotal);
            Assert.Equal("/" + FileName, BinaryDataManager<LocalData>.dataPath);
            // The file exists although the test has not saved yet. The text is compared to the
            // last space, including the indented blank line that an empty list leaves.
            Assert.Equal(
                "{\n    \"_starTotal\": 0,\n    \"_isMuted\": false,\n    \"_chosenLevel\": 0,\n    \"_openGameCounting\": 0,\n" +
                "    \"_adCounting\": 0,\n    \"unlockedAllLevelItems\": [\n        \n    ]\n}", OnDisk());
            Record._starTotal = 123;
            Record._chosenLevel = 2;
            Record.ItemsOf(1)._listIdItem.Add(3);
            // Called for its side effect: asking for level 4 adds its entry, which is why the
            // restart finds levels 1 and 4. Level 1 comes back as its defaults 0 and 1 plus the
            // added 3, level 4 as 10, 20, 30.
            Record.ItemsOf(4);
            LocalDataManager.Instance.SaveLocalData();
        }, setup);
        Play.Stage(_ =>
        {
            CampingGame.RegisterResources();
            Assert.Equal((123, 2), (Record._starTotal, Record._chosenLevel));
            Assert.Equal([1, 4], Record.unlockedAllLevelItems.Select(entry => entry._levelId));
            Assert.Equal([0, 1, 3], Record.unlockedAllLevelItems[0]._listIdItem);
            Assert.Equal([10, 20, 30], Record.unlockedAllLevelItems[1]._listIdItem);
        }, setup);
    }

    [Fact]
    public void A_shorter_record_replaces_the_file_whole() => Stage(_ =>
    {
        // Eight entries make a long file, which a cleared list then shortens. If old bytes stayed
        // behind the new ones, the length check in OnDisk would fail as well.
        foreach (var level in Enumerable.Range(0, 8)) Record.ItemsOf(level);
        LocalDataManager.Instance.SaveLocalData();
        var longer = new FileInfo(Path()).Length;
        Record.unlockedAllLevelItems.Clear();
        LocalDataManager.Instance.SaveLocalData();
        Assert.True(new FileInfo(Path()).Length < longer);
        Assert.Contains("\"unlockedAllLevelItems\": [\n        \n    ]", OnDisk());
    });

    /// <summary>
    /// Each row fails at a different depth: bytes that are no record, a wrong class name, a string
    /// outside its array, and a correct envelope around JSON that breaks off.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "rubbish", [1, 2, 3, 4, 5] },
        { "another class", new Envelope("Other", "System.Diagnostics.Process", "data", InArray: true).Wrap("{}") },
        { "a plain string member", new Envelope("Bramli.Camping", "Camping.LocalData", "data").Wrap("{}") },
        { "text that is not the record", new Envelope("Bramli.Camping", "Camping.LocalData", "data", InArray: true).Wrap("[1, 2") },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_file_is_set_aside_and_play_starts_from_a_new_record(string what, byte[] bytes)
    {
        using var folder = new TempFolder();
        // The bytes must lie in the folder before the stage opens, so that the first load meets
        // them.
        File.WriteAllBytes(System.IO.Path.Combine(folder.Path, FileName), bytes);
        Play.Stage(_ =>
        {
            CampingGame.RegisterResources();
            Assert.Equal(0, Record._starTotal);
            Assert.Equal(bytes, File.ReadAllBytes(Path(FileName + ".damaged-1")));
            Assert.True(OnDisk() == YOQ.BinaryData.JsonTool.SerializeObject(new UserData()), $"{what}: the file should hold a new record");
        }, new Setup { DataFolder = folder.Path });
    }

    [Fact]
    public void A_file_removed_between_two_saves_is_written_again() => Stage(_ =>
    {
        Record._starTotal = 7;
        LocalDataManager.Instance.SaveLocalData();
        File.Delete(Path());
        // Adding a star also saves: 7 + 1 reaches the new file as 8 without a call to
        // SaveLocalData.
        StarIncrease.IncreaseStar(1);
        Assert.Contains("\"_starTotal\": 8", OnDisk());
    });

    /// <summary>
    /// 995 + 5 would be 1000 and is cut to 999. From -3, adding 2 gives 2 and not 0, so a negative
    /// wallet counts as 0 before the sum.
    /// </summary>
    public static TheoryData<int, int, int> Increases =>
        new() { { 995, 5, 999 }, { 999, 1, 999 }, { -3, 2, 2 }, { 10, 0, 10 }, { 0, 16, 16 } };

    [Theory, MemberData(nameof(Increases))]
    public void The_wallet_stays_within_0_to_999(int before, int added, int after) => Stage(_ =>
    {
        Record._starTotal = before;
        StarIncrease.IncreaseStar(added);
        Assert.Equal(after, Record._starTotal);
    });

    /// <summary>
    /// A price above the wallet is refused whole, not cut down: 4 less 5 stays 4, while 4 less 4
    /// goes through and gives 0.
    /// </summary>
    [Fact]
    public void Spending_more_than_the_wallet_changes_nothing_and_exactly_the_wallet_leaves_nothing() => Stage(_ =>
    {
        Record._starTotal = 4;
        StarIncrease.DecreaseStar(5);
        Assert.Equal(4, Record._starTotal);
        StarIncrease.DecreaseStar(4);
        Assert.Equal(0, Record._starTotal);
        Assert.Contains("\"_starTotal\": 0", OnDisk());
    });

    public static TheoryData<int, int, bool, bool, int> Purchases => new()
    {
        { 21, 15, true, true, 0 },   // bought with the last stars
        { 21, 16, false, false, 15 }, // one short: nothing opens, nothing is spent
        { 20, 15, true, false, 15 },  // already held: the child's without paying again
    };

    [Theory, MemberData(nameof(Purchases))]
    public void A_star_item_is_paid_for_once_and_only_when_the_wallet_holds_its_price(int id, int price, bool bought, bool paid,
        int left) =>
        Stage(_ =>
        {
            Record._starTotal = 15;
            // Tuple members are evaluated from left to right, so Buy has filled spent by the time
            // it is compared.
            Assert.Equal((bought, paid), (ItemUnlock.Buy(5, id, price, out var spent), spent));
            Assert.Equal((left, bought), (Record._starTotal, ItemUnlock.IsOpen(5, id)));
        });

    [Fact]
    public void A_save_without_a_levels_entry_gets_its_default_items_once() => Stage(_ =>
    {
        Assert.True(ItemUnlock.IsOpen(5, 20));
        Assert.False(ItemUnlock.IsOpen(5, 21));
        ItemUnlock.Open(5, 21);
        // The repeated call must leave one 21 in the list, behind the level's defaults 10, 20, 30.
        ItemUnlock.Open(5, 21);
        Assert.Equal([10, 20, 30, 21], Assert.Single(Record.unlockedAllLevelItems)._listIdItem);
        Assert.False(ItemUnlock.IsOpen(6, 0));
    });
}
