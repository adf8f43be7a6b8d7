/*
 * Plays the card workshop by simulated touches and checks the choices held in the static Manager,
 * the stages' own objects and the finished card in the room. Cards.OpenOnZurisBirthday leads from
 * the hub into the workshop, and Cards.Reach goes on from there to a given stage, where a test
 * takes over the finger. Because Manager and FindObjs.CurrentBox are static, values can outlive a
 * visit, and some tests set them beforehand or leave them behind to see what the next visit makes
 * of them. The last test does without the room and opens the card by itself.
 */
using korvane.birthday;
using korvane.birthday.BirthdayRoom;
using korvane.birthday.MakeCards;
using korvane.birthday.Content;
using YOQ.ActionLib;
using Manager = korvane.birthday.MakeCards.Manager;

namespace Bramli.Tests.Birthday;

/// <summary>The card workshop on Zuri's birthday, from the room and back, by pointer alone.</summary>
public class BirthdayCardsPlayThroughTests
{
    [Fact]
    public void The_card_is_cut_dressed_decorated_coloured_and_posted_and_lies_on_the_table_as_made() => Play.App(child =>
    {
        Cards.OpenOnZurisBirthday(child);
        // The count is taken before play, so that the check below measures the one request made by
        // finishing the card.
        var reviews = child.ReviewsRequested;
        new CardsPlayer(child).Finish();
        Assert.Equal(reviews + 1, child.ReviewsRequested);

        var slot = Array.IndexOf(Party.Game.MiniGameName, MiniGame.MakingCard);
        // IndexOf gives -1 when the card is not among the day's games, and this index would then
        // throw.
        Assert.True(Party.Game.IsCompleteMiniGame[slot]);
        Assert.Equal(slot, Party.Game.LastComplete);
        child.Until(() => Party.OnTable.Length == 1, what: "the card on the table");
        var card = Assert.IsType<CardObj>(Party.OnTable[0]);
        var sources = GameSources.Instance;
        Assert.Equal(sources.StampImages[Manager.StampOrder], card.stampImage.Picture);
        // The outfits are held by character first and outfit second, so the enum value serves as
        // the row.
        Assert.Equal(sources.CharacterSkin[(int)Character.Zuri][Manager.SkinOrder], card.characterImage.Picture);
        Assert.Equal(sources.CardShapeSprite[Manager.ShapeOrder], card.cardObj.Picture);
        var drawing = Assert.IsType<DrawingTexture>(Manager.GatoTexture);
        Assert.Equal((447, 306), (drawing.Width, drawing.Height));
        // The card must show the very texture the child drew on, hence the check for the same
        // object and not for equal content.
        Assert.Same(drawing, card.gatoImage.Texture);
        Assert.True(Cards.Coloured(drawing) > 0, "the child's strokes are on the drawing");
    }, Party.With());
}

/// <summary>The way to the card workshop.</summary>
public static class Cards
{
    /// <summary>From the hub to Zuri's birthday, whose friends offer the card; then into the workshop.</summary>
    public static void OpenOnZurisBirthday(Child child)
    {
        Party.Enter(child);
        // The character goes into the record before SetupGameStats and PresentFirst run, so that
        // both find Zuri there; the card can be chosen only once the birthday is in play.
        Party.Record.currentCharacter = Character.Zuri;
        Party.Game.SetupGameStats();
        Party.PresentFirst();
        Party.Play(child);
        Party.Choose(child, MiniGame.MakingCard);
        child.Until(() => CardsPlayer.InCards, what: "the card workshop");
    }

    /// <summary>Into the workshop and on, by pointer alone, to the first moment that the stage and the condition hold.</summary>
    public static CardsPlayer Reach(Child child, string stage, Func<bool> ready)
    {
        OpenOnZurisBirthday(child);
        var player = new CardsPlayer(child);
        // The stage name is compared first, and ready runs only when it matches, so a condition
        // may reach for objects that exist in that stage alone.
        child.Repeat(player.Move, until: () => CardsPlayer.Stage == stage && ready(), within: 240, what: $"the stage {stage}");
        // The player may be stopped in the middle of a drag; lifting the finger lets the test
        // begin its own touch.
        child.Release();
        return player;
    }

