using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>The monkey at the birthday: from the room, or from the start of a stage of the gift, clothes or card workshop, the cake kitchen
/// or the party.</summary>
public class BirthdayFlow : MonkeyFlow
{
    static readonly string[] GiftStarts = ["closet", "box choice", "filling", "paper", "ribbons", "bow"];
    static readonly string[] ClothesStarts = ["measuring 1", "measuring 2", "outfits", "cutting", "sewing", "finale"];
    static readonly string[] CardStarts = ["shapes", "cut shape", "cut figure", "outfits", "pairs", "stickers", "colouring", "stamp"];
    static readonly string[] CakeStarts =
    [
        "sifting", "eggs", "sugar", "butter", "mixing", "pouring", "baking", "decorating layer 1", "decorating layer 3", "stacking",
    ];

    static readonly string[] PartyStarts = ["balloons", "bunting 1", "bunting 2", "cupcakes", "the party", "photo"];

    GiftsPlayer? gifts;
    ClothesPlayer? clothes;
    CardsPlayer? cards;
    CakePlayer? cake;
    PartyPlayer? party;

    GiftsPlayer Gifts => gifts ??= new GiftsPlayer(Child);
    ClothesPlayer Tailor => clothes ??= new ClothesPlayer(Child);
    CardsPlayer CardMaker => cards ??= new CardsPlayer(Child);
    CakePlayer Cake => cake ??= new CakePlayer(Child);
    PartyPlayer PartyGoer => party ??= new PartyPlayer(Child);

    public override bool IsInGame => IsOurs;

    public override void GoHome() => LeaveForTheHub();

    /// <summary>Where the game is, and whether its next button is the way on from there.</summary>
    public override string Situation => Where + (GameplayUIManager.Instance is { NextBtn.Node.ActiveInTree: true } ? ": next button" : "");

    static string Where =>
        Party.IsTitle ? "title"
        : Scenes.ActiveName == Party.RoomScene ? Party.Game.IsNewBirthDay ? "room: new birthday" : "room"
        : Scenes.ActiveName == Party.GiftsScene ? $"gifts: {GiftsPlayer.Stage}"
        : Scenes.ActiveName == Party.ClothesScene ? $"clothes: {ClothesPlayer.Stage}"
        : Scenes.ActiveName == SceneChange.SceneName(SceneChange.Cards) ? $"cards: {CardsPlayer.Stage}"
        : Scenes.ActiveName == CakePlayer.CakeScene ? $"cake: {CakePlayer.Stage}"
        : Scenes.ActiveName == Party.PartyScene ? $"party: {PartyPlayer.Stage}"
        : "outside the game";

    /// <summary>Seeds take turns at the room and at each stage's start; the party's come after everything is made.</summary>
    public override void Begin(int seed)
    {
        var round = seed % (1 + GiftStarts.Length + ClothesStarts.Length + CardStarts.Length + CakeStarts.Length + PartyStarts.Length);
        var card = round - 1 - GiftStarts.Length - ClothesStarts.Length;
        Enter();
        if (card >= 0 && card < CardStarts.Length)
        {
            // Zuri's birthday, whose friends make her a card.
            Party.Record.currentCharacter = Character.Zuri;
            Party.Game.SetupGameStats();
            Party.PresentFirst();
            Party.Play(Child);
            var start = CardStarts[card];
            Party.Choose(Child, MiniGame.MakingCard);
            Child.Repeat(CardMaker.Move, until: () => CardsPlayer.Stage == start, within: 240, what: $"the card's stage {start}");
            return;
        }
        Party.Play(Child);
        if (round == 0) return;
        if (--round < GiftStarts.Length)
        {
            var start = GiftStarts[round];
            Party.Choose(Child, MiniGame.MakingGift);
            Child.Repeat(Gifts.Move, until: () => GiftsPlayer.Stage == start, within: 240, what: $"the gift stage {start}");
            return;
        }
        if ((round -= GiftStarts.Length) < ClothesStarts.Length)
        {
            var start = ClothesStarts[round];
            Party.Choose(Child, Birthdays.Clothes(Party.Record.currentCharacter));
            Child.Repeat(Tailor.Move, until: () => ClothesPlayer.Stage == start, within: 240, what: $"the clothes stage {start}");
            return;
        }
        if ((round -= ClothesStarts.Length + CardStarts.Length) < CakeStarts.Length)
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
        Party.MakeEverything(Child);
        Child.Repeat(PartyGoer.Move, until: () => PartyPlayer.Stage == stage, within: 240, what: $"the party's {stage}");
    }

    public override void PlayOn()
    {
        if (!PlayOurs()) Child.Frames(1);
    }

    /// <summary>Whatever is under way is made, the party follows, and the birthday ends.</summary>
    public override void Finish()
    {
        Child.Release();
        var birthday = Party.Record.currentCharacter;
        Child.Repeat(() =>
        {
            if (!PlayOurs() && !TapWayBack()) Child.Frames(1);
        }, until: () =>
            Party.InRoom && Party.Record.currentCharacter != birthday, within: 900, what: "the birthday to be played to its end");
        LeaveForTheHub();
    }

    /// <summary>One sensible move in the game, from wherever the monkey left it; false when there is none.</summary>
    bool PlayOurs()
    {
        if (Party.IsCurtainUp) Child.Frames(1);
        else if (Party.IsTitle) Child.Tap("Play");
        else if (Party.InRoom && Party.OpenOffer() is { } idea) Child.Tap(idea);
        else if (Party.InGifts) Gifts.Move();
        else if (ClothesPlayer.InClothes) Tailor.Move();
        else if (CardsPlayer.InCards) CardMaker.Move();
        else if (CakePlayer.InKitchen) Cake.Move();
        else if (PartyPlayer.InParty) PartyGoer.Move();
        else if (Scenes.ActiveName == Main.MainSceneManager.SceneName) Enter();
        else return false;
        return true;
    }

    /// <summary>Out of another game that the monkey opened: by its way back to the hub.</summary>
    bool TapWayBack()
    {
        if (IsOurs || Scenes.ActiveName == Main.MainSceneManager.SceneName) return false;
        if (Scenes.Root.Tree().FirstOrDefault(node => node.Name is "Home" or "Back" && Child.CanTouch(node)) is not { } way) return false;
        Child.Tap(way);
        return true;
    }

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

    /// <summary>By the tile; a new birthday's present is offered first, so that the gift comes before the cake.</summary>
    void Enter()
    {
        new HubPlayer(Child).LeaveVideo().OpenGame(Party.Name);
        Child.SeeScene(BirthdayGame.TitleName);
        Party.PresentFirst();
    }
}
