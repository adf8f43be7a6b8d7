using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace brimo.fixschool;

/// <summary>The washroom: a tap that drips into the basin, the wrench on the shelf, and the bare place of the soap holder.</summary>
public static class WashstandLayout
{
    public const string Wrench = "Wrench";
    public const string HolderPlace = "Holder place";

    static readonly Vec2 SinkAt = (-260, -270), NutAt = (-262, 166), SpoutAt = (-262, 84), ShelfAt = (430, 10), PlaceAt = (180, 150);
    const float BasinY = -80;

    // The wrench is held at its jaw, which closes on the nut.
    static readonly Vec2 JawToMiddle = (104, -74);

    public static Template<MinigameManager> Task { get; } = new("WashstandRepair", root =>
    {
        TaskLayout.Room(root, Art.Washstand.Washroom);
        root.AddImage(Art.Washstand.Shelf, at: ShelfAt + (0, -40));
        root.AddImage(Art.Washstand.Sink, at: SinkAt);
        var water = Water(root);
        root.AddImage(Art.Washstand.Tap, at: NutAt + (0, -30));
        root.AddImage(Art.Washstand.Screws, at: PlaceAt);
        var place = root.AddImage(Art.Washstand.SoapHolder, at: PlaceAt, name: HolderPlace);
        (place.Color, place.Alpha) = (Palette.Ink, 0);

        var wrench = root.Add(Wrench, ShelfAt + (-60, 60) + JawToMiddle * -1);
        wrench.AddImage(Art.Washstand.Wrench, at: JawToMiddle).Turned(0);
        var trigger = wrench.AddTouchArea(420, 200, at: JawToMiddle);
        wrench.Attach(new DragObject { eventTrigger = trigger });
        var home = root.Add("Wrench home", wrench.AnchoredPosition);
        wrench.Attach(new WashstandRepair_InvItem { _eventTrigger = trigger, _defaultPos = home });

        var repair = root.Add("Repair track").Attach(new KeyframePlayer
        {
            [WashstandRepair_Manager.RepairClip] = new KeyframeClip()
                .X(wrench, (0, NutAt.X), (2.4f, NutAt.X))
                .Y(wrench, (0, NutAt.Y), (2.4f, NutAt.Y))
                .Turn(wrench, (0, 0), (0.4f, -40), (0.8f, 0), (1.2f, -40), (1.6f, 0), (2f, -40), (2.4f, 0)),
        });

        var character = TaskLayout.Character(root, "uzo");
        TaskLayout.AddHand(root);
        return root.Attach(new WashstandRepair_Manager
        {
            _miniGame = HasReward.MiniGame.WashstandRepair,
            _name = "WashstandRepair",
            _animTrack = repair,
            _H2O = water,
            _tutorialPos1 = root.Add("Hint from", wrench.AnchoredPosition),
            _tutorialPos2 = root.Add("Hint to", NutAt),
            _wrench = wrench,
            _holderTemplate = ToolLayouts.Holder,
            _targetHolder = place,
            _character = character,
        });
    });

    /// <summary>Two drops that fall in turn from the spout into the basin, and a splash where they land.</summary>
    static KeyframePlayer Water(Node root)
    {
        var stream = root.Add("Water");
        var drop1 = stream.AddImage(Art.Washstand.Drop, at: SpoutAt, name: "Drop 1");
        var drop2 = stream.AddImage(Art.Washstand.Drop, at: SpoutAt, name: "Drop 2");
        var splash = stream.AddImage(Art.Washstand.Splash, at: (SpoutAt.X, BasinY), name: "Splash");
        return stream.Attach(new KeyframePlayer
        {
            [WashstandRepair_Manager.WaterClip] = new KeyframeClip()
                .Y(drop1.Node, (0, SpoutAt.Y), (0.6f, BasinY, Ease.InQuad))
                .Alpha(drop1, (0, 0), (0.08f, 1), (0.55f, 1), (0.6f, 0))
                .Y(drop2.Node, (0, SpoutAt.Y), (0.3f, SpoutAt.Y), (0.9f, BasinY, Ease.InQuad))
                .Alpha(drop2, (0, 0), (0.3f, 0), (0.38f, 1), (0.85f, 1), (0.9f, 0))
                .Scale(splash.Node, (0, 0.2f), (0.55f, 0.2f), (0.65f, 1), (0.85f, 1.2f), (0.9f, 0.2f))
                .Alpha(splash, (0, 0), (0.55f, 0), (0.6f, 1), (0.9f, 0)),
            Starting = WashstandRepair_Manager.WaterClip,
        });
    }
}
