/*
 * Checks how the running birthday deals its three activities, records completions and passes on to
 * the next character, by calling GameManager directly without playing a scene. Each test hands its
 * script to Run, which opens a stage with a seed and registers the resources first. MiniGameName
 * holds the dealt slots, and a reported activity is noted by its slot index in
 * CompletedMiniGameOrder and LastComplete, where -1 means nothing yet.
 */
using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>The running birthday's bookkeeping, with the game's settings registered and an empty data folder.</summary>
public class BirthdayRulesTests
{
    static void Run(Action script, int seed = 1) => Play.Stage(_ =>
    {
        BirthdayGame.RegisterResources();
        script();
    }, new() { Seed = seed });

    [Theory]
    [InlineData(Character.Bramli, MiniGame.MakingGift, MiniGame.MakingClothesBoy)]
    [InlineData(Character.Zuri, MiniGame.MakingCard, MiniGame.MakingClothesGirl)]
    [InlineData(Character.Tubor, MiniGame.MakingGift, MiniGame.MakingClothesBoy)]
    [InlineData(Character.Uzo, MiniGame.MakingCard, MiniGame.MakingClothesGirl)]
    public void Each_birthday_has_its_present_and_the_cake_in_either_order_then_its_clothes(Character character, MiniGame present,
        MiniGame clothes)
    {
        // Runs hand back only library types.
        List<string> orders = [];
        for (var seed = 1; seed <= 6; seed++)
            Run(() =>
            {
                // The character is set before the slots are read, since the deal depends on whose
                // birthday it is.
                LocalDataCustom.Instance.LocalData.currentCharacter = character;
                orders.Add(string.Join(" ", GameManager.Instance.MiniGameName));
            }, seed);
        Assert.All(orders, slots => Assert.Contains(
            slots, new[] { $"{present} {MiniGame.MakingGato} {clothes}", $"{MiniGame.MakingGato} {present} {clothes}" }));
        // Without this, a deal that came out in the same order for all six seeds would pass the
        // check above.
        Assert.Equal(2, orders.Distinct().Count());
    }

    [Fact]
    public void Completions_are_kept_in_their_order_and_a_foreign_one_changes_nothing() => Run(() =>
    {
        var game = GameManager.Instance;
        var (first, second, clothes) = (game.MiniGameName[0], game.MiniGameName[1], game.MiniGameName[2]);
        // A new record starts with Bramli, whose present is a gift, so the card is in none of the
        // slots.
        game.SetCompleteMiniGame(MiniGame.MakingCard);
        Assert.Equal([-1, -1, -1], game.CompletedMiniGameOrder);
        Assert.Equal(-1, game.LastComplete);

        game.SetCompleteMiniGame(clothes);
        game.SetCompleteMiniGame(first);
        game.SetCompleteMiniGame(second);
        // The entries are slot indices in the order of reporting: clothes is slot 2, then come
        // slots 0 and 1.
        Assert.Equal([2, 0, 1], game.CompletedMiniGameOrder);
        Assert.Equal(1, game.LastComplete);
        Assert.True(game.CheckCompleteAllMiniGame());

        // A fourth report finds no free entry; the order stays.
        game.SetCompleteMiniGame(first);
        Assert.Equal([2, 0, 1], game.CompletedMiniGameOrder);
        // LastComplete still moves, from 1 to 0, although the full order takes no more entries.
        Assert.Equal(0, game.LastComplete);
    });

    [Fact]
    public void The_same_activity_reported_twice_fills_two_entries() => Run(() =>
    {
        var game = GameManager.Instance;
        game.SetCompleteMiniGame(game.MiniGameName[2]);
        game.SetCompleteMiniGame(game.MiniGameName[2]);
        Assert.Equal([2, 2, -1], game.CompletedMiniGameOrder);
        Assert.Equal(2, game.LastComplete);
        // Two entries are filled, but slots 0 and 1 were never reported.
        Assert.False(game.CheckCompleteAllMiniGame());
    });

    [Fact]
    public void Ending_a_birthday_goes_round_the_four_and_starts_afresh() => Run(() =>
    {
        var game = GameManager.Instance;
        List<Character> who = [];
        // Four rounds lead back to Bramli; the fifth shows that the circle goes on.
        for (var i = 0; i < 5; i++)
        {
            // One completion is reported first, so that the reset has something to clear.
            game.SetCompleteMiniGame(game.MiniGameName[0]);
            game.SetCompleteBirthday();
            who.Add(LocalDataCustom.Instance.LocalData.currentCharacter);
            Assert.Equal((true, -1, false), (game.IsNewBirthDay, game.LastComplete, game.IsCompleteMiniGame[0]));
        }
        Assert.Equal([Character.Zuri, Character.Tubor, Character.Uzo, Character.Bramli, Character.Zuri], who);
    });
}
