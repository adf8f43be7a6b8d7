using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>The title: a workshop on an island, two friends at its door, and a big play button.</summary>
static class HomeLayout
{
    const float FriendScale = 0.78f;

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("Canvas");
        canvas.AddImage(Art.Shell.TitleBackdrop);
        canvas.AddSun(at: (820, 420));
        canvas.AddCloud(at: (-600, 380), scale: 0.8f);
        canvas.AddImage(Art.Shell.Workshop, at: (-40, 60));
        Friend(canvas, "Bramli", "bramli", at: (-470, -300), faceRight: true);
        Friend(canvas, "Zuri", "zuri", at: (400, -300), faceRight: false);

        var play = canvas.AddButton("Play", SharedArt.Buttons.Play, at: (0, -430)).Scaled(1.3f);
        var back = canvas.AddButton("Back", SharedArt.Buttons.Back, at: (120, -120)).Anchored(0, 1);
        back.Clicked += () => canvas.Get<HomeScreenUI>().BackToMain();
        canvas.Attach(new HomeScreenUI { playBtn = play.Node.Attach(new CustomButton { btn = play }), loadMainGame = HubChannels.MainScene });
        canvas.Attach(new HomeMusic { audioclip = Sounds.Shell.MusicTitle });
    }

    static void Friend(Node parent, string name, string skin, Vec2 at, bool faceRight)
    {
        var figure = parent.AddSkeleton(SharedRigs.Cast.CastRig, at, play: "idle", skin: skin, scale: FriendScale, name: name);
        figure.IsMirrored = faceRight;
    }
}
