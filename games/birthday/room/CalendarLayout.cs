/*
 * Builds the big calendar as a stack in which later children lie on top: a dark sheet, the board,
 * the birthday's page, then the two pages that cover it. CalenderPanel receives the nodes and does
 * the moving.
 */
namespace korvane.birthday.BirthdayRoom;

static class CalendarLayout
{
    const float PageY = -40;

    /// <summary>Parked until a new birthday shows it: under its two pages the birthday's page, with the face and the date.</summary>
    public static CalenderPanel Add(Node canvas)
    {
        var panel = canvas.Add("Calendar panel").Stretched();
        // Starts fully clear and is touchable, so while it is active it takes the touches meant
        // for the room behind it.
        var dark = panel.AddSheet("Dark", Palette.Ink.WithAlpha(0), touchable: true);
        var calendar = panel.Add("Calendar");
        calendar.AddImage(Art.Room.CalendarBoard);
        var day = calendar.Add("Birthday page", at: (0, PageY));
        day.AddImage(Art.Room.CalendarPage);
        var face = day.AddImage(Art.Core.AvatarBramli, at: (0, 20), name: "Face");
        var date = day.AddLabel("", 64, Palette.Coral, at: (0, -230), size: (560, 90), name: "Date");
        // Listed from bottom to top, as they were added: CalenderPanel tears index 2, then 1, and
        // leaves the birthday's page at 0.
        Node[] pages = [day, calendar.AddImage(Art.Room.Page1, at: (0, PageY)).Node,
            calendar.AddImage(Art.Room.Page2, at: (0, PageY)).Node];
        var confetti = calendar.AddParticles(BirthdayEffects.Confetti, at: (0, 200));
        var away = panel.Add("Pages fly to", at: (1500, 1100));
        return panel.Attach(new CalenderPanel
        {
            darkBg = dark,
            calendar = calendar,
            pages = pages,
            characterAvaImage = face,
            dateText = date,
            effect = confetti,
            hidePos = away,
        });
    }
}