    /// <summary>The drawing's pixels that are not white paper.</summary>
    public static int Coloured(DrawingTexture drawing)
    {
        // Every third pixel across and down is sampled, so a drawing of 447 by 306 gives 149 times
        // 102, or 15198, samples. One counts as coloured when at least one of its channels is
        // below 0.9; alpha plays no part. The result is therefore a measure for comparison, not a
        // full pixel count.
        var count = 0;
        for (var y = 0; y < drawing.Height; y += 3)
            for (var x = 0; x < drawing.Width; x += 3)
                if (drawing.ColorAt(x, y) is var c && (c.R < 0.9f || c.G < 0.9f || c.B < 0.9f)) count++;
        return count;
    }
}

/// <summary>The two cuts with the paper knife.</summary>
public class BirthdayCardsCuttingTests
{
    [Fact]
    public void A_cut_let_go_at_nine_tenths_stays_where_it_is_and_one_held_at_the_end_waits_for_the_finger() => Play.App(child =>
    {
        // The knife can be on show before it has a path or takes touches, so both are awaited.
        var player = Cards.Reach(child, "cut shape", () =>
            CreateCardManager.Instance!.paperKnives is { path: not null } knife && Child.CanTouch(knife.obj));
        var (knife, piece) = (CreateCardManager.Instance!.paperKnives, CutPaper.Instance!.cutShape!);
        var path = knife.path!;

        // The finger is lifted at the threshold itself, which must not yet count as a finished
        // cut.
        player.Cut(knife.obj, path, upTo: CutShapeObj.Done);
        child.Wait(1);
        Assert.Equal(CutShapeObj.Done, path.Progress, 3);
        Assert.True(piece.outline.Active, "the cut is not done at nine tenths");
        // The hint's direction is compared with the stretch the knife is on, since the path turns
        // as it goes round the shape. A dot product above 0.95 allows about 18 degrees between the
        // two.
        var (from, to) = child.SeeHintPath();
        Vec2 way = path.CurrentDir switch
        {
            PointDir.DirOption.Up => (0, 1),
            PointDir.DirOption.Down => (0, -1),
            PointDir.DirOption.Left => (-1, 0),
            _ => (1, 0),
        };
        Assert.True(Vec2.Dot((to - from).Normalized, way) > 0.95f, "the hint swipes the way of the stretch under the knife");
        var stopped = knife.obj.Position;

        // Pressed again, the knife goes on from where it stopped; held at the end, nothing happens until it is let go.
        player.Cut(knife.obj, path, letGo: false);
        // The progress is past the threshold while the outline is still there, which shows that
        // letting go, and not the progress alone, completes the cut.
        Assert.True(path.Progress > CutShapeObj.Done);
        Assert.NotEqual(stopped, knife.obj.Position);
        child.Wait(1);
        Assert.True(piece.outline.Active);
        Assert.InRange(piece.scratch.Progress, 0.5f, 1);
        child.Release();
        child.Until(() =>
            !piece.outline.Active && CreateCharacter.Instance!.objs.Active, what: "the shape cut out and the figure sheet coming");
        // The scratch layer has to leave with the outline, or it would lie over the next stage.
        Assert.False(piece.scratch.Node.Active);
    }, Party.With());
}

/// <summary>Wrong drops go back and keep the choice before them; the strips take nothing once the stage moves on.</summary>
public class BirthdayCardsChoiceTests
{
    [Fact]
    public void A_shape_dropped_beside_the_outline_is_no_choice_and_a_second_good_one_replaces_the_first() => Play.App(child =>
    {
        // The stage, its drop detection and an item within reach in the strip are all needed
        // before the first pull.
        var player = Cards.Reach(child, "shapes", () => CutPaper.Instance is { outlineDetection: not null } stage
            && CardsPlayer.InStrip(stage.scroll) is not null);
        var stage = CutPaper.Instance!;
        var next = GameplayUIManager.Instance!.NextBtn.Node;

        // The shape is first drawn leftwards out of the strip, then dropped on the home button,
        // far from the outline.
        player.Pull(CardsPlayer.InStrip(stage.scroll)!, GameplayUIManager.Instance.HomeBtn.Node, (-CardsPlayer.PullOut, 0));
        child.Wait(1);
        // Order 0 is also the number of the first shape, so it cannot tell a missed drop from a
        // choice; the hidden next button and the inactive shape image do that.
        Assert.Equal((0, false, false), (Manager.ShapeOrder, next.Active, stage.CheckActiveShapeImage()));

        foreach (var wanted in new[] { 1, 2 })
        {
            // The shape is looked up again in each round by its Index, as the strip's items may
            // have moved since the last pull.
            var shape = CardsPlayer.InStrip(stage.scroll, item => ((ShapeOp)item).Index == wanted)!;
            player.Pull(shape, stage.outlineTrans.Node, (-CardsPlayer.PullOut, 0));
            child.Wait(1);
            Assert.Equal(wanted, Manager.ShapeOrder);
            Assert.Equal(stage.PaperColors[wanted], stage.shapeImage.Color);
            Assert.True(next.Active);
        }
        child.Tap(next);
        child.Until(() => stage.cutShape is not null, what: "the chosen shape's sheet");
        // Orders count from zero and the pictures from one, so the last choice, order 2, gives
        // Piece3.
        Assert.Equal(Art.Cards.Piece3, stage.cutShape!.image.Get<Image>().Picture);
    }, Party.With());

