using Korvane.Handmade1.AnimationSheet;
using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>
/// The title: a workshop on an island, its hammer knocking on the badge and at work behind a window, two friends at its
/// door, and a big play button.
/// </summary>
static class HomeLayout
{
    const float FriendScale = 0.78f;

    // Where the workshop stands, and on its drawing, measured from the drawing's own (0, 0), the badge and the left window.
    static readonly Vec2 WorkshopAt = (-40, 60), BadgeOnIt = (0, 182), WindowOnIt = (-155, 0);

    // The hammer behind the window is smaller than the badge's.
    const float WorkingScale = 0.55f;

    // A friend's touch area, from their feet.
    static readonly Vec2 FriendSize = (300, 440), FriendMiddle = (0, 200);

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("Canvas");
        canvas.AddImage(Art.Shell.TitleBackdrop);
        canvas.AddSun(at: (820, 420));
        canvas.AddCloud(at: (-600, 380), scale: 0.8f);
        canvas.AddImage(Art.Shell.Workshop, at: WorkshopAt);
        var drawing = WorkshopAt + Art.Shell.Workshop.Origin;
        var badge = canvas.AddImage(Art.Shell.KnockSet[0], at: drawing + BadgeOnIt, name: "Badge hammer");
        var window = canvas.Add("Window at work", at: drawing + WindowOnIt);
        var working = root.Add("Hammer at work").Scaled(WorkingScale).Attach(new WorldSprite { Picture = Art.Shell.KnockSet[0] });
        working.Node.Position = window.Position;
        // Out of the canvas, it is drawn in front of it by an order of its own.
        working.Node.Attach(new Sorting { Layer = Layer.Scene, Order = 1 });
        canvas.Attach(new TestAnimationSheet
        {
            sheet = new() { listSprites = Art.Shell.KnockSet }, image = badge,
            spriteRenderer = working
        });

        var bramli = Friend(canvas, "Bramli", "bramli", at: (-470, -300), faceRight: true);
        var zuri = Friend(canvas, "Zuri", "zuri", at: (400, -300), faceRight: false);
        canvas.Attach(new Test { inter = bramli, videoReward = zuri });

        var play = canvas.AddButton("Play", SharedArt.Buttons.Play, at: (0, -430)).Scaled(1.3f);
        var back = canvas.AddButton("Back", SharedArt.Buttons.Back, at: (120, -120)).Anchored(0, 1);
        back.Clicked += () => canvas.Get<HomeScreenUI>().BackToMain();
        canvas.Attach(new HomeScreenUI
        {
            playBtn = play.Node.Attach(new CustomButton { btn = play }),
            loadMainGame = HubChannels.MainScene
        });
        canvas.Attach(new HomeMusic { audioclip = Sounds.Shell.MusicTitle });
    }

    /// <summary>A friend at the door, who can be pressed.</summary>
    static Button Friend(Node parent, string name, string skin, Vec2 at, bool faceRight)
    {
        var figure = parent.AddSkeleton(SharedRigs.Cast.CastRig, at, play: "idle", skin: skin, scale: FriendScale, name: name);
        figure.IsMirrored = faceRight;
        var touch = parent.Add($"{name} touch", at + FriendMiddle, FriendSize);
        touch.Attach(new TouchArea());
        return touch.Attach(new Button());
    }
}
