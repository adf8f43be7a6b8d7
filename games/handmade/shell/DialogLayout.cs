using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>The dialog canvas with its dimmer, and the level preview.</summary>
static class DialogLayout
{
    public static DialogSO Catalogue => new() { dialogCanvas = Canvas, listDialog = [Preview] };

    static readonly Template<Dialog> Canvas = new(Dialog.ResourceName, root =>
    {
        root.MakeCanvas(Layer.EventPopup);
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
