namespace vendix.dentist;

static class RoomLayout
{
    /// <summary>The treatment room, off until a patient sits in the chair. Its levels bring their own backdrop.</summary>
    public static GamePlay Add(Node canvas)
    {
        var room = canvas.Add("Treatment room", active: false).Stretched();
        var holder = room.Add("Level holder").Stretched();
        return room.Attach(new GamePlay
        {
            listLevel = Levels.ListLevel(),
            spawnPar = holder,
            btnBack = room.AddButton("Back", SharedArt.Buttons.Back, at: (120, -120)).Anchored(0, 1),
            loadGameplay = DentistGame.Reload,
        });
    }
}
