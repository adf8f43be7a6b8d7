/*
 * Builds small scenes on a bare stage and drags a finger over them, to check how a carried piece
 * returns home and how a line fills. No camp level is loaded: Kit makes one piece with its
 * controller, and the line test puts its own nodes together.
 */
using Camping.ItemDragDropController;
using CutLine = Camping.ItemDragDropController.Line;

namespace Bramli.Tests.Camping;

/// <summary>The cut-along-the-line kit, played with a finger.</summary>
public class CampingKitTests
{
    /// <summary>
    /// One piece with a chosen number of pictures. The piece gets its picture when the numbers are
    /// equal; with two pictures for one piece it gets none.
    /// </summary>
    static (ItemController Controller, Item Piece) Kit(Child child, int sprites)
    {
        var piece = child.Canvas.Add("Piece", at: (300, 0), size: (200, 200));
        piece.AddTouchArea(200, 200);
        var item = piece.Attach(new Item());
        var controller = child.Canvas.Add("Kit").Attach(new ItemController
        {
            _foodPieceList = [item], _foodSpriteList = [.. Enumerable.Repeat(SharedArt.Sparkles.GoldStar, sprites)],
        });
        child.Frames(1);
        controller.AllowDragAll(true);
        return (controller, item);
    }

    [Fact]
    public void A_piece_follows_the_finger_through_the_drag_and_slides_home_in_half_a_second_to_be_dragged_again() => Play.Stage(child =>
    {
        var (_, piece) = Kit(child, sprites: 1);
        Assert.Equal(SharedArt.Sparkles.GoldStar, piece.Node.Get<Image>().Picture);
        var home = piece.Node.Position;

        child.Press(piece.Node);
        child.MoveTo((-300, 200));
        // Under the finger at the drag's last event, and letting touches through while it is carried.
        Assert.InRange(Vec2.Distance((-300, 200), Child.Where(piece.Node)), 0, 2);
        Assert.False(piece.IsAllowDrag);
        child.Release();
        // Halfway through the half-second slide: the piece is on its way and cannot be dragged
        // yet. The next wait brings the total to 0.55 s, just past its end.
        child.Wait(0.25f);
        Assert.False(piece.IsAllowDrag);
        Assert.NotEqual(home, piece.Node.Position);
        child.Wait(0.3f);
        Assert.Equal((home, true), (piece.Node.Position, piece.IsAllowDrag));

        // A piece marked as being in position must also be at home after a drag.
        piece.IsInPos = true;
        child.Press(piece.Node);
        child.MoveTo((-300, 200));
        child.Release();
        child.Wait(0.6f);
        Assert.Equal(home, piece.Node.Position);
    });

    [Fact]
    public void With_more_pictures_than_pieces_no_piece_is_given_one() => Play.Stage(child =>
    {
        var (_, piece) = Kit(child, sprites: 2);
        Assert.Null(piece.Node.Look<Image>());
    });

    [Fact]
    public void A_line_fills_as_far_as_the_finger_lies_along_it_once_the_finger_has_left_it() => Play.Stage(child =>
    {
        var line = child.Canvas.Add("Line", at: (0, -300), size: (600, 60));
        line.AddTouchArea(600, 60);
        var fill = line.AddImage(SharedArt.Sparkles.GoldStar, name: "Cut");
        var cut = line.Attach(new CutLine
        {
            _lineFill = fill.Node, _startPos = child.Canvas.Add("Start", at: (-300, -300)),
            _endPos = child.Canvas.Add("End", at: (300, -300)),
        });
        child.Frames(1);

        child.Press((-280, -300));
        child.MoveTo((-100, -300));
        // The finger is still within the line's height of 60, so nothing is cut and the fill stays
        // full.
        Assert.False(cut.IsAllowCutting);
        Assert.Equal(1, fill.Fill);

        // At 150 above the line the finger has left it, which is what allows the cutting.
        child.MoveTo((-100, -150));
        Assert.True(cut.IsAllowCutting);
        // The fill is the finger's share of the way from start to end: (0 + 300) / 600 = 0.5. At x
        // = 450 it would be 1.25, which is held at 1.
        child.MoveTo((0, -300));
        Assert.Equal(0.5f, cut.AverageDistance, 0.02f);
        Assert.Equal(cut.AverageDistance, fill.Fill);
        child.MoveTo((450, -300));
        Assert.Equal(1, fill.Fill);
        child.Release();
        Assert.True(cut.IsAllowCutting);
    });
}
