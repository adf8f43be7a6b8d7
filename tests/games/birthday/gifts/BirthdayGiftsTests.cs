using korvane.birthday;

namespace Bramli.Tests.Birthday;

/// <summary>The gift workshop forgives a clumsy child: wrong drops go back, half pulls stay half done, and play goes on.</summary>
public class BirthdayGiftsTests
{
    [Fact]
    public void Wrong_drops_go_back_and_half_pulled_ribbons_stay_as_pulled() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGift);
        var player = new GiftsPlayer(child);

        var closet = MakeGifts_ChoiceGifts.Instance!;
        child.Until(() => closet.detectSlot.All(slot => slot is not null) && closet.gifts.All(gift => gift is not null && Child.CanTouch(gift.rectTrans)),
            what: "the closet and the tray");
        foreach (var (kind, slot) in new[] { (5, 0), (0, 1) })
        {
            var toy = closet.gifts[kind]!;
            var shelf = toy.rectTrans.LocalPosition;
            Carry(child, toy.rectTrans, closet.slotGifts[slot]!.Node);
            child.Until(() => Child.CanTouch(toy.rectTrans), what: "the toy back on its shelf");
            Assert.Equal((false, shelf), (toy.IsChosen, toy.rectTrans.LocalPosition));
        }
        Assert.All(closet.slotGifts, slot => Assert.False(slot!.IsComplete));

        child.Repeat(player.Move, until: () => MakeGifts_DecorateLidBox.Instance is { objs.Active: true } lid
            && Child.CanTouch(lid.TieBox.head[0].Node), within: 200, what: "the first ribbon");
        var tie = MakeGifts_DecorateLidBox.Instance!.TieBox;
        var (head, end) = (tie.head[0].Node, tie.fabric[0].Node.Children[1]);
        child.Press(head);
        child.MoveTo(Vec2.Lerp(Child.Where(head), Child.Where(end), 0.5f));
        child.Release();
        child.Wait(1);
        Assert.InRange(tie.fabric[0].Fill, 0.3f, 0.7f);
        Assert.Equal(0, tie.currentOrder);

        child.Repeat(player.Move, until: () => MakeGifts_DecorateLidBox.Instance!.ChooseBowTieBoard.Node.Active
            && MakeGifts_DecorateLidBox.Instance.ChooseBowTieBoard.Scroll.ListItem.Any(item => Child.CanTouch(item.Node)), within: 60,
            what: "the bow strip");
        var bow = MakeGifts_DecorateLidBox.Instance.ChooseBowTieBoard.Scroll.ListItem.First(item => Child.CanTouch(item.Node)).Node;
        child.Press(bow);
        child.MoveTo(child.Finger - new Vec2(160, 0));
        child.MoveTo(child.Finger - new Vec2(0, 300));
        child.MoveTo(Child.Where(GameplayUIManager.Instance!.HomeBtn.Node) + new Vec2(300, 200));
        child.Release();
        child.Wait(1);
        Assert.Equal(-1, MakeGifts_Manager.BowTie);
        Assert.False(tie.BowTieImage.Node.Active);

        player.Finish();
        Assert.Equal(0, Party.Game.LastComplete);
    }, Party.With(GiftMakers.Seed));

    static void Carry(Child child, Node thing, Node target)
    {
        child.Press(thing);
        child.Steer(thing, target);
        child.Release();
    }
}
