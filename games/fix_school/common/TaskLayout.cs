namespace brimo.fixschool;

/// <summary>What every task's template holds: an opaque room that takes touches, its character, and the hand with its marks.</summary>
public static class TaskLayout
{
    public const string Hand = "Hand";

    // The hand comes up from the bottom right.
    static readonly Vec2 HandIn = (640, -330), HandOut = (640, -1150);

    // Where the character waits, out of sight, until the finish raises it.
    const float CharacterY = -1250;
    const float CharacterScale = 0.85f;

    /// <summary>The task's root, stretched over the screen, with its room at the back.</summary>
    public static Node Room(Node root, Picture room)
    {
        root.Stretched();
        root.AddImage(room, name: "Room", touchable: true);
        return root;
    }

    public static CharacterControl Character(Node root, string skin, float x = -520) =>
        FigureLayout.Add(root, "Character", skin, (x, CharacterY), CharacterScale, play: "idle");

    /// <summary>The task's character, waiting out of sight, and the hand over the whole room: what most rooms end with.</summary>
    public static CharacterControl Staff(Node root, string skin)
    {
        var character = Character(root, skin);
        AddHand(root);
        return character;
    }

    /// <summary>The hand, its marks and the hint's start, and the layer that holds a tool under the finger: last, so on top.</summary>
    public static HandController AddHand(Node root)
    {
        var controller = root.Add("Hand controller").Stretched();
        var hand = controller.Add(Hand, HandOut);
        hand.AddImage(Art.Common.Arm, at: (160, -170));
        Node Mark(string name, Vec2 at) => hand.Add(name, at);
        var tool = Mark("Tool place", (0, 90));
        controller.Add("Hints").Attach(new TutorialGlobal { _handTutorialPos = Mark("Hint place", (0, 90)) });
        var held = root.Add("Held tool").Stretched();
        return controller.Attach(new HandController
        {
            _brlqHand = hand,
            _brlqHandInsidePos = controller.Add("Hand in", HandIn),
            _brlqHandOutsidePos = controller.Add("Hand out", HandOut),
            _itemSpawnPos = tool, _hammerSpawnPos = tool, _pileSpawnPos = tool, _brushSpawnPos = tool, _toolLightPos = tool,
            _ironPos = tool, _glueGunPos = tool, _screwPos = tool, _drillPos = tool, _picturePos = tool, _welderPos = tool,
            _trashPos = controller.Add("Trash", (1300, -900)), _doorPos = tool, _welderMiniPos = tool, _scissorsPos = tool,
            _bigTapePos = tool, _peelPos = tool, _brickPos = tool, _fireExtinguisherPos = tool, _holderPos = tool,
            _bigDrillPos = tool, _bluebricksPos = tool, _aerosolPos = tool, _smallBrushPos = tool,
            _parentPointerDown = held,
        });
    }
}
