using YOQ.ActionLib;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>The gift workshop: the closet, the table with the box, the puffer, the lid, and the buttons.</summary>
static class GiftsLayout
{
    public static void Fill(Node root)
    {
        root.Add("Music").Attach(new BgMusicGameplay { bgMusic = [Sounds.Gifts.MusicBirthdayPlay] });
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Gifts.Workshop, name: "Backdrop");

        // From the back to the front: the lid comes down over the box.
        ClosetLayout.Add(canvas);
        BoxLayout.Add(canvas);
        LidLayout.Add(canvas);

        var home = BirthdayGame.HomeButton(canvas, SceneChange.Room);
        var next = canvas.AddCustomButton("Next", SharedArt.Buttons.Next, at: (-150, 150));
        next.Node.Anchored(1, 0);
        canvas.Attach(new GameplayUIManager { homeBtn = home.button, nextBtn = next });
        canvas.Attach(new MakeGifts_Manager
        {
            objCanvas = canvas,
            storyVoices =
            [
                Sounds.Gifts.ChooseGifts, Sounds.Gifts.ChooseBox, Sounds.Gifts.PuffPaper, Sounds.Gifts.DecorateLid, Sounds.Gifts.FillBox,
            ],
        });
    }

    /// <summary>
    /// A picture that the finger can drag. Its picture has room around the drawing, so it is its own touch area, which the
    /// behaviour switches on and off.
    /// </summary>
    public static DragObject Draggable(Node parent, string name, Picture picture, Vec2 at = default)
    {
        var node = parent.AddImage(picture, at, name, touchable: true).Node;
        return node.Attach(new DragObject { eventTrigger = node.Attach(new EventTrigger()), isInitOnStart = false });
    }
}
