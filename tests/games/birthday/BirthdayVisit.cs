using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>The birthday's part in the data folder that a child leaves: its record, with the first activity made.</summary>
public sealed class BirthdayVisit : GameVisit
{
    public override string Tile => Party.Name;

    public override void Earn(Child child)
    {
        child.SeeScene(BirthdayGame.TitleName);
        Party.Play(child);
        var (gifts, clothes, cards, cake) = (new GiftsPlayer(child), new ClothesPlayer(child), new CardsPlayer(child),
            new CakePlayer(child));
        bool IsOneMade() => Party.Game.IsCompleteMiniGame.Any(made => made);
        child.Repeat(() =>
        {
            if (Party.InGifts) gifts.Move();
            else if (ClothesPlayer.InClothes) clothes.Move();
            else if (CardsPlayer.InCards) cards.Move();
            else if (CakePlayer.InKitchen) cake.Move();
            else if (Party.InRoom && !IsOneMade() && Party.OpenOffer() is { } idea) child.Tap(idea);
            else child.Frames(1);
        }, until: () => IsOneMade() && Party.InRoom, within: 300, what: "the first activity to be made");
    }

    /// <summary>Every activity that the friends offer, the party, and the next birthday's room.</summary>
    public override void PlayThrough(Child child)
    {
        child.SeeScene(BirthdayGame.TitleName);
        Party.Play(child);
        Party.MakeEverything(child);
        new PartyPlayer(child).Finish();
    }

    /// <summary>Whose birthday comes next, which moves on as a party ends.</summary>
    public override string Kept() => Json.Write(Party.Record);

    /// <summary>A whole birthday, to its party's end.</summary>
    public override void EarnKept(Child child) => PlayThrough(child);

    public override void GoHome(Child child) => Party.GoHome(child, Main.MainSceneManager.SceneName);
}
