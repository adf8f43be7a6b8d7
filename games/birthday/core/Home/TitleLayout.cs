/*
 * Builds the title screen's nodes back to front, then attaches the Manager that animates them. The
 * Manager gets the sign, the two marks it moves between and the play button, and does the rest
 * when it starts.
 */
using korvane.birthday.Home;
using YOQ.UIExtend;

namespace korvane.birthday;

static class TitleLayout
{
    const float SignY = 250;

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Core.TitleRoom, name: "Backdrop");
        // The guests stand apart in the middle, so that the play button is clear of their heads.
        var guests = canvas.Add("Guests");
        foreach (var (character, x, anim) in new[] { (Character.Zuri, -740f, "idle"), (Character.Bramli, -320f, "cheer"),
            (Character.Tubor, 320f, "idle"), (Character.Uzo, 740f, "laugh") })
        {
            var figure = guests.AddSkeleton(Rigs.Core.Guest, at: (x, -540), play: anim, skin: Birthdays.Skin(character), scale: 0.75f,
                name: $"{character}");
            // Those right of the middle, Tubor at 320 and Uzo at 740, are flipped; the two on the
            // left are not.
            figure.IsMirrored = x > 0;
        }

        var shown = canvas.Add("Title shown", at: (0, SignY));
        var hidden = canvas.Add("Title hidden", at: (0, 1100));
        // Starts at the hidden mark's place, where the Manager's drop begins, so the sign doesn't
        // jump.
        var sign = canvas.AddImage(Art.Core.TitleSign, at: (0, 1100), name: "Title").Node;
        var play = canvas.AddCustomButton("Play", SharedArt.Buttons.Play, at: (0, -170));
        // Must be set before the Manager starts, which reads it as the rest scale: the button then
        // grows to 1.5 × 1.2 = 1.8.
        play.Node.Scaled(1.5f);
        BirthdayGame.HomeButton(canvas, sceneWords: null);

        canvas.Attach(new Manager
        {
            titleTrans = sign,
            title_showPos = shown,
            title_hidePos = hidden,
            playBtn = play,
            bgMusic = Sounds.Core.MusicBirthdayHome,
        });
    }
}
