/*
 * Tests single widgets on a bare stage, without the hub around them. Each test builds or
 * instantiates its widget, touches it through child and reads the resulting layout or state.
 */
using Main;

namespace Bramli.Tests;

public class HubWidgetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_anchored_grid_centres_its_last_line(bool vertical) => Play.Stage(child =>
    {
        var parent = child.Canvas.Add("Window", size: (1000, 1000));
        var grid = parent.Add("Grid").Attach(new GridControlSize
        {
            mainParent = parent,
            isVertical = vertical,
            isAlignmentCenter = true,
            numberOfItemInRow = 3,
            numberOfItemInCol = 3,
            widthItem = 200,
            heightItem = 200,
            spaceOfRow = 10,
            spaceOfCol = 10,
        });
        // Comes first and is inactive: if it were counted, every item would move on by one place.
        grid.Node.Add("Hidden", active: false);
        var items = Enumerable.Range(0, 7).Select(_ => grid.Node.Add("Item")).ToList();
        grid.ResetAllItems();
        // Seven items, three to a line, make three lines: 3 * 200 + 2 * 10 = 620.
        Assert.Equal(vertical ? (0, 620) : (620, 0), grid.Node.SizeDelta);
        // Anchors are fractions of the 1000 wide parent: a 200 wide item touching the edge has its
        // centre at 0.1 or 0.9. The seventh is alone in its line and sits at 0.5. Columns fill
        // from the top, hence 1 - Y.
        Assert.Equal([0.1f, 0.5f, 0.9f, 0.1f, 0.5f, 0.9f, 0.5f],
            items.Select(item => MathF.Round(vertical ? item.AnchorMin.X : 1 - item.AnchorMin.Y, 3)));
        // The third line's centre: two steps of 210 plus half an item, 100. Down is negative.
        Assert.Equal(vertical ? (0, -520) : (520, 0), items[6].AnchoredPosition);
    });

    [Fact]
    public void The_internet_dialog_blocks_a_scene_until_a_check_finds_a_network() => Play.Stage(child =>
    {
        var back = child.Canvas.AddButton("Back", SharedArt.Buttons.Back, at: (-900, 500)).Node.Attach(new BackButton()).Node;
        var backs = 0;
        BackButton.SetClickBack(() => backs++);
        InternetCheckerCanvas.Template.Instantiate(Scenes.Root);
        child.Frames(2);
        child.IsOnline = false;
        child.Until(() => !Child.CanTouch(back), within: 2.1f);
        child.IsOnline = true;
        child.Tap("Try again");
        // Taps the place of the button, so the count stays 0 if the dialog still covers it.
        child.Tap(Child.Where(back));
        Assert.Equal(1, backs);
    });

    [Fact]
    public void The_win_mascot_drops_at_the_first_touch() => Play.Stage(child =>
    {
        var win = BramliWin.Template.Instantiate(child.Canvas.Add("Place", at: (0, -300)));
        child.Frames(1);
        child.Tap(win.eventTrigger.Node);
        Assert.False(Child.CanTouch(win.Node));
        child.Wait(2.3f);
        Assert.Equal((-20, false), (MathF.Round(win.Node.Position.Y), win.bramli.Skeleton.IsMirrored));
    });

    [Fact]
    public void The_magnifying_glass_grows_stronger_away_from_the_centre() => Play.Stage(child =>
    {
        using var texture = new DrawingTexture(4, 4);
        texture.Clear(new(0.4f, 0, 0));
        var image = child.Canvas.AddRawImage("Glass", size: (200, 200));
        image.Node.Attach(new MagnifyingGlass { magnifyingGlassTexture = texture });
        child.Press((Screen.Width / 4, 0));
        Assert.Equal(0.6, texture.ColorAt(1, 1).R, tolerance: 0.01);
        // A window of 2/3 enlarges 1.5 times, and the red has grown by the same factor, from 0.4
        // to 0.6.
        Assert.Equal(2 / 3.0, image.Window.Width, tolerance: 0.001);
    });
}
