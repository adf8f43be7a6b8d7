using Bramli.App;
using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>
/// The monkey at the birthday: from the room, or from the start of one of the stages of the gift workshop, the cake kitchen, the
/// party or the card workshop.
/// </summary>
public class BirthdayFlow : MonkeyFlow
{
    static readonly string[] GiftStarts = ["room", "closet", "box choice", "filling", "paper", "ribbons", "bow"];
    static readonly string[] CakeStarts =
    [
        "sifting", "eggs", "sugar", "butter", "mixing", "pouring", "baking", "decorating layer 1", "decorating layer 3", "stacking",
    ];

    static readonly string[] PartyStarts = ["balloons", "bunting 1", "bunting 2", "cupcakes", "the party", "photo"];
    static readonly string[] CardStarts = ["shapes", "cut shape", "cut figure", "outfits", "pairs", "stickers", "colouring", "stamp"];

    GiftsPlayer? gifts;
    PartyPlayer? party;
    CardsPlayer? cards;

    CakePlayer? cake;

    GiftsPlayer Gifts => gifts ??= new GiftsPlayer(Child);
    CakePlayer Cake => cake ??= new CakePlayer(Child);
    PartyPlayer PartyGoer => party ??= new PartyPlayer(Child);
    CardsPlayer CardMaker => cards ??= new CardsPlayer(Child);

    public override bool IsInGame => IsOurs;

    public override void GoHome() => LeaveForTheHub();

    public override string Situation =>
        Party.IsTitle ? "title"
        : Scenes.ActiveName == Party.RoomScene ? Party.Game.IsNewBirthDay ? "room: new birthday" : "room"
        : Scenes.ActiveName == Party.GiftsScene ? $"gifts: {GiftsPlayer.Stage}"
        : Scenes.ActiveName == CakePlayer.CakeScene ? $"cake: {CakePlayer.Stage}"
        : Scenes.ActiveName == Party.PartyScene ? $"party: {PartyPlayer.Stage}"
        : Scenes.ActiveName == SceneChange.SceneName(SceneChange.Cards) ? $"cards: {CardsPlayer.Stage}"
        : "outside the game";

    /// <summary>Every other round of seeds goes on to the party, which follows the gift when the rest counts as done.</summary>
    public override void Begin(int seed)
    {
        var round = seed % (GiftStarts.Length + CakeStarts.Length + PartyStarts.Length + CardStarts.Length);
        if (round >= GiftStarts.Length + CakeStarts.Length + PartyStarts.Length)
        {
            // Zuri's birthday, whose friends make her a card.
            var start = CardStarts[round - GiftStarts.Length - CakeStarts.Length - PartyStarts.Length];
            Enter();
            Party.Record.currentCharacter = Character.Zuri;
            Party.Game.SetupGameStats();
            Party.PresentFirst();
            Party.Play(Child);
            Party.Choose(Child, MiniGame.MakingCard);
            Child.Repeat(CardMaker.Move, until: () => CardsPlayer.Stage == start, within: 240, what: $"the card's stage {start}");
            return;
        }
        Enter();
        Party.Play(Child);
        if (round < GiftStarts.Length)
        {
            if (GiftStarts[round] is var start && start == "room") return;
            Party.Choose(Child, MiniGame.MakingGift);
            Child.Repeat(Gifts.Move, until: () => GiftsPlayer.Stage == start, within: 240, what: $"the stage {start}");
            return;
        }
        if ((round -= GiftStarts.Length) < CakeStarts.Length)
        {
            // The first birthday offers the cake once the present is made.
            var start = CakeStarts[round];
            Party.Choose(Child, MiniGame.MakingGift);
            Party.MakeGift(Child);
            Party.Choose(Child, MiniGame.MakingGato);
            Child.Repeat(Cake.Move, until: () => CakePlayer.Stage == start, within: 300, what: $"the cake's {start}");
            return;
        }
        var stage = PartyStarts[round - CakeStarts.Length];
        Party.Choose(Child, MiniGame.MakingGift);
        Party.MakeGift(Child);
        Party.MakeEverything(Child);
        Child.Repeat(PartyGoer.Move, until: () => PartyPlayer.Stage == stage, within: 240, what: $"the party's {stage}");
    }

    public override void PlayOn()
    {
        if (Party.IsCurtainUp) Child.Frames(1);
        else if (Party.IsTitle) Child.Tap("Play");
        else if (Party.InRoom && !Party.Game.IsCompleteMiniGame[0] && Party.Offer(MiniGame.MakingGift) is { } idea) Child.Tap(idea);
        else if (Party.InRoom && !CardMade && Party.Offer(MiniGame.MakingCard) is { } card) Child.Tap(card);
        else if (CardsPlayer.InCards) CardMaker.Move();
        else if (Party.InGifts) Gifts.Move();
        else if (CakePlayer.InKitchen) Cake.Move();
        else if (PartyPlayer.InParty) PartyGoer.Move();
        else if (Scenes.ActiveName == Main.MainSceneManager.SceneName) Enter();
        else Child.Frames(1);
    }

