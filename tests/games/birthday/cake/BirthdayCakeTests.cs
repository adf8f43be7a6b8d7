using korvane.birthday;
using korvane.birthday.Content;
using korvane.birthday.MakeCake;

namespace Bramli.Tests.Birthday;

/// <summary>The cake kitchen, from the room's offer: what the child does to the bowl is what the bowl shows.</summary>
public class BirthdayCakeFlourTests
{
    [Fact]
    public void Sifting_eggs_sugar_butter_and_mixing_make_the_batter_by_pointer_alone() => Play.App(child =>
    {
        CakeKitchen.Open(child);
        var player = new CakePlayer(child);
        child.Repeat(player.Move, until: () => CakePlayer.Stage == "eggs", within: 60, what: "the eggs");
        var sifting = MakeFlour.Instance!.Session0;
        Assert.Equal(MakeFlour_0.Swings + 1, sifting.currentShakeTime);
        Assert.Equal(0, sifting.basket1_flourImage.LocalScale.X, 3);
        Assert.Equal(Art.Cake.Flour5, sifting.Basket0.FlourImage0.Picture);

        player.FinishFlour();
        var bowl = sifting.Basket0;
        Assert.Equal(4, MakeFlour.Instance.Session1.currentEgg);
        Assert.Equal(2, MakeFlour.Instance.Session2.currentSpoon);
        Assert.Equal(4, MakeFlour.Instance.Session3.currentButter);
        Assert.True(bowl.flourImage.Active);
        Assert.Equal(MakeFlour_Basket0.ButterFrames - 1, bowl.currentButterOrder);
        Assert.Equal(1, MakeFlour.Instance.Session4.mixProgress.Progress, 3);
    }, CakeKitchen.With());
}

/// <summary>Opens the cake kitchen from the room, while the room does not offer it to every child yet.</summary>
public static class CakeKitchen
{
    public static Setup With(int seed = 1) => Party.With(seed);

    public static void Open(Child child)
    {
        BirthdayGame.InTheMaking.Clear();
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGato);
        child.Until(() => CakePlayer.InKitchen, what: "the kitchen");
    }
}
