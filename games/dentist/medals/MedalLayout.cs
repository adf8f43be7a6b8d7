/*
 * Builds the medal wall and its popup, and hands back the pieces that Menu animates and fills. The
 * wall's places start inactive until Medal.Show finds a medal for them. The popup is built closed:
 * dimmer transparent, card and close button at scale zero, which are the states Menu.Move animates
 * from and Menu.Exit returns to. Both popup and close button hang on the reception node, so the
 * button can grow after the card.
 */
using YOQ.Common;

namespace vendix.dentist;

static class MedalLayout
{
    const int Columns = 5;

    static readonly Vec2 PlaceSize = (168, 182);
    static readonly Vec2 SizeOnWall = (152, 174);

    /// <summary>Two rows of five places, all empty. The board itself shows where a medal is still to be won.</summary>
    public static Medal[] Wall(Node reception, Vec2 at)
    {
        var board = reception.AddImage(Art.Medals.Board, at, "Medal wall").Node;
        return [.. Enumerable.Range(0, LocalData.WallPlaces).Select(Place)];

        Medal Place(int id)
        {
            // The column runs from -2 to 2 and whole division picks the row, at 0.5 or -0.5. Place
            // 7 gives column 0 and row -0.5, so it hangs at (0, -91).
            var place = board.Add($"Medal {id}", new Vec2(id % Columns - 2, 0.5f - id / Columns) * PlaceSize, SizeOnWall, active: false);
            // Medal.Show picks from listSpr by the grade's number, so the sets must stay in the
            // order of MedalEnum.
            return place.Attach(new Medal
            {
                img = place.Attach(new Image()),
                listSpr = [Art.Medals.BronzeSet[id], Art.Medals.SilverSet[id], Art.Medals.GoldSet[id]],
                eventTrigger = place.AddTouchArea(PlaceSize.X, PlaceSize.Y),
            });
        }
    }

    public static PopupParts Popup(Node reception)
    {
        var dimmer = reception.AddSheet("Dimmer", Color.Hex(0x3f2a8c).WithAlpha(0));
        var card = reception.AddImage(Art.Medals.Card, name: "Medal popup").Scaled(0).Node;
        var stars = card.AddParticles(Stars, at: (0, 90));
        // Only a first picture: Menu.ShowGrade puts in the tapped medal's own before the card
        // grows.
        var medal = card.AddImage(Art.Medals.Bronze1, at: (0, 108), name: "Shown medal").Scaled(1.08f);
        var glitter = card.AddParticles(Glitter, at: (0, 90));
        var grade = card.AddLabel("", 74, Palette.Cream, at: (0, 462), name: "Grade");
        (grade.Outline, grade.OutlineWidth) = (Palette.Ink, 7);
        var plaque = card.AddPanel("Upgrade", Palette.Cream, size: (490, 88), at: (0, -246), cornerRadius: 22).Node;
        // The label sits on the plaque's own node, so hiding the label's node at gold hides the
        // plaque too.
        var upgrade = plaque.Attach(new Label { Text = "Make it shine!", FontSize = 50, Color = Palette.Purple });
        // Arguments go by position, and the two labels and the two particle effects share their
        // types, so a swapped pair would still compile.
        return new(
            dimmer, card, medal, grade, upgrade, glitter, stars,
            card.AddPressButton("Play", SharedArt.Buttons.Play, (-160, -420), t => new BtnPlay { eventTrigger = t }).Scaled(1.25f),
            card.AddPressButton("Reward", SharedArt.Buttons.Gift, (160, -420), t => new BtnReward { eventTrigger = t }).Scaled(1.25f),
            reception.AddPressButton("Close", SharedArt.Buttons.Close, (560, 440), t => new BtnExit { eventTrigger = t }).Scaled(0));
    }

    /// <summary>A picture with a somewhat larger touch area, and what a press of it does.</summary>
    public static T AddPressButton<T>(this Node parent, string name, Picture picture, Vec2 at, Func<EventTrigger, T> make)
        where T : Pressable
    {
        const float Margin = 40;
        var button = parent.AddImage(picture, at, name).Node;
        // The touch area has to exist first, because a Pressable requires its trigger. A picture
        // 100 wide gets an area 140 wide.
        return button.Attach(make(button.AddTouchArea(picture.Size.X + Margin, picture.Size.Y + Margin)));
    }

    public static ParticleEffect Glitter => new(SharedArt.Sparkles.Sparkle)
    {
        Rate = 7, Area = (520, 520), Speed = (0, 30), Scale = (0.5f, 1), Growth = 0.3f, Spin = (-60, 60),
        Colors = [Color.White, Palette.Yellow], Fade = (0.3f, 0.3f),
    };

    public static ParticleEffect Stars => new(SharedArt.Sparkles.Star)
    {
        Rate = 8, Life = (1.2f, 1.5f), Area = (220, 220), Speed = (200, 260), Scale = (0.35f, 0.6f), Spin = (-120, 120),
        Colors = Palette.Rainbow,
    };

    public sealed record PopupParts(
        Image Dimmer, Node Card, Image Medal, Label Grade, Label Upgrade, Particles Glitter, Particles Stars,
        BtnPlay Play, BtnReward Reward, BtnExit Close);
}
