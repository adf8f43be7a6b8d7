using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>The dialog canvas with its dimmer, and the level preview.</summary>
static class DialogLayout
{
    public static DialogSO Catalogue => new() { dialogCanvas = Canvas, listDialog = [Preview] };

    /// <summary>
    /// Starts decoding the preview's card and buttons and every island's house while the map is shown, so that the frame in which a
    /// preview pops open does not wait for them.
    /// </summary>
    public static void PrefetchPreview()
    {
        // A preview made on an earlier visit keeps the pictures that it was made with; the first one is made with the map's.
        var made = Dialog.Existing?.Node.All<Image>(includeInactive: true).Select(image => image.Picture) ?? [];
        Picture?[] toMake = [Art.Shell.PreviewCard, SharedArt.Buttons.Play, SharedArt.Buttons.Close];
        foreach (var picture in made.Concat(toMake).Concat(GameManagerHM.Instance.gameSources.previewLevelImage.Select(house => house())))
            picture?.Prefetch();
    }

    static readonly Template<Dialog> Canvas = new(Dialog.ResourceName, root =>
    {
        root.MakeCanvas(Layer.EventPopup);
        root.Attach(new CanvasAttachedCamera());
        var dimmer = root.AddSheet("Dimmer", Palette.Ink.WithAlpha(0.55f), touchable: true).Node;
        return root.Attach(new Dialog { blurBg = dimmer });
    });

    static readonly Template<DialogBase> Preview = new(Dialog.PreviewName, root =>
    {
        root.AddImage(Art.Shell.PreviewCard);
        var picture = root.AddImage(Art.Level0.HouseDream, at: (0, -10)).Scaled(0.55f);
        var title = root.AddLabel("", 78, Palette.Ink, at: (0, 320), size: (900, 110), name: "Title");
        var play = root.AddButton("Play", SharedArt.Buttons.Play, at: (0, -360)).Scaled(1.2f);
        var close = root.AddButton("Close", SharedArt.Buttons.Close, at: (520, 380));
        return root.Attach(new PreviewDialog
        {
            titleText = title,
            bgImage = picture,
            pictureBox = Art.Level0.HouseDream.Size,
            playBtn = play.Node.Attach(new CustomButton { btn = play }),
            closeBtn = close.Node.Attach(new CustomButton { btn = close }),
        });
    });
}