    /// <summary>A party under way is seen to its end; otherwise a cake under way is made, and the gift.</summary>
    public override void Finish()
    {
        Child.Release();
        if (Party.Record.currentCharacter == Character.Zuri && !CardMade)
        {
            Child.Repeat(() =>
            {
                if (Scenes.ActiveName == Main.MainSceneManager.SceneName && !Party.IsCurtainUp) Enter();
                else if (Party.IsTitle && !Party.IsCurtainUp) Child.Tap("Play");
                else if (Party.InRoom && Party.Offer(MiniGame.MakingCard) is { } idea) Child.Tap(idea);
                else if (CakePlayer.InKitchen) Cake.Move();
                else if (CardsPlayer.InCards || Party.IsCurtainUp || !TapWayBack()) CardMaker.Move();
            }, until: () => Party.InRoom && CardMade, within: 400, what: "the card to be made");
            LeaveForTheHub();
            return;
        }
        if (Party.Record.currentCharacter != Character.Bramli && Scenes.ActiveName != Party.PartyScene)
        {
            // The party has been played to its end already, and nothing of the next birthday can be made yet.
            LeaveForTheHub();
            return;
        }
        if (Party.Game.CheckCompleteAllMiniGame() || Scenes.ActiveName == Party.PartyScene)
        {
            var birthday = Party.Record.currentCharacter;
            Child.Repeat(() =>
            {
                if (Scenes.ActiveName == Main.MainSceneManager.SceneName && !Party.IsCurtainUp) Enter();
                else if (Party.IsTitle && !Party.IsCurtainUp) Child.Tap("Play");
                else if (PartyPlayer.InParty) PartyGoer.Move();
                else if (!TapWayBack()) Child.Frames(1);
            }, until: () => Party.InRoom && Party.Record.currentCharacter != birthday, within: 400, what: "the party to end the birthday");
            LeaveForTheHub();
            return;
        }
        Child.Repeat(() =>
        {
            if (Scenes.ActiveName == Main.MainSceneManager.SceneName && !Party.IsCurtainUp) Enter();
            else if (Party.IsTitle && !Party.IsCurtainUp) Child.Tap("Play");
            else if (Party.InRoom && !Party.Game.IsCompleteMiniGame[0]) Party.Choose(Child, MiniGame.MakingGift);
            else if (CakePlayer.InKitchen) Cake.Move();
            else if (Party.InGifts || Party.IsCurtainUp || !TapWayBack()) Gifts.Move();
        }, until: () => Party.InRoom && Party.Game.IsCompleteMiniGame[0], within: 300, what: "the gift to be made");
        LeaveForTheHub();
    }

    /// <summary>Out of another game that the monkey opened: by its way back to the hub.</summary>
    bool TapWayBack()
    {
        if (IsOurs || Scenes.ActiveName == Main.MainSceneManager.SceneName) return false;
        if (Scenes.Root.Tree().FirstOrDefault(node => node.Name is "Home" or "Back" && Child.CanTouch(node)) is not { } way) return false;
        Child.Tap(way);
        return true;
    }

    static bool CardMade => Array.IndexOf(Party.Game.MiniGameName, MiniGame.MakingCard) is >= 0 and var slot && Party.Game.IsCompleteMiniGame[slot];

    static bool IsOurs => Scenes.ActiveName.StartsWith(SceneChange.Prefix, StringComparison.Ordinal);

    void LeaveForTheHub()
    {
        Child.Repeat(() =>
        {
            if (!TapWayBack()) Child.Frames(1);
        }, until: () => IsOurs || Scenes.ActiveName == Main.MainSceneManager.SceneName, within: 60, what: "the game or the hub");
        if (Scenes.ActiveName == Main.MainSceneManager.SceneName)
        {
            new HubPlayer(Child).OpenVideos().OpenGames();
            return;
        }
        if (Scenes.ActiveName != BirthdayGame.TitleName) Party.GoHome(Child, BirthdayGame.TitleName);
        Child.Repeat(() =>
        {
            if (Child.CanTouch(Scenes.Root.Find("Home"))) Child.Tap(Scenes.Root.Find("Home")!);
            else Child.Frames(1);
        }, until: () => Scenes.ActiveName == Main.MainSceneManager.SceneName, within: 30, what: "the hub");
        new HubPlayer(Child).OpenVideos().OpenGames();
    }

    public override bool IsWayOut(Node touched) => touched.Name is "Home" or "Back";

    /// <summary>By the tile; the first birthday's present is made first, as the only activity built.</summary>
    void Enter()
    {
        new HubPlayer(Child).LeaveVideo().OpenGame(Party.Name);
        Child.SeeScene(BirthdayGame.TitleName);
        Party.PresentFirst();
    }
}
