using static Bramli.Tests.AsInWindow;
using Korvane.Handmade1;
using Korvane.Handmade1.Content;

namespace Bramli.Tests.Handmade;

/// <summary>The game's screen-wide helpers, over its real scenes.</summary>
public class HandmadeOverlayTests
{
    [Fact]
    public void The_offline_card_covers_the_screen_while_offline_a_second_copy_goes_and_the_first_stays_across_scenes() => Play.App(child =>
    {
        Houses.Enter(child);
        var overlay = InternetCheckerCanvas.Template.Instantiate(Scenes.Root);
        child.Frames(2);
        Assert.Same(overlay, InternetCheckerCanvas.Instance);
        Assert.False(overlay.dialogTrans.Active);

        // Offline: the card shows at the next look, two seconds on at most.
        child.IsOnline = false;
        child.Wait(2.1f);
        Assert.True(overlay.dialogTrans.Active && overlay.blockImage.Active);
        Assert.False(Child.CanTouch(Scenes.Root.Find("Play")));

        // A second copy removes itself; the first goes on, into the next scene.
        var second = InternetCheckerCanvas.Template.Instantiate(Scenes.Root);
        child.Frames(2);
        Assert.False(second.IsAlive);
        Assert.Same(overlay, InternetCheckerCanvas.Instance);

        // Back online, the try-again button looks at once.
        child.IsOnline = true;
        child.Tap(overlay.tryAgainButton.Node);
        Assert.False(overlay.dialogTrans.Active || overlay.blockImage.Active);
        child.Tap("Play");
        child.Until(() => Houses.OnMap, what: "the map");
        Assert.True(overlay.IsAlive);
        Assert.Same(overlay, InternetCheckerCanvas.Instance);
    });

    [Fact]
    public void Every_new_touch_in_the_game_sparkles_for_two_seconds_and_none_does_in_the_hub() => Play.App(child =>
    {
        Houses.Enter(child);
        var effect = TouchScreenEffect.Instance;
        child.Frames(2);
        Assert.NotNull(effect.trans);

        child.Tap(Camera.Main.WorldToScreen((2, -3)));
        var sparkle = Assert.Single(effect.effectPool!.listCurrent);
        Assert.Equal((2f, -3f), (sparkle.Position.X, sparkle.Position.Y));
        Assert.True(sparkle.Get<Particles>().IsPlaying);
        child.Tap(Camera.Main.WorldToScreen((-2, 1)));
        Assert.Equal(2, effect.effectPool.listCurrent.Count);
        child.Wait(2.1f);
        Assert.Empty(effect.effectPool.listCurrent);
        Assert.False(sparkle.Active);

        // Back in the hub the touches are the hub's own, and the copies go, those still sparkling as they end.
        child.Tap(Camera.Main.WorldToScreen((1, 1)));
        new HandmadeFlow { Child = child }.GoHome();
        child.Wait(2.1f);
        child.Tap(Camera.Main.WorldToScreen((0, -5)));
        Assert.Empty(effect.effectPool.listCurrent);
        Assert.Empty(effect.effectPool.listAvailable);
        Assert.Empty(effect.trans.Children);

        // The next visit sparkles as the first did.
        Houses.Enter(child);
        child.Tap(Camera.Main.WorldToScreen((2, -3)));
        Assert.True(Assert.Single(effect.effectPool.listCurrent).Get<Particles>().IsPlaying);
    });

    [Fact]
    public void Every_preview_shows_its_house_in_its_own_proportions_within_the_frame() => Play.App(child =>
    {
        Houses.ToMapFromHub(child);
        List<string> shown = [];
        foreach (var island in (int[])[0, 4, Houses.CanIsland])
        {
            child.Tap(Houses.ShowIsland(child, island));
            child.Until(() =>
                Dialog.Instance is { IsOpenDialog: true } dialog && dialog.listOpeningDialogs[^1].dialog.Node.LocalScale.X >= 1,
                what: "the preview");
            var preview = (PreviewDialog)Dialog.Instance.listOpeningDialogs[^1].dialog;
            var (size, native) = (preview.bgImage.Node.SizeDelta, preview.bgImage.Picture!.Size);
            Assert.Equal(native.X / native.Y, size.X / size.Y, 0.01f);
            Assert.True(size.X <= preview.pictureBox.X + 0.01f && size.Y <= preview.pictureBox.Y + 0.01f);
            Assert.True(MathF.Abs(size.X - preview.pictureBox.X) < 0.01f || MathF.Abs(size.Y - preview.pictureBox.Y) < 0.01f);
            shown.Add($"{size.X / size.Y:0.00}");
            child.Tap(preview.Node.Find("Close")!);
            child.Until(() => !Dialog.Instance.IsOpenDialog, what: "the preview to close");
        }
        // The tall egg is no longer drawn as wide as the garden house.
        Assert.True(float.Parse(shown[1]) < float.Parse(shown[0]));
    });

    [Fact]
    public void In_a_window_the_map_starts_decoding_the_preview_and_every_islands_house_before_any_island_is_tapped() => Play.App(child =>
    {
        AsInWindow.Run(() =>
        {
            Houses.ToMapFromHub(child);
            // Each scene's package has pictures of its own, so these are the map's.
            Picture[] preview = [Art.Shell.PreviewCard, .. GameManagerHM.Instance.gameSources.previewLevelImage.Select(house => house())];
            Assert.All(preview, picture => Assert.True(Decoding(picture), $"{picture} is not decoding on the map"));
            Assert.Null(Dialog.Existing);

            // A preview kept from the last visit keeps its own pictures, and those are decoding on the next, after a level.
            Houses.IntoLevel(child, 1);
            child.Tap("Back");
            child.Until(() => Houses.OnMap, what: "the map");
            var kept = Dialog.Instance.Node.All<Image>(includeInactive: true).Select(image => image.Picture).OfType<Picture>().ToList();
            Assert.Contains(kept, picture => picture.Name == "preview-card");
            Assert.All(kept, picture => Assert.True(Decoding(picture), $"the kept preview's {picture} is not decoding on the map"));
        });
    });
}
