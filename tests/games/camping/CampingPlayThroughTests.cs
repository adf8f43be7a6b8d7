/*
 * Plays the camping levels from entry to the return to the map and checks what each one pays, what
 * is bought and what is kept. The usual path is Camp.Enter, Camp.Choose with a level number, that
 * level's player run to its Finish, then Camp.ReachMap before the star total is read. Many tests
 * play two rounds in one run, so state left over from the first round would show in the second,
 * and their totals add up. Others cover purchases, a restart on the same data folder and an advert
 * shown in mid level.
 */
using Pordel.Camping;
using Pordel.Camping.Level2;
using Pordel.Camping.Level7;
using Pordel.Camping.Level8;
using YOQ.Ads;

namespace Bramli.Tests.Camping;

/// <summary>The camping game from the hub's tile, by pointer alone.</summary>
[DealtAmong(2)]
public class CampingPlayThroughTests
{
    [Fact]
    public void The_butterfly_hunt_pays_nine_stars_twice_over_and_ends_on_the_map_where_it_was_left() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        Assert.Equal(6, Camp.Record.unlockedAllLevelItems.Count);

        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 2);
            // Noted on the way into the level, to be compared with the map's scroll position after
            // the return.
            var mapAt = GameConfigs.lastPositionScrollMainMenuX;
            Assert.Equal(2, Camp.Record._chosenLevel);
            new Level2Player(child).Finish();
            Camp.ReachMap(child);

            // Stars add up across rounds: 9 after the first and 18 after the second.
            Assert.Equal(9 * round, Camp.Record._starTotal);
            Assert.Equal(mapAt, Camp.Intro!._mainmenuPanelScrollView.AnchoredPosition.X);
            Assert.False(Camp.Intro._introPanel.ActiveInTree);
        }
        Assert.True(child.AdsClosed >= 1);
    });

    [Fact]
    public void A_net_bought_with_stars_is_there_after_a_restart_and_the_wallet_is_less_its_price()
    {
        // Both runs use this one folder through the shared setup, so the second run starts from
        // what the first one stored. It must outlive them both.
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Play.App(child =>
        {
            Camp.Enter(child);
            Camp.OpenMap(child);
            Camp.Record._starTotal = 7;
            Camp.Choose(child, 2);
            var pink = Level2Player.Level!._chooseRacketList[2];
            // The first tap only buys: the wallet drops from 7 to 2, a price of five, while net 0
            // stays chosen. A second tap on the unlocked net chooses it.
            child.Tap(pink.Node);
            Assert.Equal(2, Camp.Record._starTotal);
            Assert.True(pink.IsUnlocked);
            Assert.Equal(0, Level2Player.Level.ChosenRacketId);
            child.Tap(pink.Node);
            Assert.Equal(2, Level2Player.Level.ChosenRacketId);
            Camp.GoHome(child);
        }, setup);
        Play.App(child =>
        {
            Camp.Enter(child);
            Assert.Equal(2, Camp.Record._starTotal);
            // Nets 0 and 1 are owned without buying, as the test of the empty wallet also shows,
            // so 2 is the one added by the purchase.
            Assert.Equal([0, 1, 2], Camp.Record.ItemsOf(1)._listIdItem);
            Camp.Choose(child, 2);
            Assert.True(Level2Player.Level!._chooseRacketList[2].IsUnlocked);
            Assert.False(Level2Player.Level._chooseRacketList[3].IsUnlocked);
        }, setup);
    }

    [Fact]
    public void Too_few_stars_shake_the_counter_red_and_buy_nothing() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 2);
        var counter = GameManager.Ins!._starPoint;
        // Taken before the tap, so that the counter can be checked both for changing at once and
        // for returning to this colour within half a second.
        var colour = counter.Color;
        child.Tap(Level2Player.Level!._chooseRacketList[2].Node);
        Assert.NotEqual(colour, counter.Color);
        child.Wait(0.5f);
        Assert.Equal(colour, counter.Color);
        Assert.False(Level2Player.Level._chooseRacketList[2].IsUnlocked);
        Assert.Equal([0, 1], Camp.Record.ItemsOf(1)._listIdItem);
    });

    [Fact]
    public void A_video_net_opens_only_when_its_video_is_watched_and_then_goes_straight_to_the_tutorial() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, 2);
        var level = Level2Player.Level!;
        var gold = level._chooseRacketList[3];

        // Keeps the video from being closed automatically, so the test itself decides whether it
        // is stopped early or watched to the end.
        child.ClosesAds = false;
        child.Tap(gold.Node);
        child.StopAdEarly();
        child.Wait(1);
        Assert.False(gold.IsUnlocked);
        Assert.True(level._chooseRacketPanel.ActiveInTree);

        // The same net is tried again after the stopped video, which shows that a failed attempt
        // does not block a later one.
        child.Tap(gold.Node);
        child.CloseAd();
        // No second tap is made here: a watched video both unlocks the net and chooses it, unlike
        // a purchase with stars.
        child.Until(() => level._turtorialPanel.Node.ActiveInTree);
        Assert.True(gold.IsUnlocked);
        Assert.Equal(3, level.ChosenRacketId);
        Assert.Contains(3, Camp.Record.ItemsOf(1)._listIdItem);
        // Automatic closing is turned back on, so that an advert during the rest of the level does
        // not hold up the player.
        child.ClosesAds = true;
        new Level2Player(child).Finish();
        Camp.ReachMap(child);
    });

    [Fact]
    public void The_picnic_pays_twenty_stars_for_its_four_courses_twice_over() => Play.App(child =>
    {
        Camp.Enter(child);
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 4);
            new Level4Player(child).Finish();
            Camp.ReachMap(child);
            Assert.Equal(20 * round, Camp.Record._starTotal);
        }
    });

    [Fact]
    public void The_snowman_is_built_twice_in_one_run() => Play.App(child =>
    {
        Camp.Enter(child);
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 8);
            // Held from before the level is played, because its state and snowman are read after
            // the game has gone back to the map.
            var level = Level8Player.Level!;
            new Level8Player(child).Finish();
            Camp.ReachMap(child);
            Assert.Equal(8, Camp.Record._chosenLevel);
            // The level ended in its finale, every part on the snowman.
            Assert.Equal(7, level.State);
            Assert.All(Enum.GetValues<SnowManPartEnums>(), part => Assert.True(level._snowMan.IsDone(part), $"the {part} is not on"));
        }
    });

    [Fact]
    public void The_christmas_tree_is_decorated_when_loaded_directly_twice_in_one_run() => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        foreach (var round in new[] { 1, 2 })
        {
            // The map does not offer this level: it is loaded as the map would load it.
            Camp.LoadTree(child);
            // The level and its tree are fetched anew each round, as every load brings its own,
            // and kept for the checks after Finish.
            var level = Level7Player.Level!;
            var tree = level._cayThong.Get<ItemOnCayThong>();
            new Level7Player(child).Finish();
            // It ended with every part sorted and every spot of the tree decorated.
            Assert.Equal((0, true, 0), (level.PartsLeft, level.IsDoneXepDo, tree.FreeSpots));
            // No level was chosen on the map, so the intro plays again.
            Camp.OpenMap(child);
        }
    });

    [Fact]
    public void The_wood_chopping_pays_for_its_slashes_its_last_log_and_its_fire_twice_over() => Play.App(child =>
    {
        Camp.Enter(child);
        var stars = 0;
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 6);
            // A new player each round keeps the slash count to that round alone, while stars
            // carries the sum over both.
            var player = new Level6Player(child);
            player.Finish();
            Camp.ReachMap(child);
            // Twenty slashes earn one star, so fewer would leave the slash payment untested.
            Assert.True(player.Slashes >= 20, $"only {player.Slashes} slashes");
            // Integer division drops the unfinished twenty: 47 slashes pay 2, and with five for
            // the last log and five for the fire the round pays 12.
            stars += player.Slashes / 20 + 5 + 5;
            Assert.Equal(stars, Camp.Record._starTotal);
        }
    });

    [Fact]
    public void The_tents_pay_five_stars_twice_over_and_end_on_the_map() => Play.App(child =>
    {
        Camp.Enter(child);
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 5);
            // Kept from before the finish, so the tents and campers can still be checked once the
            // map is back.
            var level = Level5Player.Level!;
            new Level5Player(child).Finish();
            Camp.ReachMap(child);
            // Three tents stand and every camper went into one.
            Assert.All(level.Tents, tent => Assert.NotNull(tent));
            Assert.All(level._characterList, camper => Assert.True(camper.IsInPos, $"{camper.CharacterName} is not in a tent"));
            Assert.Equal(5 * round, Camp.Record._starTotal);
            Assert.Equal(5, Camp.Record._chosenLevel);
        }
    });

    [Fact]
    public void The_ski_run_pays_sixteen_stars_twice_over() => Play.App(child =>
    {
        Camp.Enter(child);
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 1);
            new Level1Player(child).Finish();
            Camp.ReachMap(child);
            Assert.Equal(16 * round, Camp.Record._starTotal);
        }
    });

    /// <summary>
    /// Level 7 is left out because the map does not offer it, and this test enters its levels
    /// through the map.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void An_interstitial_in_mid_level_leaves_the_level_to_be_finished_and_paid(int number) => Play.App(child =>
    {
        Camp.Enter(child);
        Camp.Choose(child, number);
        var (playOn, finish, paid) = Player(child, number);
        var start = Clock.RealTime;
        // Plays for eight seconds of real time, or until the level is left; the check after it
        // tells the two apart.
        child.Repeat(playOn, until: () => Clock.RealTime - start >= 8 || !Camp.IsInLevel, within: 30);
        // Play may have been cut off in the middle of a drag, so the finger is lifted before the
        // advert comes up.
        child.Release();
        Assert.True(Camp.IsInLevel, "the level ended before the interstitial");
        // The one shown at the level's start makes the next wait its interval, which may outlast this level.
        AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => AdsManager.Instance.HasInters, within: 10, what: "an interstitial to be due");
        Assert.True(Camp.IsInLevel);

        // The advert has to stay up for the three seconds below, so automatic closing is off until
        // it has been closed by hand.
        child.ClosesAds = false;
        AdsManager.Instance.ShowInterstitial();
        child.Until(() => child.IsAdUp, what: "an interstitial in mid level");
        child.Wait(3);
        child.CloseAd();
        child.ClosesAds = true;

        Assert.True(Camp.IsInLevel);
        // Finish comes from the same player that began the level, so what it has counted so far is
        // kept across the interruption.
        finish();
        Camp.ReachMap(child);
        paid(Camp.Record._starTotal);
    });

    /// <summary>A level's player, and what a first win of that level must have paid.</summary>
    static (Action PlayOn, Action Finish, Action<int> Paid) Player(Child child, int number)
    {
        // The three delegates share one player. The payment check runs after the finish, so a
        // count such as Slashes is read at its final value. The default branch serves level 8,
        // which pays no stars.
        switch (number)
        {
            case 1:
                var skis = new Level1Player(child);
                return (skis.PlayOn, skis.Finish, stars => Assert.Equal(16, stars));
            case 2:
                var net = new Level2Player(child);
                return (net.PlayOn, net.Finish, stars => Assert.Equal(9, stars));
            case 3:
                var grill = new Level3Player(child);
                // Six customers pay a star each, and sauces add between 3 and 18 more, so a win
                // pays from 9 to 24.
                return (grill.PlayOn, grill.Finish, stars => Assert.InRange(stars, 6 + 3, 6 + 3 * 6));
            case 4:
                var picnic = new Level4Player(child);
                return (picnic.PlayOn, picnic.Finish, stars => Assert.Equal(20, stars));
            case 5:
                var tents = new Level5Player(child);
                return (tents.PlayOn, tents.Finish, stars => Assert.Equal(5, stars));
            case 6:
                var chopping = new Level6Player(child);
                // The ten are the five for the last log and the five for the fire, on top of one
                // star for each full twenty slashes.
                return (chopping.PlayOn, chopping.Finish, stars => Assert.Equal(chopping.Slashes / 20 + 10, stars));
            default:
                var snowman = new Level8Player(child);
                return (snowman.PlayOn, snowman.Finish, stars => Assert.Equal(0, stars));
        }
    }

    [Fact]
    public void The_grill_pays_a_star_a_customer_and_a_star_a_sauce_twice_over() => Play.App(child =>
    {
        Camp.Enter(child);
        // Holds the total before each round. The number of sauces varies, so a round is judged by
        // its own gain and not by a fixed multiple.
        var before = 0;
        foreach (var round in new[] { 1, 2 })
        {
            Camp.Choose(child, 3);
            new Level3Player(child).Finish();
            Camp.ReachMap(child);
            // Six customers, and at least the first round's three sauces.
            Assert.InRange(Camp.Record._starTotal - before, 6 + 3, 6 + 3 * 6);
            before = Camp.Record._starTotal;
        }
    });
}
