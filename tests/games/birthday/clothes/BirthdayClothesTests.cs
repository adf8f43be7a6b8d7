/*
 * Plays the clothes workshop, from measuring through cutting and sewing to the outfit on the
 * room's table, and tries the slips a child makes on the way. Most tests enter through Party, let
 * a ClothesPlayer move up to the moment in question and then steer the finger themselves. They
 * read the stages through their Instance objects and the chosen outfit from MakeClothes_Manager.
 * The play-through tests share one seed, so that the clothes are on offer. The first test needs no
 * play and checks the patterns' pictures against their cutting lines.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;

namespace Bramli.Tests.Birthday;

/// <summary>The clothes workshop from the room's offer, by pointer alone, and what it forgives.</summary>
public class BirthdayClothesTests
{
    [Fact]
    public void Each_piece_lies_on_whole_fabric_up_to_the_line_that_cuts_it_out() => Play.Stage(child =>
    {
        // Just inside the line, the piece and its offcut are one cloth: no gap shows the mat, as if it were cut already.
        const float Inside = 20;
        child.LoadServed(BirthdayGame.Packages);
        BirthdayGame.RegisterResources();
        foreach (var outfit in OutfitPatterns.Boys.Concat(OutfitPatterns.Girls))
            for (var piece = 0; piece < outfit.Pieces.Length; piece++)
            {
                // Fabric, offcut and line belong together by index, so the three arrays must keep
                // the same order.
                var (fabric, offcut, line) = (outfit.Pieces[piece], outfit.Offcuts[piece], outfit.Cuts[piece]);
                // The mean of the line's points serves as the inward direction for each sample.
                Vec2 middle = (line.Average(point => point.X), line.Average(point => point.Y));
                // Each point is paired with the one after it, so a line of five points gives four
                // stretches. The stretch from the last point back to the first is not added. Each
                // is sampled at 0.1, 0.3, 0.5, 0.7 and 0.9, which leaves out the corners.
                foreach (var (a, b) in line.Zip(line.Skip(1)))
                    for (var t = 0.1f; t < 1; t += 0.2f)
                    {
                        var on = Vec2.Lerp((a.X, a.Y), (b.X, b.Y), t);
                        var inside = on + (middle - on).Normalized * Inside;
                        // Line points are measured from the fabric's middle, so a rectangle round
                        // zero turns them into shares of the picture. On a fabric 400 wide, for
                        // example, x = 100 lies at 0.75.
                        var at = Rect.Around(Vec2.Zero, fabric.Size).FractionOf(inside);
                        // Either layer may cover the spot, so the greater alpha of the two
                        // decides.
                        Assert.True(MathF.Max(fabric.AlphaAt(at), offcut.AlphaAt(at)) > 0.9f,
                            $"{outfit.Name}'s piece {piece} shows a gap at {inside}.");
                    }
            }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_outfit_picked_is_measured_cut_sewn_and_worn_on_the_table(int outfit) => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingClothesBoy);
        // Taken before the work starts, so that the later check sees the one request added by
        // finishing.
        var reviews = child.ReviewsRequested;
        Party.MakeClothes(child, outfit);

        Assert.Equal(outfit, MakeClothes_Manager.ClothesOrder);
        // With this seed the clothes hold the third slot, so it alone is complete and LastComplete
        // is 2.
        Assert.Equal([false, false, true], Party.Game.IsCompleteMiniGame);
        Assert.Equal(2, Party.Game.LastComplete);
        Assert.Equal(reviews + 1, child.ReviewsRequested);
        child.Until(() => Party.OnTable.Length == 1, what: "the outfit on the table");
        var shown = Assert.IsType<PictureObj>(Party.OnTable[0]);
        Assert.Same(GameSources.Instance.CharacterSkin[(int)Character.Bramli][outfit], shown.skinImage.Picture);
        child.Until(() => Party.Offer(MiniGame.MakingGift) is not null, within: 30, what: "the gift to be offered still");
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void The_outfits_hold_still_so_that_a_slow_tap_takes_the_one_aimed_at() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingClothesBoy);
        var player = new ClothesPlayer(child);
        child.Repeat(player.Move, until: () => ClothesPlayer.Stage == "outfits", what: "the outfits");
        var board = MakeClothes_ChooseClothesBoard.Instance!;
        // The strip slides in; a place measured before it arrives would be out of date by the time
        // of the tap.
        child.Until(() => Vec3.Distance(board.Node.Position, board.showPos.Position) < 0.01f, what: "the strip to arrive");

        // The item nearest to x = 0 is taken, as it is sure to be well inside the view.
        var aimed = board.scroll.ListItem.Select(item => (MakeClothes_ItemOp)item).OrderBy(item => MathF.Abs(item.Node.Position.X)).First();
        // The screen point is fixed now and tapped three seconds later. If the strip drifted
        // meanwhile, the tap would land on another outfit and the index below would differ.
        var seen = Child.Where(aimed.Node);
        child.Wait(seconds: 3);
        child.Tap(seen);
        child.Frames(2);
        Assert.Equal(aimed.Index, MakeClothes_Manager.ClothesOrder);
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_short_pull_and_wrong_digits_change_nothing_and_the_hint_points_at_the_right_digit() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingClothesBoy);
        var tape = MakeClothes_TapeMeasure.Instance!;
        // The tape's head must take touches and its body must have come to rest, or the pull would
        // start from a moving place.
        child.Until(() => Child.CanTouch(tape.headTrans) && Vec3.Distance(tape.bodyImage.Node.Position, tape.showPos[0].Position) < 0.01f,
            what: "the tape beside the character");

        // Half way out: no size yet, and the tape stays where it was let go.
        child.Press(tape.headTrans);
        child.MoveTo(Vec2.Lerp(Child.Where(tape.headPos[0]), Child.Where(tape.headPos[1]), 0.5f));
        child.Release();
        child.Wait(1);
        Assert.False(tape.notiBox.Active);
        // Half of the head's way gives a fill of 0.6 to 0.7, because the fill is not simply the
        // share of the way.
        Assert.InRange(tape.bodyImage.Fill, 0.6f, 0.7f);

        child.Press(tape.headTrans);
        child.MoveTo(Child.Where(tape.headPos[1]));
        child.Release();
        child.Until(() => tape.notiBox.Active, what: "the size in the note");
        var board = MakeClothes_MeasureBoard.Instance!;
        // The first value is the tens and the second the units, so with 2 or 3 and 4 to 9 the
        // sizes lie between 24 and 39. The ranges do not overlap, so the two digits always differ.
        var (tens, units) = (board.quesNumbValue[0], board.quesNumbValue[1]);
        Assert.Equal($"{tens}{units}", tape.notiText.Text);
        Assert.InRange(tens, 2, 3);
        Assert.InRange(units, 4, 9);
        // As many different answers as there are buttons means that no digit is dealt twice, and
        // each right digit has a single button.
        Assert.Equal(MakeClothes_MeasureBoard.Buttons, board.answer.Distinct().Count());
        Assert.Single(board.answer, tens);
        Assert.Single(board.answer, units);

        // The units first, and any other digit, count as wrong; the hint stays on the tens.
        child.Until(() => board.answerBtn.All(button => button.Node.LocalScale.X > 0.95f), what: "the digits");
        foreach (var wrong in new[] { Array.IndexOf(board.answer, units),
            Array.FindIndex(board.answer, digit => digit != tens && digit != units) })
        {
            child.Tap(board.answerBtn[wrong].Node);
            child.Wait(0.5f);
            // A wrong digit keeps its button at full size and ready for touch, and neither the
            // place asked for nor the score moves on.
            Assert.True(Child.CanTouch(board.answerBtn[wrong].Node) && board.answerBtn[wrong].Node.LocalScale.X > 0.95f);
            Assert.Equal(0, board.currentOrderNumb);
            Assert.False(board.score[0].texts[0].Node.Active);
            Assert.True(Vec2.Distance(Child.Where(board.answerBtn[Array.IndexOf(board.answer, tens)].Node.Children[1]),
                child.SeeHint()) < 4);
        }

        // The rest is finished from this state, which shows that the slips have not blocked the
        // game.
        Party.MakeClothes(child);
        Assert.Equal(2, Party.Game.LastComplete);
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void Digits_dealt_while_the_last_ones_leave_stay_on_the_board() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingClothesBoy);
        var board = MakeClothes_MeasureBoard.Instance!;
        var player = new ClothesPlayer(child);
        child.Repeat(player.Move, until: () => MakeClothes_TapeMeasure.Instance!.notiBox.Active, what: "the first size");
        child.Release();
        child.Until(() => board.answerBtn.All(button => button.Node.LocalScale.X > 0.95f), what: "the digits");
        // The digits are copied first, so the loop does not depend on the board's array while the
        // taps change the board.
        foreach (var digit in board.quesNumbValue.ToArray()) child.Tap(board.answerBtn[Array.IndexOf(board.answer, digit)].Node);

        // The second size comes while the first one's buttons are still shrinking away.
        Assert.True(board.answerBtn.All(button => Tweens.IsTweening(button.Node)));
        // The next question is started by hand to force the overlap, which normal play may not
        // bring.
        board.StartQues(1);
        // The wait outlasts the old shrinking, so a late hiding of the buttons would show in the
        // check below.
        child.Wait(1.5f);
        Assert.All(board.answerBtn, button =>
            Assert.True(button.Node.ActiveInTree && button.Node.LocalScale.X > 0.99f, $"{button.Node.Path} stays"));
    }, Party.With(GiftMakers.Seed));

    [Fact]
    public void A_cut_or_a_seam_let_go_early_stays_as_far_as_it_went_and_goes_on_from_there() => Play.App(child =>
    {
        Party.Enter(child);
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingClothesBoy);
        var player = new ClothesPlayer(child, outfit: 1);
        // The scissors are ready once the piece's path has them as its drag object and they have
        // grown to nearly full size.
        child.Repeat(player.Move, until: () => MakeClothes_CutPanel.Instance is { objs.Active: true, fabric: { } fabric } panel
            && fabric.followPath.DragObject == panel.scissors.interactObj && panel.scissors.obj.LocalScale.X > 0.95f, within: 120,
            what: "the scissors at the first piece");
        var panel = MakeClothes_CutPanel.Instance!;
        // The piece is kept in a variable because the panel moves on to another fabric once this
        // one is cut.
        var (piece, path) = (panel.fabric!, panel.fabric!.followPath);

        player.Follow(panel.scissors.obj, path, upTo: 0.4f);
        child.Wait(0.5f);
        // The range leaves room for how closely the finger is followed: well under way, but short
        // of what counts as done.
        Assert.InRange(path.Progress, 0.2f, MakeClothes_Fabric.Done);
        Assert.Equal((0, piece), (panel.currentElement, panel.fabric));
        Assert.True(piece.scratch.Node.Active);
        var reached = path.Progress;

        child.Repeat(player.Move, until: () => panel.currentElement == 1, within: 60, what: "the first piece to be cut");
        Assert.True(reached < 1 && !piece.image.Active && !piece.scratch.Node.Active);

        // The tool is at the first seam when its path is that seam's own path object.
        child.Repeat(player.Move, until: () => MakeClothes_SewClothesPanel.Instance is { objs.Active: true, sew: { } sew } stage
            && stage.handSewing.path == sew.followPath[0], within: 120, what: "the tool at the first seam");
        var sewing = MakeClothes_SewClothesPanel.Instance!;
        var seam = sewing.sew!.followPath[0];

        // The hint takes the machine by its head, well above the needle on the seam: the machine is what moves.
        var (from, _) = child.SeeHintPath();
        Assert.True(HitTest.At(from)?.IsWithin(sewing.handSewing.toolPicture.Node), $"The sewing hint sets out from {HitTest.At(from)}.");
        Assert.True(Vec2.Distance(from, Child.Where(sewing.handSewing.objs)) > 150, $"The sewing hint sets out at {from}, by the needle.");
        player.Follow(sewing.handSewing.objs, seam, upTo: 0.4f);
        child.Wait(0.5f);
        Assert.InRange(seam.Progress, 0.2f, MakeClothes_Sew.Done);
        Assert.Equal(0, sewing.currentOrder);
        Assert.True(sewing.sew.outline[0].Active);

        // Between seams the tool takes no touch until it has reached the next one.
        child.Repeat(player.Move, until: () => sewing.currentOrder == 1, within: 60, what: "the first seam to be sewn");
        // Being hit and being willing to take the touch are separate here, so the two together
        // must not hold while the tool travels.
        Assert.False(Child.CanTouch(sewing.handSewing.objs) && sewing.handSewing.interactObj.Node.Get<Image>().Touchable);

        // The machine itself can be taken, far above the needle, beyond the space round the needle.
        var next = sewing.sew.followPath[1];
        child.Until(() => sewing.handSewing.path == next && sewing.handSewing.interactObj.Node.Get<Image>().Touchable, within: 10,
            what: "the tool at the second seam");
        var picture = sewing.handSewing.toolPicture.Node;
        // Of two points near the lower and upper edge of the machine's picture, the one farther
        // from the needle is used, so the test holds whichever way up the picture lies.
        var top = new[] { 0.05f, 0.95f }.Select(y => picture.ToWorld(picture.Rect.At((0.5f, y))))
            .MaxBy(point => Vec2.Distance(point, sewing.handSewing.objs.Position.XY));
        // The grip has to be outside the needle's own area, or the touch below would prove nothing
        // about the machine's picture.
        Assert.False(sewing.handSewing.objs.Covers(top));
        var grip = Camera.Main.WorldToScreen(top);
        Assert.True(HitTest.At(grip)?.IsWithin(sewing.handSewing.objs));
        player.Follow(sewing.handSewing.objs, next, upTo: 0.4f, grip: grip);
        Assert.InRange(next.Progress, 0.2f, MakeClothes_Sew.Done);

        player.Finish();
        // The order is that of the outfit given to the player at the start, so the interrupted cut
        // and seams have not changed the choice.
        Assert.Equal(1, MakeClothes_Manager.ClothesOrder);
    }, Party.With(GiftMakers.Seed));
}
