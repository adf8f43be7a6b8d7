/*
 * Assembles the party room on one canvas: the stages from their own layout classes, the figures
 * from Figures, then the buttons and the photo stage. The managers attached on the way are not all
 * passed to each other; they meet at run time through their static Instance properties.
 */
using korvane.birthday.BirthdayRoom;
using YOQ.ActionLib;
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

static class PartyLayout
{
    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Party.PartyRoom, name: "Backdrop");

        // From the back to the front.
        var decor = BuntingLayout.Add(canvas);
        var balloons = PumpLayout.Add(canvas);
        var figures = Figures(canvas);
        // Takes the CharacterManager, so the figures have to be built before the table.
        var party = TableLayout.Add(canvas, figures);
        _ = (decor, balloons, party);

        // The photo leaves these out, and covers them while it is shown.
        var ui = canvas.Add("Buttons").Stretched();
        var home = BirthdayGame.HomeButton(ui, SceneChange.Title);
        var next = ui.AddCustomButton("Next", SharedArt.Buttons.Next, at: (-150, 150));
        next.Node.Anchored(1, 0);
        ui.Attach(new GameplayUIManager { homeBtn = home.button, nextBtn = next });
        PhotoLayout.Add(canvas, ui);

        // PumpController divides by the scale of canvasObj to turn pointer moves in the world into
        // canvas units, so this must be the canvas itself.
        canvas.Attach(new Manager
        {
            canvasObj = canvas,
            bgMusic = Sounds.Party.MusicBirthdayParty,
            storyVoices = [Sounds.Party.PumpBalloons, Sounds.Party.HangFlags, Sounds.Party.Cupcakes, Sounds.Party.HereTheyCome],
        });
    }

    static CharacterManager Figures(Node canvas)
    {
        var figures = canvas.Add("Figures").Stretched();
        // The places share one height, so the walks are level: the birthday character comes 670
        // units from the left, the friends come from the right.
        return figures.Attach(new CharacterManager
        {
            mainPos = figures.Add("Birthday place", at: (-830, -560)),
            friendPos0 = figures.Add("Friend place 0", at: (740, -560)),
            friendPos1 = figures.Add("Friend place 1", at: (960, -560)),
            mainPosHide = figures.Add("Birthday waits", at: (-1500, -560)),
            friendPosHide0 = figures.Add("Friend waits 0", at: (1500, -560)),
            friendPosHide1 = figures.Add("Friend waits 1", at: (1800, -560)),
        });
    }
}