    [Fact]
    public void The_outfit_strip_takes_no_drop_once_next_is_pressed_so_the_pairs_start_once() => Play.App(child =>
    {
        var player = Cards.Reach(child, "outfits", () => CreateCharacter.Instance is { skinDetection: not null });
        var stage = CreateCharacter.Instance!;
        // Pulling starts once the strip stands exactly at its place; before that, its items are
        // still moving under the finger.
        child.Until(() => stage.skin_scroll.Node.Position == stage.skin_showPos.Position, what: "the outfit strip in");
        var next = GameplayUIManager.Instance!.NextBtn.Node;

        // This strip is left upwards, unlike the shape and stamp strips, which are left to the
        // left.
        player.Pull(CardsPlayer.InStrip(stage.skin_scroll)!, GameplayUIManager.Instance.HomeBtn.Node, (0, CardsPlayer.PullOut));
        child.Wait(1);
        Assert.Equal((0, false), (Manager.SkinOrder, next.Active));

        var outfit = CardsPlayer.InStrip(stage.skin_scroll, item => ((SkinOp)item).Index == 3)!;
        player.Pull(outfit, stage.shapeObj!.image, (0, CardsPlayer.PullOut));
        child.Wait(1);
        Assert.Equal(3, Manager.SkinOrder);
        Assert.Equal(GameSources.Instance.CharacterSkin[(int)Character.Zuri][3], stage.FigureImage!.Picture);

        var started = 0;
        child.FramePassed += () => started += FindObjs.Instance is { Node.ActiveInTree: true } && started == 0 ? 1 : 0;
        child.Tap(next);
        // No wait stands between the tap and this check: the items must refuse touches at once,
        // while the strip is still leaving.
        Assert.All(stage.skin_scroll.ListItem, item => Assert.False(Child.CanTouch(item.Node)));
        child.Until(() => CardsPlayer.Stage == "pairs", within: 20, what: "the pairs");
        child.Wait(2);
        Assert.False(next.Active);
        Assert.Equal(1, started);
    }, Party.With());

    [Fact]
    public void A_stamp_that_misses_brings_back_the_last_print_or_none() => Play.App(child =>
    {
        // The envelope stage is usable once its drop detection exists; the strip's arrival is
        // awaited separately below.
        var player = Cards.Reach(child, "stamp", () => PrepareEnvelope.Instance is { stampDetection: not null });
        var stage = PrepareEnvelope.Instance!;
        child.Until(() => stage.scroll.Node.Position == stage.scroll_showPos.Position, what: "the stamp strip in");
        var (next, home) = (GameplayUIManager.Instance!.NextBtn.Node, GameplayUIManager.Instance.HomeBtn.Node);

        player.Pull(CardsPlayer.InStrip(stage.scroll)!, home, (-CardsPlayer.PullOut, 0));
        child.Wait(1);
        // As with the shapes, a stamp order of 0 would prove nothing, so IsPickStamp and the
        // hidden print are checked.
        Assert.Equal((false, false, false), (Manager.IsPickStamp, stage.StampImage.Node.Active, next.Active));

        player.Pull(CardsPlayer.InStrip(stage.scroll, item => ((StampOp)item).Index == 2)!, stage.envelopeTrans, (-CardsPlayer.PullOut, 0));
        // A good drop does not bring the next button yet: the stamp has to print and return to the
        // strip first.
        Assert.False(next.Active);
        // Single also checks that exactly one stamp is out. Neither that one nor those left in the
        // strip may be taken until it is back, or two prints could run at once.
        var stamping = stage.scroll.ListItem.Single(item => item.IsPulledOut);
        Assert.False(stamping.EventTrigger.Enabled);
        Assert.All(stage.scroll.ListItem.Where(item => item != stamping), item => Assert.False(Child.CanTouch(item.Node)));
        child.Until(() => next.Active, what: "the stamp back in the strip and the next button");
        Assert.Equal((2, true, 1f), (Manager.StampOrder, Manager.IsPickStamp, stage.StampImage.Alpha));

        var other = CardsPlayer.InStrip(stage.scroll, item => ((StampOp)item).Index == 0)!;
        child.Press(other);
        child.MoveTo(child.Finger + new Vec2(-CardsPlayer.PullOut, 0));
        // A stamp in the hand shows its own print faintly, at a quarter of full alpha, in place of
        // the print already made. This preview is what a miss has to undo.
        Assert.Equal((0.25f, GameSources.Instance.StampImages[0]), (stage.StampImage.Alpha, stage.StampImage.Picture));
        child.Steer(other, home);
        child.Release();
        child.Wait(1);
        // After the miss, the picture, the alpha and the order all belong to stamp 2 again, and
        // next stays on, since a choice still stands.
        Assert.Equal((2, 1f, GameSources.Instance.StampImages[2], true),
            (Manager.StampOrder, stage.StampImage.Alpha, stage.StampImage.Picture, next.Active));
    }, Party.With());
}

