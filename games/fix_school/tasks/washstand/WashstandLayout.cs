using brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

namespace brimo.fixschool;

/// <summary>
/// The washroom: a broken tap that gushes into the basin and spurts at its nut, the wrench on the shelf, and the bare place of the soap
/// holder.
/// </summary>
public static class WashstandLayout
{
    public const string Wrench = "Wrench";
    public const string HolderPlace = "Holder place";

    static readonly Vec2 SinkAt = (-260, -270), NutAt = (-262, 166), SpoutAt = (-252, -4), ShelfAt = (700, 10), PlaceAt = (180, 150);
    const float BasinY = -80;

    // Seconds of one beat of the leak, and when its stream lets go of the spout.
    const float Beat = 0.9f, Falls = 0.75f;

    // The drops that spurt from the nut: to which side, how high they rise first, and when in the beat.
    static readonly (float Side, float Lift, float Delay)[] Spurts = [(-1, 40, 0), (1, 60, 0.1f), (-1, 70, 0.3f), (1, 30, 0.35f)];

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

        var wrench = root.Add(Wrench, ShelfAt + (0, 60) + JawToMiddle * -1);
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

        var character = TaskLayout.Staff(root, "uzo");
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

    /// <summary>
    /// The leak: a stream runs from the spout into the basin and drops spurt out at the loose nut, in one beat that loops while
    /// the tap is broken. The beat ends with the last of the stream falling into the basin, so once the loop is let go the water
    /// stops there.
    /// </summary>
    static KeyframePlayer Water(Node root)
    {
        var water = root.Add("Water");
        var stream = water.AddImage(Art.Washstand.Stream, at: SpoutAt, name: "Stream");
        var splash = water.AddImage(Art.Washstand.Splash, at: (SpoutAt.X, BasinY), name: "Splash");
        var clip = new KeyframeClip()
            .Y(stream.Node, (0, SpoutAt.Y), (Falls, SpoutAt.Y), (Beat, BasinY, Ease.InQuad))
            .Drive(stream.Node, length => stream.Node.LocalScale = new Vec3(1, length, 1), (0, 1), (Falls, 1), (Beat, 0))
            .Scale(splash.Node, (0, 0.6f), (0.2f, 1.1f), (0.45f, 0.85f), (0.65f, 1.15f), (Falls, 1), (Beat, 0.2f))
            .Alpha(splash, (0, 1), (Falls, 1), (Beat, 0));
        foreach (var (side, lift, delay) in Spurts)
        {
            var drop = water.AddImage(Art.Washstand.Spurt, at: NutAt, name: "Spurt");
            var (from, to) = (NutAt + (side * 50, -20), NutAt + (side * 170, -150));
            var (start, land) = (delay, delay + 0.55f);
            // A drop that leaves on the beat is already out at its start, so that the leak never looks dry.
            var before = start > 0 ? 0f : 1f;
            clip.X(drop.Node, (0, from.X), (start, from.X), (land, to.X))
                .Y(drop.Node, (0, from.Y), (start, from.Y), (start + 0.2f, from.Y + lift), (land, to.Y, Ease.InQuad))
                .Alpha(drop, (0, before), (start, before), (start + 0.05f, 1), (land - 0.05f, 1), (land, 0));
        }
        return water.Attach(new KeyframePlayer
        {
            [WashstandRepair_Manager.WaterClip] = clip,
            Starting = WashstandRepair_Manager.WaterClip
        });
    }
}
