/*
 * Checks how GridControlSize places the active children of a list and sizes the content around
 * them. The first test builds a grid with known measures on a bare stage and calls ResetAllItems,
 * first with items showing and then with none. The second reads the finished sticker strip of the
 * egg house, where the same layout has one plate to a row.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level4;

namespace Bramli.Tests.Handmade;

/// <summary>Rows of a list laid out by their anchors: how many rows, where a short last row starts, how tall the content grows.</summary>
public class HandmadeGridTests
{
    // Five items of three to a row, one hidden between them; 100 high, 20 apart, 10 above and 30 below.
    [Theory]
    [InlineData(true, 5, 1, "0.2,0.5,0.8,0.35,0.65", "-60,-60,-60,-180,-180", 260)]
    [InlineData(false, 5, 1, "0.2,0.5,0.8,0.2,0.5", "-60,-60,-60,-180,-180", 260)]
    [InlineData(true, 3, 0, "0.2,0.5,0.8", "-60,-60,-60", 140)]
    [InlineData(true, 1, 0, "0.5", "-60", 140)]
    public void Active_items_fill_rows_in_order_and_a_short_last_row_is_centred_when_asked(bool centred, int items, int lastRow,
        string anchors,
        string heights, float contentHeight) => Play.Stage(child =>
    {
        var frame = child.Canvas.Add("Frame", size: (900, 600));
        var content = frame.Add("Content");
        // Row centres lie at -(10 + 50) = -60 and, 100 + 20 further down, at -180. Two rows make
        // the content 10 + 100 + 20 + 100 + 30 = 260 high, one row 140. Columns stand at 0.2, 0.5
        // and 0.8; two centred items move to 0.35 and 0.65.
        var grid = content.Attach(new GridControlSize
        {
            numberOfItemInRow = 3, heightItem = 100, spaceOfRow = 20, topDistance = 10, botDistance = 30,
            isAlignmentCenter = centred, anchorsLeft = 0.2f, anchorsSpace = 0.3f,
        });
        var shown = Enumerable.Range(0, items).Select(k => content.Add($"Item {k}", size: (80, 80))).ToList();
        var hidden = content.Add("Hidden", active: false);
        hidden.AnchoredPosition = (7, 7);
        // Placed between the first two items, where counting it would push the later ones along.
        hidden.SiblingIndex = 1;
        child.Frames(1);
        grid.ResetAllItems();

        Assert.Equal((0f, 1f), (content.AnchorMin.X, content.AnchorMin.Y));
        Assert.Equal((1f, 1f), (content.AnchorMax.X, content.AnchorMax.Y));
        Assert.Equal(lastRow, grid.lastRow);
        Assert.Equal(anchors.Split(',').Select(float.Parse), shown.Select(item => MathF.Round(item.AnchorMin.X, 3)));
        Assert.True(shown.All(item => item.AnchorMin == item.AnchorMax && item.AnchorMin.Y == 1));
        Assert.Equal(heights.Split(',').Select(float.Parse), shown.Select(item => item.AnchoredPosition.Y));
        Assert.Equal((0f, contentHeight), (content.SizeDelta.X, content.SizeDelta.Y));
        // A hidden item keeps its place and takes none.
        Assert.Equal((7f, 7f), (hidden.AnchoredPosition.X, hidden.AnchoredPosition.Y));

        foreach (var item in shown) item.Active = false;
        // With nothing active the height falls to zero; the top and bottom distances are not
        // added.
        grid.ResetAllItems();
        Assert.Equal(Vec2.Zero, content.SizeDelta);
    });

    [Fact]
    public void The_stickers_strip_lays_its_three_plates_in_rows_300_apart_around_the_strip() => Play.App(child =>
    {
        Houses.Into(child, 4);
        var list = ((Lv4_Gameplay)GameplayManager.Instance!.Level.gameplayObj).session3.stickerList;
        var grid = list.Get<GridControlSize>();
        // lastRow counts from 0, so 2 means three rows.
        Assert.Equal(2, grid.lastRow);
        Assert.Equal(list.Parent!.Position, list.Position);
        // Positions are in world units, so they are divided by the canvas scale to compare with
        // the layout's own 300.
        var scale = GameplayManager.CanvasScale;
        Assert.Equal([300f, 0f, -300f], list.Children.Select(slot => MathF.Round((slot.Position.Y - list.Position.Y) / scale, 2)));
        Assert.True(list.Children.All(slot => MathF.Abs(slot.Position.X - list.Position.X) < 0.001f));
    });
}
