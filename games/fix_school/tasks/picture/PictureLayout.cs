using brimo.fixschool._Game.Scripts.Gameplay.HangingPicture;

namespace brimo.fixschool;

/// <summary>The reading corner, whose bare wall has two pencil marks where the picture's screws go.</summary>
public static class PictureLayout
{
    public const string PicturePlace = "Picture place";

    // A screw's head ends up left of where it was put, by the length of its thread: the marks show where the heads end.
    static readonly Vec2 Mark1At = (-160, 330), Mark2At = (160, 330), ScrewGoesIn = (44, 0), PictureAt = (0, 120);
    static readonly Vec2 ScrewArea = (180, 180), PictureArea = (480, 350);

    public static Template<ToolBase> Picture { get; } = new("Picture", root =>
    {
        root.AddImage(Art.Picture.Painting);
        var trigger = root.AddTouchArea(500, 380);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new HangingPicture_Picture { _type = ToolBase.Type.Picture, _eventTrigger = trigger });
    });

    public static Template<MinigameManager> Task { get; } = new("HangingPicture", root =>
    {
        TaskLayout.Room(root, Art.Picture.ReadingCorner);
        var mark1 = root.AddImage(Art.Picture.PencilMark, at: Mark1At, name: "Mark 1");
        var mark2 = root.AddImage(Art.Picture.PencilMark, at: Mark2At, name: "Mark 2");
        (mark1.Alpha, mark2.Alpha) = (0, 0);

        var character = TaskLayout.Staff(root, "hobbo");

        // The wall's fittings, last so that the drill and the picture at work are drawn over the room.
        var fittings = root.Add("Fittings").Stretched();
        var place = fittings.Add(PicturePlace, PictureAt, PictureArea);
        place.AddImage(Art.Picture.PaintingPlace);
        var target1 = fittings.Add("Screw 1", Mark1At + ScrewGoesIn, ScrewArea);
        var target2 = fittings.Add("Screw 2", Mark2At + ScrewGoesIn, ScrewArea);
        return root.Attach(new HangingPicture_Manager
        {
            _miniGame = HasReward.MiniGame.HangingPicture,
            _name = "HangingPicture",
            _tt1 = mark1,
            _tt2 = mark2,
            _scewTemplate = ScrewToolLayouts.Screw,
            _drillTemplate = ScrewToolLayouts.Drill,
            _pictureTemplates = Picture,
            _screwTarget1 = target1,
            _screwTarget2 = target2,
            _pictureTarget = place,
            _character = character,
        });
    });
}
