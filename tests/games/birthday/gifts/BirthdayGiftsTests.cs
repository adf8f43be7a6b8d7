/*
 * Plays the gift workshop by finger and checks what it does with wrong, early, unfinished and
 * repeated moves. Each test chooses MakingGift in the room and, where needed, lets
 * GiftsPlayer.Move make the ordinary moves until the stage in question is ready; the moves under
 * test are then made by hand. Stages are reached through their static Instance, and the chosen box
 * and bow are read from MakeGifts_Manager. Where a test ends with Finish, the workshop must still
 * be playable to its end from the state the clumsy moves left.
 */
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
        // The slots and gifts can still be null when the scene appears, so the indexing below has
        // to wait for them to be filled and touchable.
        child.Until(() =>
            closet.detectSlot.All(slot => slot is not null) && closet.gifts.All(gift => gift is not null && Child.CanTouch(gift.rectTrans)),
            what: "the closet and the tray");
        // Each pair puts a toy over a slot that is not its own: toy 5 over slot 0, then toy 0 over
        // slot 1.
        foreach (var (kind, slot) in new[] { (5, 0), (0, 1) })
        {
            var toy = closet.gifts[kind]!;
            // The place is noted before the carry, because the toy has to return to exactly this
            // position.
            var shelf = toy.rectTrans.LocalPosition;
            Carry(child, toy.rectTrans, closet.slotGifts[slot]!.Node);
            child.Until(() => Child.CanTouch(toy.rectTrans), what: "the toy back on its shelf");
            Assert.Equal((false, shelf), (toy.IsChosen, toy.rectTrans.LocalPosition));
        }
        Assert.All(closet.slotGifts, slot => Assert.False(slot!.IsComplete));

        child.Repeat(player.Move, until: () => MakeGifts_DecorateLidBox.Instance is { objs.Active: true } lid
            && Child.CanTouch(lid.TieBox.head[0].Node), within: 200, what: "the first ribbon");
        var tie = MakeGifts_DecorateLidBox.Instance!.TieBox;
        // The ribbon is pulled from its head to the second child of its fabric; stopping midway
        // should leave a fill near 0.5.
        var (head, end) = (tie.head[0].Node, tie.fabric[0].Node.Children[1]);
        child.Press(head);
        child.MoveTo(Vec2.Lerp(Child.Where(head), Child.Where(end), 0.5f));
        child.Release();
        child.Wait(1);
        // Read a second after the release, so a ribbon that ran on to its end or slipped back to
        // its start would fall outside the band.
        Assert.InRange(tie.fabric[0].Fill, 0.3f, 0.7f);
        // The order stays at 0: a half pulled ribbon does not count as done.
        Assert.Equal(0, tie.currentOrder);

        child.Repeat(player.Move, until: () => MakeGifts_DecorateLidBox.Instance!.ChooseBowTieBoard.Node.Active
            && MakeGifts_DecorateLidBox.Instance.ChooseBowTieBoard.Scroll.ListItem.Any(item => Child.CanTouch(item.Node)), within: 60,
            what: "the bow strip");
        var bow = MakeGifts_DecorateLidBox.Instance.ChooseBowTieBoard.Scroll.ListItem.First(item => Child.CanTouch(item.Node)).Node;
        // The bow is pulled off the strip in steps and let go near the home button, away from the
        // box.
        child.Press(bow);
        child.MoveTo(child.Finger - new Vec2(160, 0));
        child.MoveTo(child.Finger - new Vec2(0, 300));
        child.MoveTo(Child.Where(GameplayUIManager.Instance!.HomeBtn.Node) + new Vec2(300, 200));
        child.Release();
        child.Wait(1);
        // -1 means that no bow is chosen, so the drop has neither set a choice nor shown the
        // picture.
        Assert.Equal(-1, MakeGifts_Manager.BowTie);
        Assert.False(tie.BowTieImage.Node.Active);

        player.Finish();
        // LastComplete is a slot index; the seed deals the gift into slot 0.
        Assert.Equal(0, Party.Game.LastComplete);
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void The_puffer_held_where_the_hand_taps_fills_the_box_over_its_middle_and_the_hand_finds_it_again_after_a_release() =>
        Play.App(child =>
        {
            Party.Enter(child);
            Party.Play(child);
            Party.Choose(child, MiniGame.MakingGift);
            var player = new GiftsPlayer(child);
            child.Repeat(player.Move, until: () =>
                MakeGifts_SortGifts.Instance is { objs.Active: true } sort && sort.PuffPaper.boxDetect is not null,
                within: 200, what: "the puffer");
            var (puffer, box) = (MakeGifts_SortGifts.Instance!.PuffPaper, MakeGifts_SortGifts.Instance.Box.BoxTrans);

            // Half the box a second, counted from the moment the nozzle is over it, on the way there too.
            foreach (var (seconds, least, most) in new[] { (1f, 0.45f, 0.75f), (1.2f, 1f, 1f) })
            {
                var hinted = child.SeeHint();
                // The spot the hand shows must be the machine or something inside it, as the press
                // goes to that same spot.
                Assert.True(HitTest.At(hinted)?.IsWithin(puffer.machine.Node), $"The hand taps {HitTest.At(hinted)}, not the puffer.");
                child.Press(hinted);
                child.MoveTo(Child.Where(box));
                child.Wait(seconds);
                child.Release();
                // The first hold gives 0.5 for its second of waiting plus a little for the way
                // there. The second adds at least 0.6 to that, which passes 1, so the progress
                // must stop at exactly 1.
                Assert.InRange(puffer.currentProgress, least, most);
            }
        }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_toy_before_the_box_goes_back_the_first_box_tapped_is_the_box_and_each_toy_finds_its_own_place() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingGift);
        var player = new GiftsPlayer(child);
        child.Repeat(player.Move, until: () => MakeGifts_SortGifts.Instance is { objs.Active: true } stage && stage.ChooseBox.Node.Active
            && stage.giftObjs.All(gift => Child.CanTouch(gift.Node)), within: 120, what: "the toys on the table and the box strip");
        var sort = MakeGifts_SortGifts.Instance!;

        // No box is chosen yet, so this toy has nowhere to go and must return to its parent's
        // origin.
        var early = sort.giftObjs[2];
        var table = early.Node.Parent;
        Carry(child, early.Node, sort.Box.unitTrans);
        child.Wait(1);
        Assert.Equal((table, Vec3.Zero, false), (early.Node.Parent, early.Node.LocalPosition, sort.isDone[2]));

        var boxes = sort.ChooseBox.Scroll.ListItem.Cast<MakeGifts_ItemOp>().Where(item => Child.CanTouch(item.Node)).Take(2).ToArray();
        Assert.Equal(2, boxes.Length);
        var faintest = 1f;
        // The blink falls between two checks of the test, so the lowest alpha is gathered frame by
        // frame until the box has its detection area. It is hooked up before the tap to miss no
        // frame.
        child.FramePassed += () => faintest = sort.Box.rectDetection is null ? MathF.Min(faintest, sort.Box.outline.Alpha) : faintest;
        child.Tap(boxes[0].Node);
        Assert.False(Child.CanTouch(boxes[1].Node));
        // The second box no longer takes touches, so the tap is aimed at its place on the screen.
        child.Tap(Child.Where(boxes[1].Node));
        Assert.NotEqual(boxes[0].Index, boxes[1].Index);
        Assert.Equal(boxes[0].Index, MakeGifts_Manager.BoxOrder);
        child.Until(() => sort.Box.rectDetection is not null, what: "the chosen box to come in");
        Assert.True(faintest < 0.05f && sort.Box.outline.Alpha > 0.95f, "the box's outline blinks off and back on as it arrives");
        Assert.Same(GameSources.Instance.BoxBodys[boxes[0].Index], sort.Box.boxImage.Picture);

        // The toys go in last to first, so a box that handed out places by arrival would put them
        // under the wrong children.
        foreach (var gift in sort.giftObjs.Reverse())
        {
            Carry(child, gift.Node, sort.Box.unitTrans);
            child.Until(() => sort.isDone[gift.order], what: $"toy {gift.order} in the box");
            Assert.Same(sort.Box.unitTrans.Children[gift.order], gift.Node.Parent);
        }
        player.Finish();
    }, Party.With(GiftMakers.Seed));

    /// <summary>
    /// Returns as soon as the finger is up; the toy's return or settling takes further frames,
    /// which callers have to wait for.
    /// </summary>
    static void Carry(Child child, Node thing, Node target)
    {
        child.Press(thing);
        child.Steer(thing, target);
        child.Release();
    }
}
