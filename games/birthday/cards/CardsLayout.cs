using korvane.birthday.MakeCards;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>
/// The card workshop: the craft table with the cutting stages and the decorating stages, and above them a second canvas for
/// the strips and buttons, so that what the child pulls out of a strip passes over the card.
/// </summary>
static class CardsLayout
{
    public static void Fill(Node root)
    {
        root.Add("Music").Attach(new BgMusicGameplay { bgMusic = [Sounds.Gifts.MusicBirthdayPlay] });
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Cards.CraftRoom, name: "Backdrop");
        var overlay = root.AddCanvas("Strips", order: Overlay);

        CutLayout.Add(canvas, overlay);
        DecorLayout.Add(canvas, overlay);

        var home = BirthdayGame.HomeButton(overlay, SceneChange.Room);
        var next = overlay.AddCustomButton("Next", SharedArt.Buttons.Next, at: (-150, 150));
        next.Node.Anchored(1, 0);
        overlay.Attach(new GameplayUIManager { homeBtn = home.button, nextBtn = next });
        canvas.Attach(new Manager
        {
            objCanvas = canvas,
            storyVoices =
            [
                Sounds.Cards.ChooseShape, Sounds.Cards.CutCharacter, Sounds.Cards.ChooseSkin, Sounds.Cards.FindPairs,
                Sounds.Cards.PlaceStickers, Sounds.Cards.ColourPicture, Sounds.Cards.StampEnvelope,
            ],
        });
    }

    /// <summary>The strips' canvas lies over the table's, and over a cut figure that is raised above the card.</summary>
    public const int Overlay = 5;

    /// <summary>A strip on an upright board, which moves with it.</summary>
    public static ScrollInfinityBase UprightStrip(Node overlay, string name, Template<ScrollItemBase> item, float itemSize, Vec2 at,
        float height = 1000) =>
        OnBoard(overlay.AddStrip(name, Axis.Vertical, (320, height), item, itemSize, spacing: 30, at: at), Art.Cards.StripUpright,
            (1, (height + 60) / 1200, 1));

    /// <summary>Puts the board's picture behind the strip's items.</summary>
    public static ScrollInfinityBase OnBoard(ScrollInfinityBase strip, Picture board, Vec3 scale)
    {
        var art = strip.Node.AddImage(board, name: "Board").Node;
        (art.SiblingIndex, art.LocalScale) = (0, scale);
        return strip;
    }
}
