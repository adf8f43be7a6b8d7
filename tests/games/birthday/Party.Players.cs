using korvane.birthday;
using korvane.birthday.BirthdayRoom;

namespace Bramli.Tests.Birthday;

// Each of these acts on what it sees now, so it can take over at any moment, also after random tapping.
public static partial class Party
{
    // Seconds in which the room's intro and offers are over.
    const float LongestRoom = 60;

    /// <summary>The friend's think box that offers this activity, once it has grown and can be tapped.</summary>
    public static Node? Offer(MiniGame miniGame)
    {
        if (CharacterSpawner.Instance is not { } friends) return null;
        for (var order = 0; order < 2; order++)
            if (friends.thinkBoxTrans[order].LocalScale.X > 0.85f
                && friends.miniGameImage[order].Picture == GameSources.Instance.MiniGameImages[(int)miniGame]
                && Child.CanTouch(friends.playMiniGameBtn[order].Node)) return friends.playMiniGameBtn[order].Node;
        return null;
    }

    /// <summary>Waits in the room until a friend offers the activity, and taps that idea.</summary>
    public static void Choose(Child child, MiniGame miniGame)
    {
        child.Release();
        child.Until(() => InRoom && Offer(miniGame) is not null, within: LongestRoom, what: $"an offer of {miniGame}");
        child.Tap(Offer(miniGame)!);
        child.Until(() => Scenes.ActiveName != RoomScene && !IsCurtainUp, what: $"the scene of {miniGame}");
    }

    /// <summary>Makes whatever the friends offer, in the order they offer it, until the party opens.</summary>
    public static void MakeEverything(Child child, Action? whenAllOnTheTable = null)
    {
        var (gifts, clothes, cards, cake) = (new GiftsPlayer(child), new ClothesPlayer(child), new CardsPlayer(child),
            new CakePlayer(child));
        child.Release();
        var seen = whenAllOnTheTable is null;
        child.Repeat(() =>
        {
            if (!seen && AllOnTheTable)
            {
                seen = true;
                whenAllOnTheTable!();
            }
            if (InGifts) gifts.Move();
            else if (ClothesPlayer.InClothes) clothes.Move();
            else if (CardsPlayer.InCards) cards.Move();
            else if (CakePlayer.InKitchen) cake.Move();
            else if (InRoom && OpenOffer() is { } idea) child.Tap(idea);
            else child.Frames(1);
        }, until: () => Scenes.ActiveName == PartyScene, within: 900, what: "every activity to be made and the party to open");
    }

    /// <summary>In the room, the third made thing has been laid on the table beside the other two.</summary>
    static bool AllOnTheTable => InRoom && Game.CheckCompleteAllMiniGame() && ShowItemPanel.Instance is { blackPanel.Node.Active: false }
        && TableCalender.Instance!.ObjPos.All(place => place.Children.Count > 0);

    /// <summary>A grown idea for an activity that is still to be made.</summary>
    public static Node? OpenOffer() => Enumerable.Range(0, GameManager.Slots).Where(Game.IsOpen)
        .Select(slot => Offer(Game.MiniGameName[slot])).FirstOrDefault(idea => idea is not null);

    /// <summary>Plays the clothes scene, wherever it is, until the room is back.</summary>
    public static void MakeClothes(Child child, int outfit = -1) => new ClothesPlayer(child, outfit).Finish();

    /// <summary>Plays the gift scene, wherever it is, until the room is back.</summary>
    public static void MakeGift(Child child) => new GiftsPlayer(child).Finish();

    /// <summary>Plays the cake kitchen, wherever it is, until the room is back.</summary>
    public static void MakeCake(Child child) => new CakePlayer(child).Finish();

    /// <summary>Leaves whatever scene of the game by its home button, until the room or the title shows.</summary>
    public static void GoHome(Child child, string to)
    {
        child.Release();
        child.Repeat(() =>
        {
            if (Child.CanTouch(Scenes.Root.Find("Home"))) child.Tap(Scenes.Root.Find("Home")!);
            else child.Frames(1);
        }, until: () => Scenes.ActiveName == to && !IsCurtainUp, within: 30, what: $"the scene {to}");
    }
}