/// <summary>The pairs and the stickers.</summary>
public class BirthdayCardsDecoratingTests
{
    [Fact]
    public void Two_boxes_unlike_shake_then_close_and_a_sticker_on_the_wrong_place_swings_back() => Play.App(child =>
    {
        // The board is ready when its blocking panel is gone and no box is complete.
        var player = Cards.Reach(child, "pairs", () =>
            FindObjs.Instance is { blockPanel.Active: false } board && board.boxes.All(box => !box.IsComplete));
        var board = FindObjs.Instance!;
        var first = board.boxes[0];
        // Boxes with the same Order make a pair, so a different Order gives a sure mismatch.
        var unlike = board.boxes.First(box => box.Order != first.Order);
        child.Tap(first.btn.Node);
        child.Until(() => !board.blockPanel.Active, what: "the first lid open");
        Assert.Same(first, FindObjs.CurrentBox);
        // Single would throw if the first box had no partner or more than one.
        var partner = board.boxes.Single(box => box.Order == first.Order && box != first);
        Assert.True(child.SeeHinted()?.IsWithin(partner.Node), "the hint points at the open box's partner");
        child.Tap(unlike.btn.Node);
        // The wait is short enough to land inside the shaking, when the panel must still hold back
        // taps.
        child.Wait(0.6f);
        Assert.True(board.blockPanel.Active, "taps wait while the boxes shake");
        child.Until(() => !board.blockPanel.Active, what: "both lids closed");
        Assert.Null(FindObjs.CurrentBox);
        Assert.False(first.shadow1.Active || unlike.shadow1.Active);
        // The count of pairs is kept on the type itself, so a mismatch must leave it at zero.
        Assert.Equal(0, DecorBox.CompleteCoupleNumb);
        Assert.True(child.SeeHinted()?.IsWithin(first.Node), "after a wrong try the hint points at the first box in play");

        // The rest of the pairs are left to the player. The stickers are ready once both places
        // can detect a drop and the first sticker can be touched.
        child.Repeat(player.Move, until: () =>
            ColorCard.Instance is { objs.Active: true } card && card.dragDetection.All(place => place is not null)
            && Child.CanTouch(card.itemsBox!.GetItem(0).Children[0]), within: 120, what: "the stickers");
        var card = ColorCard.Instance!;
        var sticker = card.itemsBox!.GetItem(0);
        // Sticker 0 belongs to place 0, so place 1 is the wrong one for it.
        player.Carry(sticker.Children[0], card.decorTrans[1]);
        // A local position of zero is the sticker's slot. It must also be touchable again, or the
        // second carry would take hold of nothing.
        child.Until(() => sticker.LocalPosition == Vec3.Zero && Child.CanTouch(sticker.Children[0]), what: "the sticker back in its slot");
        Assert.False(card.isDragDone[0] || card.isDragDone[1]);
        Assert.NotSame(card.decorSprites[1], card.decorObjShadow[1].Picture);
        player.Carry(sticker.Children[0], card.decorTrans[0]);
        Assert.True(card.isDragDone[0]);
        Assert.Equal(Color.White, card.decorObjShadow[0].Color);
        // The right place takes on the sticker's picture at full white, while the other place
        // stays as it was.
        Assert.Same(card.decorSprites[0], card.decorObjShadow[0].Picture);
        Assert.NotSame(card.decorSprites[1], card.decorObjShadow[1].Picture);
    }, Party.With());

