/*
 * Plays the egg house of island 4 in the app and compares what the house shows with what its
 * record holds. The first test builds it from the map and looks again after a restart, the second
 * writes the record by hand and calls SetObject, and the rest let an EggHousePlayer work up to a
 * given step and then check that step's rules. Into enters the level and makes the player, and
 * Steps then reads the gameplay object of the level that runs. Shows and Described serve the
 * restart test, which needs the same answers from both runs.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.Level4;

namespace Bramli.Tests.Handmade;

/// <summary>The egg house from the map, by pointer alone, and its own behaviour in the real level.</summary>
public class EggHouseTests
{
    [Fact]
    public void The_egg_house_is_built_from_the_map_saved_and_shown_as_built_after_a_restart()
    {
        // Carries the first run's description over the restart as plain text, because the record
        // object read in the first step is out of the second step's reach.
        List<string> built = [];
        Houses.AcrossRestart(child =>
        {
            Assert.Equal([Houses.EggHouse.defaultObj], Houses.EggHouse.Node.Children.Where(part => part.Active));
            Assert.True(MenuUIManager.Instance!.levelViews[4]._lockObj!.Active);

            // The island opens with a watched video, named after the house, and the preview follows.
            Houses.IntoLevel(child, island: 4);
            Assert.Equal(["Handmade_Egg house"], child.EventsNamed("ad_rv_success").Select(sent => sent["reward"]));
            Houses.FinishLevel(child);

            var saved = Houses.Record.level4;
            Assert.True(saved.isPlayed);
            Assert.NotEmpty(saved.listStickers);
            Assert.NotEqual(2, saved.bottomType);
            built.Add(Described(saved));
            Shows(Houses.EggHouse, saved);
        }, child =>
        {
            var saved = Houses.Record.level4;
            Assert.Equal(built[0], Described(saved));
            Shows(Houses.EggHouse, saved);
        });
    }

    [Fact]
    public void A_record_shows_its_stickers_where_they_were_put_and_names_of_unknown_choices_show_the_first() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        var (house, saved) = (Houses.EggHouse, Houses.Record.level4);
        saved.listStickers = [new() { id = 2, posX = -40, posY = 90 }, new() { id = 7, posX = 100, posY = -60 }];
        (saved.doorType, saved.bottomType, saved.bodyColor) = ([1, 5, -1], 2, 9);
        // With isPlayed still unset, the filled record must not show: the house keeps its default
        // look.
        house.SetObject();
        Assert.Equal([house.defaultObj], house.Node.Children.Where(part => part.Active));

        saved.isPlayed = true;
        house.SetObject();
        Assert.False(house.defaultObj.Active);
        Assert.True(house.shadow1Image.Node.Active);
        Assert.False(house.shadow0Image.Node.Active);
        Assert.Equal(house.sources.eggSprite[0], house.paintImage.Picture);
        // The children follow the order of listStickers, so pictures and positions can be compared
        // as sequences.
        var stickers = house.stickerTrans.Children.Select(sticker => sticker.Get<Image>()).ToList();
        Assert.Equal([house.sources.stickerSprite[2], house.sources.stickerSprite[0]], stickers.Select(sticker => sticker.Picture));
        Assert.Equal([(-40f, 90f), (100f, -60f)], stickers.Select(sticker => (sticker.Node.LocalPosition.X, sticker.Node.LocalPosition.Y)));
        Assert.Equal([house.sources.doorSprite[1], house.sources.doorSprite[0], house.sources.doorSprite[0]],
            house.doorsImage.Select(door => door.Picture));
        Assert.True(house.ladder.All(ladder => ladder.trans.All(part => part.Active)));
        Assert.Equal(house.sources.bottomFontSprite[2], house.bottomImage[1].Picture);
    });

    [Fact]
    public void A_piece_fits_only_its_own_place_and_the_trowel_is_out_of_reach_once_the_last_patch_is_plastered() => Play.App(child =>
    {
        var player = Into(child);
        var pieces = Steps.session0;
        // Waits for the tween as well as the lock: the checks below compare position and scale
        // with their resting values, which a piece caught in motion would not have.
        child.Until(() => pieces.dragManager is { isLock: false } && !Tweens.IsTweening(pieces.pieceTrans), what: "the first piece");

        // The first piece on the second piece's place goes back to the tray, as it was.
        var piece = pieces.pieceImage[1].Node;
        new Hands(child).Carry(piece, pieces.pieceInEggTrans.Children[1]);
        // A step still at 0 shows that the wrong place was not counted as a fit.
        Assert.Equal(0, pieces.currentStep);
        Assert.Equal(Vec3.Zero, piece.LocalPosition);
        Assert.Equal(1, piece.LocalScale.X);
        Assert.True(pieces.pieceImage[0].Node.Active);
        Assert.False(pieces.pieceInEggTrans.Children[1].Active);

        var cement = Steps.session1;
        child.Repeat(player.Act, () => cement.w_currentOrder == Lv4_Session1.Patches, within: 200, what: "the last patch");
        Assert.Equal(Lv4_Session1.ShovelState.None, cement.w_currentShovelState);
        Assert.False(Child.CanTouch(cement.w_shovelTrigger.Node));
        child.Until(() => Steps.session2.session.ActiveInTree, what: "the paint gun");
        Assert.True(cement.scratchManager.All(card => card.Progress == 0));
    });

    [Fact]
    public void The_eleventh_sticker_ends_the_step_at_once_with_no_Next_and_no_twelfth() => Play.App(child =>
    {
        var player = Into(child);
        var stickers = Steps.session3;
        child.Repeat(player.Act, () => stickers.session3.ActiveInTree && Open(stickers.stickerList), within: 300, what: "the stickers");
        var hands = new Hands(child);
        for (var k = 0; k < Lv4_Session3.MostStickers; k++)
        {
            // The last round does not wait for the list to open; the earlier ones do, so that the
            // next sticker is at full size when it is grabbed.
            child.Until(() => Open(stickers.stickerList) || k == Lv4_Session3.MostStickers - 1);
            Assert.False(stickers.dragTo!.isLock);
            // Goes round the first three stickers on offer: drops 0, 1, 2 take those indexes, drop
            // 3 takes 0 again, and drop 10 takes 1.
            hands.Place(stickers.stickerObjs[k % 3], stickers.stickerDetectTrans);
            if (k == 0) Assert.True(GameplayManager.Instance!.nextBtn.Node.Active);
        }

        // At that drop, before the list has gone: Next is gone and nothing more can be dragged.
        Assert.False(GameplayManager.Instance!.nextBtn.Node.Active);
        Assert.Null(GameplayManager.Instance.OnClickNext);
        Assert.True(stickers.dragTo!.isLock);
        // Counted at the drop and compared again once the doors are up, so a sticker recorded
        // while the list closes would be noticed.
        var records = Houses.Record.level4.listStickers.Count;
        Assert.Equal(Lv4_Session3.MostStickers, records);
        Assert.Equal(records, Steps.EggHouse.stickerTrans.Children.Count);
        child.Until(() => Open(Steps.session4.styleHouseList), what: "the first door");
        // The intro is session 0, so the doors, held in the field session4, run as session 5.
        Assert.Equal(5, GameplayManager.Instance.Level.currentSession);
        Assert.Equal(records, Houses.Record.level4.listStickers.Count);
    });

    [Fact]
    public void The_interstitial_after_the_paint_holds_the_egg_house_under_it_and_the_child_finishes_the_house_after() => Play.App(child =>
    {
        var player = Into(child);
        var gun = Steps.session2;
        child.Repeat(player.Act, () => PaintGunHands.Spraying(gun), within: 300, what: "the paint gun");
        // Makes the next interstitial due without the usual wait. It is done while the gun sprays,
        // so that one is ready by the time the painting ends.
        YOQ.Ads.AdsManager.Instance.AddNextTimeInter(0);
        child.Until(() => YOQ.Ads.AdsManager.Instance.HasInters, within: 10, what: "an interstitial to be due");

        // The level asks for it itself, once the egg is painted.
        child.ClosesAds = false;
        child.Repeat(player.Act, () => child.IsAdUp, within: 100, what: "the interstitial after the paint");
        Assert.Single(child.EventsNamed("ad_inter_impress"));
        Assert.True(gun.w_isDone);
        // Three seconds under the ad must change nothing: it is still up, the sticker step is
        // already in place beneath it, and the spray sound is silent.
        child.Wait(3);
        Assert.True(child.IsAdUp);
        Assert.True(Steps.session3.session3.ActiveInTree);
        Assert.False(AudioPlayer.Instance.IsPlaying(Korvane.Handmade1.Content.Sounds.Kit.Spray));
        child.CloseAd();
        // Restored before the level is finished, since FinishLevel plays on without closing ads
        // itself here.
        child.ClosesAds = true;

        Assert.True(Houses.InLevel);
        Houses.FinishLevel(child);
        Assert.True(Houses.Record.level4.isPlayed);
        Assert.Equal(3, Houses.Record.level4.doorType.Length);
    });

    static EggHousePlayer Into(Child child)
    {
        Houses.Into(child, 4);
        return new EggHousePlayer(child);
    }

    /// <summary>
    /// Puts a record into one comparable line. Body colour 1, doors 0, 2, 1, bottom 0 and sticker 2
    /// at (-40, 90) give "1 0,2,1 0 2@-40,90". Positions are rounded to whole units, so a small
    /// loss in saving does not count as a change.
    /// </summary>
    static string Described(UserData.Level4 saved) =>
        $"{saved.bodyColor} {string.Join(",", saved.doorType)} {saved.bottomType} " +
        string.Join(";", saved.listStickers.Select(s => $"{s.id}@{s.posX:0},{s.posY:0}"));

    /// <summary>
    /// Uses the saved numbers directly as picture indexes, so it suits records made by playing. A
    /// record with unknown choices would run out of range here, which is why the test of fallbacks
    /// has its own checks.
    /// </summary>
    static void Shows(Lv4_EggHouse house, UserData.Level4 saved)
    {
        Assert.False(house.defaultObj.Active);
        Assert.True(house.normalObj.Active && house.shadow1Image.Node.Active);
        Assert.Equal(house.sources.eggSprite[saved.bodyColor], house.paintImage.Picture);
        Assert.Equal(saved.listStickers.Count, house.stickerTrans.Children.Count);
        Assert.Equal(saved.doorType.Select(style => house.sources.doorSprite[style]), house.doorsImage.Select(door => door.Picture));
        Assert.True(house.ladder.All(ladder => ladder.trans.All(part => part.Active)));
        Assert.Equal(house.sources.bottomBehindSprite[saved.bottomType], house.bottomImage[0].Picture);
    }

    /// <summary>
    /// A list counts as open once its last child has grown to full size, not merely when it is
    /// active. It needs at least one child.
    /// </summary>
    static bool Open(Node list) => list.ActiveInTree && list.Children[^1].LocalScale.X >= 1;

    /// <summary>
    /// Looked up anew at each use, and valid only while the egg house level is loaded: the cast
    /// throws in another level.
    /// </summary>
    static Lv4_Gameplay Steps => (Lv4_Gameplay)GameplayManager.Instance!.Level.gameplayObj;
}
