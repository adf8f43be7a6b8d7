using korvane.birthday;
using korvane.birthday.MakeCake;
using YOQ.Common;

namespace Bramli.Tests.Birthday;

public class BirthdayTour
{
    [Tour("birthday", order: 1)]
    public void The_title_and_a_new_birthday_in_the_room() => Play.App(child =>
    {
        Party.Enter(child);
        Pictures(child, (1.5f, "Title"));
        child.Tap("Play");
        Pictures(child, (0.4f, "Curtain"));
        child.Until(() => Party.InRoom);
        Pictures(child, (2.2f, "Calendar"), (2.4f, "Calendar torn"), (6, "Friends talk"), (9, "Ideas"));
    }, Party.With(GiftMakers.Seed));

    [Tour("birthday", order: 2)]
    public void Making_the_gift_and_bringing_it_to_the_room() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGift);
        var player = new GiftsPlayer(child);
        var ends = new StageEnd(child);
        var (stage, moves) = ("", 0);
        child.Repeat(() =>
        {
            if (ends.Turn(GiftsPlayer.Stage))
            {
                (stage, moves) = (GiftsPlayer.Stage, 0);
                child.Wait(1.2f);
                child.Picture($"{stage} start");
            }
            player.Move();
            if (++moves == 2) child.Picture($"{stage} middle");
        }, until: () => Party.InRoom, within: 240);
        Pictures(child, (0.5f, "Room: the gift is shown"), (3.2f, "Room: the gift on the table"), (4, "Room: the next ideas"));
    }, Party.With(GiftMakers.Seed));

    [Tour("birthday", order: 9)]
    public void The_party_after_the_third_activity() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.MakeEverything(child, whenAllOnTheTable: () => child.Picture("Room: the three made things on the table"));
        var player = new PartyPlayer(child);
        var ends = new StageEnd(child, leaving: PartyPlayer.Leaving);
        var (stage, moves, middle) = ("", 0, false);
        child.Repeat(() =>
        {
            if (ends.Turn(PartyPlayer.Stage))
            {
                (stage, moves, middle) = (PartyPlayer.Stage, 0, false);
                child.Wait(1.2f);
                child.Picture($"{stage} start");
            }
            player.Move();
            // The pump comes in before there is anything to blow up: the balloons' middle is a balloon half blown.
            if (!middle && (stage == "balloons" ? PartyPlayer.HalfBlown() : ++moves == 3))
            {
                middle = true;
                child.Picture($"{stage} middle");
            }
            if (stage == "the party" && moves < 3) child.Wait(2.5f);
        }, until: () => Party.InRoom, within: 300);
        Pictures(child, (0.5f, "Room: the next birthday"), (5, "Room: the next calendar"));
    }, Party.With(GiftMakers.Seed));

    [Tour("birthday", order: 3)]
    public void Making_the_clothes_and_wearing_them_in_the_room() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, Birthdays.Clothes(Party.Record.currentCharacter));
        var player = new ClothesPlayer(child, outfit: 2);
        var ends = new StageEnd(child, leaving: ClothesPlayer.Leaving);
        var (stage, moves, cut) = ("", 0, 0f);
        child.Repeat(() =>
        {
            if (ends.Turn(ClothesPlayer.Stage))
            {
                (stage, moves) = (ClothesPlayer.Stage, 0);
                child.Wait(1.2f);
                child.Picture($"{stage} start");
            }
            // The first piece's fabric as it waits for the scissors, and as they go round it.
            if (MakeClothes_CutPanel.Instance is { currentElement: 0, fabric.followPath: { } path, scissors.obj.Active: true }
                && !Tweens.IsTweening(path.Node.Parent!) && cut < 1 && path.Progress >= cut)
            {
                child.Picture(cut == 0 ? "cutting: the fabric" : "cutting: half way round");
                cut += 0.5f;
            }
            player.Move();
            if (++moves == 2) child.Picture($"{stage} middle");
            if (stage == "finale" && moves is 150 or 300) child.Picture($"finale {moves}");
        }, until: () => Party.InRoom, within: 300);
        Pictures(child, (0.5f, "Room: the outfit is shown"), (3.2f, "Room: the outfit on the table"));
    }, Party.With(GiftMakers.Seed));

    internal static void Pictures(Child child, params (float After, string Title)[] moments)
    {
        foreach (var (after, title) in moments)
        {
            child.Wait(after);
            child.Picture(title);
        }
    }
}

/// <summary>
/// Takes the end picture of each stage as the finished stage starts to leave: at the first frame of a flash, of a curtain that
/// closes the scene, or of what the activity shows of its going. By the time the next stage is there, the screen is white or bare.
/// </summary>
sealed class StageEnd(Child child, string prefix = "", Func<bool>? leaving = null)
{
    string stage = "";
    bool taken, calm;

    static bool Flashing => FlashScene.Instance.image is { Node.Active: true, Alpha: < 0.5f };

    /// <summary>The stage now has no end picture of its own.</summary>
    public void Skip() => taken = true;

    /// <summary>Called each turn with the stage now; returns whether a new stage has begun.</summary>
    public bool Turn(string now)
    {
        if (stage != "" && !taken)
        {
            // A curtain that is still opening on the scene is not this stage's leaving.
            var curtain = Party.IsCurtainUp;
            calm |= !curtain;
            if (now != stage || Flashing || (calm && curtain) || leaving?.Invoke() == true)
            {
                child.Picture($"{prefix}{stage} end");
                taken = true;
            }
        }
        if (now == stage) return false;
        (stage, taken, calm) = (now, false, false);
        return true;
    }
}

/// <summary>Seeds with which the friends offer the gift first.</summary>
public static class GiftMakers
{
    public const int Seed = 2;
}

public class BirthdayCakeTour
{
    [Tour("birthday", order: 4)]
    public void Making_the_cake() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        // Each layer gets a cream and a decoration of its own, so that the three look apart.
        var player = new CakePlayer(child) { Choice = layer => layer };
        var ends = new StageEnd(child, "Cake: ", CakePlayer.Leaving);
        var (stage, moves, baked, poured) = ("", 0, false, false);
        child.Repeat(() =>
        {
            if (ends.Turn(CakePlayer.Stage))
            {
                (stage, moves) = (CakePlayer.Stage, 0);
                child.Until(CakePlayer.NextLayerIn, within: 15, what: "the next layer on the plate");
                child.Wait(1.2f);
                child.Picture($"Cake: {stage} start");
            }
            player.Move();
            if (++moves == 2) child.Picture($"Cake: {stage} middle");
            if (!poured && stage == "pouring" && GriddleCake.Instance!.Session0.currentThrowProcess is > 0.5f and < 0.9f)
            {
                poured = true;
                child.Picture("Cake: pouring into a cup");
            }
            if (!baked && stage == "baking" && GriddleCake.Instance!.Session1.machine.progressImage.Fill is > 0.3f and < 1)
            {
                baked = true;
                child.Picture("Cake: in the oven");
            }
        }, until: () => Party.InRoom, within: 400);
        BirthdayTour.Pictures(child, (0.5f, "Room: the cake is shown"), (3.2f, "Room: the cake on the table"));
    }, CakeKitchen.With());
}
