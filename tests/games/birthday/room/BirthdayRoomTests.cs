/*
 * Plays the birthday room and the ways into and out of its activities, checking what lies on the
 * table, what an abandoned visit leaves and that buttons act once. Most tests run a whole app
 * through Party, while the opened gift is checked alone on a stage. The room lays its table from
 * state that outlives scenes, such as GameManager's slots and the static managers of the
 * workshops. Tests that skip an activity therefore set that state before Party.Play opens the
 * room.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;
using korvane.birthday.Content;

namespace Bramli.Tests.Birthday;

// Dealt between two shares of its own: its cases play the room one after another, near a minute in all.
[DealtAmong(2)]
public class BirthdayRoomTests
{
    /// <summary>
    /// The two birthdays cover both presents: Bramli's has the gift and Zuri's the card.
    /// </summary>
    [Theory]
    [InlineData(Character.Bramli)]
    [InlineData(Character.Zuri)]
    public void The_three_made_things_lie_apart_on_the_table_and_in_view(Character birthday) => Play.App(child =>
    {
        Party.Enter(child);
        Party.Record.currentCharacter = birthday;
        // The character was changed after the game was entered, so the slots have to be dealt
        // again; otherwise they could still be those of the earlier character.
        Party.Game.SetupGameStats();
        Party.Play(child);
        Party.MakeEverything(child, whenAllOnTheTable: () =>
        {
            // The present (a gift or a card), the cake and the outfit, each wholly in view and none drawn over another.
            var screen = Scenes.Root.Find("UICanvas")!.WorldBounds;
            var items = TableCalender.Instance!.ObjPos.Select(place => (place.Children[0].Name, Party.Inked(place.Children[0]))).ToList();
            // The bounds are upright rectangles, so having both extreme corners inside the screen
            // puts the whole thing inside.
            foreach (var (name, ink) in items)
                Assert.True(screen.Contains(ink.Min) && screen.Contains(ink.Max), $"{name} at {ink} goes out of {screen}.");
            // Each pair is taken once: of three things, 0 with 1, 0 with 2 and 1 with 2.
            foreach (var (a, b) in items.SelectMany((x, i) => items.Skip(i + 1).Select(y => (x, y))))
                Assert.False(a.Item2.Overlaps(b.Item2), $"{a.Name} at {a.Item2} and {b.Name} at {b.Item2} are drawn over each other.");
        });
    }, Party.With(GiftMakers.Seed));

    // Where the claw let each layer fall, across the whole of its swing.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-420f, 420f, -420f)]
    [InlineData(420f, 420f, 420f)]
    [InlineData(-420f, -420f, -420f)]
    [InlineData(-420f, 0f, 420f)]
    public void However_far_apart_the_layers_fell_the_cake_stays_off_the_present_and_in_view(float first, float second, float third)
        => Play.App(child =>
    {
        Party.Enter(child);
        var game = Party.Game;
        // The offsets of the three layers are written straight into the cake's static state, in
        // place of playing the claw.
        korvane.birthday.MakeCake.Manager.gatoPos = [first, second, third];
        // The first two slots are the present and the cake in either order. Both are reported as
        // made, and lastComplete is then put back to -1, so that the room opens with them done but
        // none as the latest.
        foreach (var made in game.MiniGameName[..2]) game.SetCompleteMiniGame(made);
        (game.isNewBirthDay, game.lastComplete) = (false, -1);
        Party.Play(child);
        child.Until(() => Party.OnTable.Length == 2, what: "the cake and the present on the table");

        var screen = Scenes.Root.Find("UICanvas")!.WorldBounds;
        var cake = Party.Inked(Party.OnTable.OfType<GatoObj>().Single().Node);
        // Exactly one cake and one other thing must be there; Single throws otherwise.
        var present = Party.Inked(Party.OnTable.Single(made => made is not GatoObj).Node);
        Assert.False(cake.Overlaps(present), $"the cake at {cake} is drawn over the present at {present}");
        Assert.True(screen.Contains(cake.Min) && screen.Contains(cake.Max), $"the cake at {cake} goes out of {screen}");
    }, Party.With());

    [Fact]
    public void The_opened_gift_is_the_childs_box_and_bow_not_the_preset_one() => Play.Stage(child =>
    {
        // A stage starts without the game's packages, so they are loaded here before the resources
        // are registered and the view is made.
        child.LoadServed(BirthdayGame.Packages);
        BirthdayGame.RegisterResources();
        (MakeGifts_Manager.BoxOrder, MakeGifts_Manager.BowTie) = (4, 6);

        var gift = GiftViews.Gift.Instantiate(child.Canvas);
        gift.Open();
        // Choices count from 0 and the art's names from 1: box 4 is Box5 and bow 6 is Bow7. The
        // ribbon's colour follows the box's index, 4, not the bow's.
        Assert.Equal((Art.Gifts.Box5, Art.Gifts.Bow7), (gift.boxImage.Picture, gift.bowTie.Picture));
        Assert.Equal(GameSources.Instance.RibbonColors[4], gift.ribbonImages[0].Color);
        Assert.False(gift.lidObj.Active);
    });

    [Fact]
    public void Home_from_an_activity_leaves_the_slots_open_and_a_second_visit_makes_the_gift() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGift);
        child.Until(() => MakeGifts_ChoiceGifts.Instance is { objs.Active: true });
        // The visit is left well under way, not in its opening moment.
        child.Wait(3);
        Party.GoHome(child, Party.RoomScene);

        Assert.Equal([false, false, false], Party.Game.IsCompleteMiniGame);
        Assert.Equal((-1, false), (Party.Game.LastComplete, Party.Game.IsNewBirthDay));
        // The clothes idea is only waited for if that activity is built; the gift idea must come
        // back in either case.
        child.Until(() => Party.Offer(MiniGame.MakingGift) is not null
            && (Party.Offer(MiniGame.MakingClothesBoy) is not null || !BirthdayGame.IsBuilt(MiniGame.MakingClothesBoy)),
                what: "the ideas offered again");
        Assert.Empty(Party.OnTable);
        Assert.False(CalenderPanel.Instance!.calendar.Active);

        // A second visit of the workshop finds none of the first one's stages.
        Party.Choose(child, MiniGame.MakingGift);
        Party.MakeGift(child);
        child.Until(() => Party.OnTable.Length == 1, what: "the gift on the table");
        Assert.Equal(0, Party.Game.LastComplete);
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void Next_keeps_its_first_action_and_home_stops_the_scenes_tweens_behind_a_curtain_read_as_it_falls() => Play.App(child =>
    {
        // The card workshop serves here as a scene that has both the next and the home button.
        Cards.OpenOnZurisBirthday(child);
        var ui = GameplayUIManager.Instance!;
        var (first, second) = (0, 0);
        ui.ShowNextBtn(() => first++);
        // The button is already shown, so this action is dropped and the call only pulses it; the
        // tap below runs the first action alone.
        ui.ShowNextBtn(() => second++);
        child.Frames(5);
        Assert.True(ui.NextBtn.Node.LocalScale.X > 1, "a second call pulses the button that is shown");
        child.Tap(ui.NextBtn.Node);
        Assert.Equal((1, 0, false), (first, second, ui.NextBtn.Node.Active));

        var probe = ui.Node.Add("Probe");
        // A long tween, so if it has ended right after the tap on home, it was stopped and did not
        // run out.
        YOQ.Common.TweenManager.Instance.TweenScale(probe, 3, 60);
        Picture? avatar = null;
        // The curtain is gone by the time the room is ready, so its picture is caught while it is
        // up and the last one seen is kept.
        child.FramePassed += () => avatar = Scenes.All<AnimLoadScene>().FirstOrDefault()?.characterImage.Picture ?? avatar;
        // Changed just before the tap: a curtain that had taken its picture any earlier would show
        // Zuri.
        Party.Record.currentCharacter = Character.Uzo;
        child.Tap(ui.HomeBtn.Node);
        Assert.False(Tweens.IsTweening(probe));
        child.Until(() => Party.InRoom, what: "the room");
        Assert.Same(GameSources.Instance.ListCharacterSources[(int)Character.Uzo].characterAva, avatar);
    }, Party.With());

    [Fact]
    public void A_double_tap_on_an_idea_opens_its_activity_once() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        child.Until(() => Party.InRoom && Party.Offer(MiniGame.MakingGift) is not null, within: 60, what: "the gift to be offered");
        var idea = Party.Offer(MiniGame.MakingGift)!;
        List<string> readied = [];
        YOQ.Common.LoadSceneManager.OnSceneReady += readied.Add;
        var curtains = 0;
        // Keeps the highest number of curtains seen at once, since a second one could come and go
        // between the checks.
        child.FramePassed += () => curtains = Math.Max(curtains, Scenes.All<YOQ.Common.AnimLoadSceneBase>().Count());
        child.Tap(idea);
        child.Tap(idea);
        child.Until(() => Party.InGifts, what: "the gift workshop");
        // Gives a second load, had the second tap started one, time to show up in both counts.
        child.Wait(3);
        Assert.Equal(1, curtains);
        Assert.Equal([Party.GiftsScene], readied);
    }, Party.With(GiftMakers.Seed));
}
