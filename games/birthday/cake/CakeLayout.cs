using YOQ.ActionLib;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCake;

/// <summary>The kitchen: the counter, the three stages from flour to the stacked cake, and the buttons.</summary>
static class CakeLayout
{
    public static void Fill(Node root)
    {
        root.Add("Music").Attach(new BgMusicGameplay { bgMusic = [Sounds.Gifts.MusicBirthdayPlay] });
        var canvasNode = root.AddCanvas("UICanvas");
        canvasNode.AddImage(Art.Cake.Kitchen, name: "Backdrop");

        FlourLayout.Add(canvasNode);
        GriddleLayout.Add(canvasNode);
        DecorLayout.Add(canvasNode);

        // Over the stages: the blocker that holds the finger off while an egg cracks, then the buttons.
        var blocker = canvasNode.AddBlocker("Block panel");
        var home = BirthdayGame.HomeButton(canvasNode, SceneChange.Room);
        var next = canvasNode.AddCustomButton("Next", SharedArt.Buttons.Next, at: (-150, 150));
        next.Node.Anchored(1, 0);
        canvasNode.Attach(new GameplayUIManager { homeBtn = home.button, nextBtn = next });
        canvasNode.Attach(new Manager
        {
            objCanvas = canvasNode.Get<Canvas>(),
            blockPanel = blocker,
            voiceAudios =
            [
                Sounds.Cake.SiftFlour, Sounds.Cake.CrackEggs, Sounds.Cake.AddSugar, Sounds.Cake.PourBatter, Sounds.Cake.DecorateCake,
                Sounds.Cake.StackCake,
            ],
        });
    }

    /// <summary>A picture that the finger drags; the picture is its own touch area.</summary>
    public static DragObject Draggable(Node parent, string name, Picture picture, Vec2 at = default)
    {
        var node = parent.AddImage(picture, at, name, touchable: true).Node;
        return node.Attach(new DragObject { eventTrigger = node.Attach(new EventTrigger()), isInitOnStart = false });
    }

    /// <summary>A place that something moves to or lies on; unseen.</summary>
    public static Node Mark(this Node parent, string name, Vec2 at, Vec2 size = default) => parent.Add(name, at, size);
}