    [Fact]
    public void A_box_left_open_on_an_earlier_visit_counts_for_nothing_on_the_next() => Play.App(child =>
    {
        // No lid is complete and the panel is down, so the board is at the start of its first try.
        static bool AllShut() => FindObjs.Instance is { blockPanel.Active: false } board && board.boxes.All(box => !box.IsComplete);
        Cards.Reach(child, "pairs", AllShut);
        var left = FindObjs.Instance!.boxes[0];
        child.Tap(left.btn.Node);
        child.Until(() => !FindObjs.Instance!.blockPanel.Active, what: "the first lid open");
        Assert.Same(left, FindObjs.CurrentBox);
        // The visit is left with one lid open, so the static CurrentBox has a box of the old board
        // to carry over.
        Party.GoHome(child, Party.RoomScene);

        Party.Choose(child, MiniGame.MakingCard);
        var player = new CardsPlayer(child);
        child.Repeat(player.Move, until: () => CardsPlayer.Stage == "pairs" && AllShut(), within: 240, what: "the pairs again");
        child.Release();
        var board = FindObjs.Instance!;
        // Had the old box still counted, this tap would be the second of a try and would be
        // compared with it; as the first of a try, the box becomes CurrentBox and stays open.
        var first = board.boxes[1];
        child.Tap(first.btn.Node);
        child.Until(() => !board.blockPanel.Active, within: 5, what: "the lid open as the first of a try");
        Assert.Same(first, FindObjs.CurrentBox);
        Assert.True(first.shadow1.Active, "the box stays open");
        Assert.All(board.boxes, box => Assert.False(box.IsComplete));
    }, Party.With());
}

/// <summary>What the card leaves behind for the room, and what a new visit starts from.</summary>
public class BirthdayCardsResultTests
{
    [Fact]
    public void A_visit_starts_with_its_choices_reset_and_home_keeps_an_earlier_drawing_and_the_slot_open() => Play.App(child =>
    {
        var earlier = new DrawingTexture(447, 306);
        (Manager.ShapeOrder, Manager.SkinOrder, Manager.StampOrder, Manager.IsPickStamp, Manager.GatoTexture) = (3, 4, 2, true, earlier);
        Cards.OpenOnZurisBirthday(child);
        // Opening the workshop resets the three orders and the stamp flag. The drawing set above
        // is left out of this check because it must survive, as the end of the test shows.
        Assert.Equal((0, 0, 0, false), (Manager.ShapeOrder, Manager.SkinOrder, Manager.StampOrder, Manager.IsPickStamp));
        child.Wait(3);
        Party.GoHome(child, Party.RoomScene);
        Assert.Same(earlier, Manager.GatoTexture);
        // Going home early completes nothing, so no slot is set and the last completed one stays
        // at -1, for none.
        Assert.DoesNotContain(true, Party.Game.IsCompleteMiniGame);
        Assert.Equal(-1, Party.Game.LastComplete);
    }, Party.With());

    [Fact]
    public void The_opened_card_shows_the_childs_figure_and_drawing_or_says_that_there_is_none() => Play.Stage(child =>
    {
        // The packages are loaded before the resources are registered, and both before the card is
        // made, as it takes its pictures from them.
        child.LoadServed(BirthdayGame.Packages);
        BirthdayGame.RegisterResources();
        (Manager.ShapeOrder, Manager.SkinOrder, Manager.StampOrder) = (1, 2, 1);

        var card = CardViews.Card.Instantiate(child.Canvas);
        card.Open();
        Assert.Contains("gato null", child.Logged);
        Assert.Null(card.gatoImage.Texture);
        // Without a drawing the card logs the lack and shows its cover part alone, with the
        // figure, stamp and drawing hidden.
        Assert.Equal([card.cardObj.Node], card.Node.Children.Where(part => part.Active));

        var drawing = new DrawingTexture(447, 306);
        Manager.GatoTexture = drawing;
        // Setup is run again on the same card, so it must also bring back the parts it hid before.
        card.Setup();
        Assert.All(card.Node.Children, part => Assert.True(part.Active));
        // Orders count from zero and picture names from one: stamp 1 gives Print2, shape 1 gives
        // Card2 and outfit 2 gives SkinBramli3.
        Assert.Equal(Art.Cards.Print2, card.stampImage.Picture);
        Assert.Equal(Art.Cards.Card2, card.cardObj.Picture);
        Assert.Equal(Art.Core.SkinBramli3, card.characterImage.Picture);
        Assert.Same(drawing, card.gatoImage.Texture);
    });
}
