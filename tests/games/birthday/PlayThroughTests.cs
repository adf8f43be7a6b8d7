/*
 * Plays the birthday game from the hub's tile onwards and checks how activities, party and
 * birthdays follow on from each other. Party does the way in and the making, PartyPlayer the
 * party, and the assertions read the game's record and managers between those calls. The cases
 * differ in how far they go: one gift, one whole birthday, leaving and coming back, and four
 * birthdays in a row.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;

namespace Bramli.Tests.Birthday;

/// <summary>The birthday game from the app's real start, by pointer alone.</summary>
public class BirthdayPlayThroughTests
{
    // A seed with which Bramli's friends offer the gift first, and the cake after it.
    const int GiftFirst = GiftMakers.Seed;

    [Fact]
    public void The_gift_is_made_from_the_tile_and_lies_on_the_table_as_the_child_made_it() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        // Guards the seed: with another activity in the first slot, the completion flags below
        // would sit elsewhere.
        Assert.Equal(MiniGame.MakingGift, Party.Game.MiniGameName[0]);
        Party.Choose(child, MiniGame.MakingGift);
        Party.MakeGift(child);

        // Flags go by slot, not by kind of activity: the gift was in slot 0, so the first flag is
        // set and LastComplete is 0.
        Assert.Equal([true, false, false], Party.Game.IsCompleteMiniGame);
        Assert.Equal(0, Party.Game.LastComplete);
        child.Until(() => Party.OnTable.Length == 1, what: "the gift on the table");
        var gift = Assert.IsType<GiftObj>(Party.OnTable[0]);
        Assert.InRange(MakeGifts_Manager.BoxOrder, 0, 6);
        Assert.InRange(MakeGifts_Manager.BowTie, 0, 6);
        Assert.Equal(GameSources.Instance.BoxBodys[MakeGifts_Manager.BoxOrder], gift.boxImage.Picture);
        Assert.Equal(GameSources.Instance.BowTies[MakeGifts_Manager.BowTie], gift.bowTie.Picture);
        child.Until(() => Party.Offer(MiniGame.MakingGato) is not null && Party.Offer(MiniGame.MakingClothesBoy) is not null, within: 30,
            what: "the cake and the clothes to be offered next");
    }, Party.With(GiftFirst));
}

public class BirthdayTileToWinTests
{
    [Fact]
    public void From_the_tile_every_built_activity_then_the_party_then_the_next_birthday() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child);
        // Read while the party is open, before Finish moves the record on to the next birthday.
        Assert.True(Party.Game.CheckCompleteAllMiniGame());
        new PartyPlayer(child).Finish();
        Assert.Equal((Character.Zuri, true), (Party.Record.currentCharacter, Party.Game.IsNewBirthDay));
    }, Party.With(seed: 5));
}

public class BirthdayReentryTests
{
    [Fact]
    public void The_game_opens_again_after_going_home_to_the_hub() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        // Two steps, as the room's Home button leads to the title and the title's to the hub.
        Party.GoHome(child, BirthdayGame.TitleName);
        Party.GoHome(child, Main.MainSceneManager.SceneName);
        // The same process opens the game a second time, so nothing left from the first visit may
        // keep the room from opening.
        Party.Enter(child);
        Party.Play(child);
    }, Party.With());
}

// Dealt between two shares of its own: four birthdays played through one after another, near a minute in all.
[DealtAmong(2)]
public class BirthdayFourBirthdaysTests
{
    [Fact]
    public void The_four_birthdays_follow_each_other_in_one_process_each_in_the_outfit_made_for_it() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        var party = new PartyPlayer(child);
        // Each pair's second name is the next pair's first, and the last leads back to Bramli, so
        // the round closes.
        foreach (var (birthday, next) in new[]
                 {
                     (Character.Bramli, Character.Zuri), (Character.Zuri, Character.Tubor), (Character.Tubor, Character.Uzo),
                     (Character.Uzo, Character.Bramli),
                 })
        {
            Assert.Equal(birthday, Party.Record.currentCharacter);
            Party.MakeEverything(child);
            // MakeEverything returns as soon as the party scene is active; this also waits for the
            // curtain to go.
            child.Until(() => PartyPlayer.InParty, within: 60, what: $"{birthday}'s party");
            var main = korvane.birthday.PartyRoom.PartyManager.Instance!.CharacterManagerIns.mainAnim;
            Assert.Equal(birthday, main.characterType);
            // ClothesOrder is an index into this character's own skins, and the next round
            // overwrites it, so it is compared before the party is finished.
            Assert.Equal(main.Skins[MakeClothes_Manager.ClothesOrder], main.AnimControl.Skeleton.Skin);
            party.Finish();
            Assert.Equal((next, true), (Party.Record.currentCharacter, Party.Game.IsNewBirthDay));
        }
    }, Party.With(GiftMakers.Seed));
}
