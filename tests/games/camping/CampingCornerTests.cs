/*
 * Plays the camp corner's three pages by finger: the balls on page 0, the loaf on page 1 and the
 * melon on page 2. Open goes through Camp to the map, opens the corner and turns to the page, and
 * CornerPlayer makes the ordinary moves. Boards are replaced by new ones when a page is reopened
 * or a loaf is eaten, so tests fetch the board again with Page and check that the old one is no
 * longer alive.
 */
using Pordel.Camping.Corner;
using YOQ.UIExtend.Camping;

namespace Bramli.Tests.Camping;

/// <summary>The camp corner by the map, played from the map by a finger: the balls, the loaf and the melon.</summary>
public class CampingCornerTests
{
    static (CampCorner, CornerPlayer) Open(Child child, int page)
    {
        Camp.Enter(child);
        Camp.OpenMap(child);
        var corner = CornerPlayer.Open(child);
        // The corner opens on page 0, so only the other pages need a tap.
        if (page > 0) child.Tap(child.Aim(corner._pageButtons[page].Node));
        return (corner, new CornerPlayer(child));
    }

    [Fact]
    public void Its_sign_opens_it_over_the_map_each_play_comes_anew_and_its_back_button_returns_to_the_map() => Play.App(child =>
    {
        var (corner, player) = Open(child, page: 0);
        var balls = player.Page<ScrollInfinityDemoManager>();
        player.Basket(colour: 2);
        player.Basket(colour: 0, over: 1);
        // The ball of colour 2 adds one to its own count. The ball of colour 0 goes over basket 1,
        // which takes one from colour 0 and leaves count 1 alone, so a count can fall below zero.
        Assert.Equal([-1, 0, 1], balls.count);
        Assert.Equal(["-1", "0", "1"], balls.countText.Select(count => count.Text));
        Assert.False(Child.CanTouch(CornerPlayer.Sign));

        child.Tap(child.Aim(corner._pageButtons[1].Node));
        player.Page<CutBoard>();
        child.Tap(child.Aim(corner._pageButtons[0].Node));
        Assert.Equal([0, 0, 0], player.Page<ScrollInfinityDemoManager>().count);
        // The counts are back at zero because this is another board, not the first one cleared.
        Assert.False(balls.IsAlive);

        child.Tap(child.Aim(corner._backButton.Node));
        Camp.ReachMap(child);
        Assert.False(corner.IsOpen);
        Assert.True(Child.CanTouch(CornerPlayer.Sign));
    });

    [Fact]
    public void The_loaf_is_cut_by_the_strokes_that_the_hand_shows_and_its_slices_go_to_the_camper_or_slide_home() => Play.App(child =>
    {
        var (_, player) = Open(child, page: 1);
        var loaf = player.Page<CutBoard>();
        var slice = loaf._kit._foodPieceList[0];
        Assert.False(Child.CanTouch(slice.Node));

        player.CutAll();
        // Three cuts make four slices, the number eaten further down.
        Assert.Equal(3, loaf.CutCount);
        Assert.True(loaf._lines.All(line => line.AverageDistance >= 0.95f));

        // Carried elsewhere, a slice goes with the finger and slides back.
        var home = slice.Node.Position;
        child.Press(child.Aim(slice.Node));
        child.MoveTo(loaf._lines[2]._endPos);
        Assert.InRange(Vec2.Distance(child.Finger, Child.Where(slice.Node)), 0, 2);
        child.Release();
        child.Wait(0.6f);
        // The slice must be back at exactly its first position, neither eaten nor counted as in
        // place.
        Assert.Equal((home, 0, false), (slice.Node.Position, loaf.Eaten, slice.IsInPos));

        player.Feed();
        Assert.Equal(4, loaf.Eaten);
        Assert.True(loaf._kit._foodPieceList.All(piece => piece.IsInPos));
        // Time for the eaten loaf to be replaced by a whole one.
        child.Wait(4.5f);
        var fresh = player.Page<CutBoard>();
        Assert.False(loaf.IsAlive);
        Assert.Equal((0, 0), (fresh.CutCount, fresh.Eaten));
    });

    [Fact]
    public void The_knife_opens_the_melon_at_its_cut_s_end_and_comes_back_for_another_and_a_tap_walks_the_ladybird() => Play.App(child =>
    {
        var (_, player) = Open(child, page: 2);
        var melon = player.Page<KnifeBoard>();
        var (left, right) = (melon._leftHalf.Position.X, melon._rightHalf.Position.X);
        List<string> shown = [];
        // The sign is read at each progress event, so the list holds what a child would see: eight
        // steps of 12.5, from 12.5% to 100%.
        melon._knife.OnProgress += _ => shown.Add(melon._sample.progressText.Text);
        player.CutMelon();
        Assert.True(melon.IsOpen);
        // Every step of the cut reads as a short share that fits the sign.
        Assert.Equal(Enumerable.Range(1, 8).Select(step => $"Progress: {step * 12.5f}%"), shown);
        child.Wait(0.5f);
        // The halves move apart, each by more than 0.5 from where it lay.
        Assert.True(melon._leftHalf.Position.X < left - 0.5f && melon._rightHalf.Position.X > right + 0.5f);

        child.Wait(3);
        Assert.False(melon.IsOpen);
        // The melon closes by itself, with the knife at its first point and the half exactly where
        // it began, ready for a second cut.
        Assert.Equal((0, "Progress: 0%", left), (melon._knife.CurrentPoint, melon._sample.progressText.Text, melon._leftHalf.Position.X));
        player.CutMelon();
        Assert.True(melon.IsOpen);

        var ladybird = melon._ladybird.Node;
        var rind = melon._walk.path;
        child.Tap(child.Aim(ladybird));
        child.Wait(0.1f);
        // Shortly after the tap the ladybird is already above the start of its path; GetPos takes
        // a share of the way, from 0 at the start to 1 at the end, where it has to stand at last.
        Assert.True(ladybird.Position.Y > rind.GetPos(0).Y + 0.1f);
        child.Wait(1.5f);
        Near.Equal(rind.GetPos(1), ladybird.Position);
    });
}
