using Bramli.App;
using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>The monkey at the birthday: from the room, or from the start of one of the gift workshop's stages.</summary>
public class BirthdayFlow : MonkeyFlow
{
    static readonly string[] Starts = ["room", "closet", "box choice", "filling", "paper", "ribbons", "bow"];

    GiftsPlayer? gifts;

    GiftsPlayer Gifts => gifts ??= new GiftsPlayer(Child);

    public override IReadOnlyList<GameEntry> Games => [Party.Entry];

    public override string Situation =>
        Party.IsTitle ? "title"
        : Scenes.ActiveName == Party.RoomScene ? Party.Game.IsNewBirthDay ? "room: new birthday" : "room"
        : Scenes.ActiveName == Party.GiftsScene ? $"gifts: {GiftsPlayer.Stage}"
        : "outside the game";

    public override void Begin(int seed)
    {
        Enter();
        Party.Play(Child);
        if (Starts[seed % Starts.Length] is var start && start == "room") return;
        Party.Choose(Child, MiniGame.MakingGift);
        Child.Repeat(Gifts.Move, until: () => GiftsPlayer.Stage == start, within: 240, what: $"the stage {start}");
    }

    public override void PlayOn()
    {
        if (Party.IsCurtainUp) Child.Frames(1);
        else if (Party.IsTitle) Child.Tap("Play");
        else if (Party.InRoom && !Party.Game.IsCompleteMiniGame[0] && Party.Offer(MiniGame.MakingGift) is { } idea) Child.Tap(idea);
        else if (Party.InGifts) Gifts.Move();
        else if (Scenes.ActiveName == Main.MainSceneManager.SceneName) Enter();
        else Child.Frames(1);
    }

    public override void Finish()
    {
        Child.Release();
        Child.Repeat(() =>
        {
            if (Scenes.ActiveName == Main.MainSceneManager.SceneName && !Party.IsCurtainUp) Enter();
            else if (Party.IsTitle && !Party.IsCurtainUp) Child.Tap("Play");
            else if (Party.InRoom && !Party.Game.IsCompleteMiniGame[0]) Party.Choose(Child, MiniGame.MakingGift);
            else Gifts.Move();
        }, until: () => Party.InRoom && Party.Game.IsCompleteMiniGame[0], within: 300, what: "the gift to be made");
        Party.GoHome(Child, BirthdayGame.TitleName);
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
