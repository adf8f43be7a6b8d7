/*
 * Builds the photo stage and hands its nodes to the TakeAPictureScene it returns. The frame starts
 * at the hidden place and has a second marker, 1340 units lower, for where it is shown.
 */
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

static class PhotoLayout
{
    const float Border = 60;

    /// <summary>The frame, off stage above, with the photo over its white border, and the three buttons below it.</summary>
    public static TakeAPictureScene Add(Node canvas, Node buttons)
    {
        var stage = canvas.Add("Photo stage").Stretched();
        // 2208 by 1242 is a 16 to 9 shape, which the photo inside takes over by being stretched to
        // the frame.
        var frame = stage.Add("Photo frame", at: (0, 1400), size: (2208, 1242));
        frame.AddImage(Art.Party.PhotoFrame, name: "Frame picture").Node.Stretched();
        // This sheet does two jobs: it is the white edge around the photo and also the flashImage.
        // It is added before the photo so that the photo covers its middle.
        var border = frame.AddSheet("White border", Color.White);
        border.Node.SizeDelta = (Border * 2, Border * 2);
        var photo = frame.AddImage(Art.Party.Viewfinder, name: "Photo");
        photo.Node.Stretched();
        var finder = frame.AddImage(Art.Party.Viewfinder, name: "Viewfinder").Node;
        finder.Scaled(2);

        var shutter = stage.AddCustomButton("Shutter", Art.Party.Shutter, at: (960, 60));
        var again = stage.AddCustomButton("Again", SharedArt.Buttons.Replay, at: (960, 230));
        var done = stage.AddCustomButton("Done", SharedArt.Buttons.Check, at: (960, -130));

        return stage.Attach(new TakeAPictureScene
        {
            pictureTrans = frame,
            mainImage = photo,
            centerPoint = finder,
            showPos = stage.Add("Frame shown", at: (0, 60)),
            hidePos = stage.Add("Frame hidden", at: (0, 1400)),
            takePictureBtn = shutter,
            resetBtn = again,
            doneBtn = done,
            flashImage = border,
            canvasUI = buttons,
        });
    }
}
