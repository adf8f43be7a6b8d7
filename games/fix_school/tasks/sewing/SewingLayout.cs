using brimo.fixschool._Game.Scripts.Gameplay.SewClother;
using YOQ.UIExtend;

namespace brimo.fixschool;

/// <summary>The sewing room: four torn clothes on a rail, and behind the fade the sewing table and the ironing board.</summary>
public static class SewingLayout
{
    public const string SewingView = "Sewing view";
    public const string IroningView = "Ironing view";
    public const string SewButton = "Sew button";

    /// <summary>
    /// A piece of clothing: its four pictures, and the left and right ends of its tear and the tear's middle height, in art units.
    /// </summary>
    sealed record Garment(string Name, Picture Torn, Picture Mended, Picture Seam, Picture Wrinkled, float TearLeft, float TearRight,
        float TearY);

    static Garment[] Garments =>
    [
        new("Shirt", Art.Sewing.ShirtTorn, Art.Sewing.ShirtMended, Art.Sewing.ShirtSeam, Art.Sewing.ShirtWrinkled, -95, 5, -85),
        new("Dress", Art.Sewing.DressTorn, Art.Sewing.DressMended, Art.Sewing.DressSeam, Art.Sewing.DressWrinkled, 20, 100, -85),
        new("Trousers", Art.Sewing.TrousersTorn, Art.Sewing.TrousersMended, Art.Sewing.TrousersSeam, Art.Sewing.TrousersWrinkled, -135,
            -55, -62),
        new("Jumper", Art.Sewing.JumperTorn, Art.Sewing.JumperMended, Art.Sewing.JumperSeam, Art.Sewing.JumperWrinkled, 25, 105, -45),
    ];

    static readonly float[] RailX = [-600, -200, 200, 600];
    const float GarmentY = 150, HangerY = 330, RailScale = 0.85f;

    // The machine, the top of its bed, where its needle comes down, and how far a stroke goes. The needle comes down into the
    // piece a little above the bed, so that a piece torn low lies on the bed under the arm rather than hanging in front of it.
    static readonly Vec2 MachineAt = (250, -60);
    public const float BedTop = -154;
    const float NeedleX = -40, NeedleTipUp = -92, NeedleStroke = 40, NeedleTip = 84;
    static readonly Vec2 SewnAt = (-560, -60), SewButtonAt = (780, -380);
    const float OnTheMachine = 0.65f;
    const float SewSeconds = 2.6f;

    // The board: where the piece lies, where the iron rests, and where it comes from.
    static readonly Vec2 LyingAt = (-200, -69), IronHome = (640, -20), IronAway = (1500, -20);

    // The piece lies a little smaller than on the rail, within the scale that the board gives it.
    const float OnTheBoard = 0.85f;
    const float IronBrush = 110, IronScale = 0.8f;

    public static Template<MinigameManager> Task { get; } = new("SewClothes", root =>
    {
        TaskLayout.Room(root, Art.Sewing.SewingRoom);
        var garments = Garments;
        List<SewClother_ButtonClother> buttons = [];
        for (var i = 0; i < garments.Length; i++)
        {
            root.AddImage(Art.Sewing.Hanger, at: (RailX[i], HangerY));
            buttons.Add(RailButton(root, garments[i], (RailX[i], GarmentY)));
        }

        var sewing = SewingTable(root);
        var ironing = IroningBoard(root);
        var character = TaskLayout.Character(root, "uzo");
        return root.Attach(new SewClother_Manager
        {
            _miniGame = HasReward.MiniGame.SewClothes,
            _name = "SewClothes",
            _state1 = sewing,
            _state2 = ironing,
            _listBtnClother = buttons,
            _character = character,
        });
    });

    static SewClother_ButtonClother RailButton(Node root, Garment garment, Vec2 at)
    {
        var button = root.AddCustomButton($"{garment.Name} on the rail", garment.Torn, at);
        button.Node.LocalScale = Vec3.All(RailScale);
        var trigger = button.et = button.Node.Attach(new EventTrigger());
        return button.Node.Attach(new SewClother_ButtonClother
        {
            _clother = garment.Mended,
            _sewTemplate = SewPiece(garment),
            _ironItemTemplates = IronPiece(garment),
            _btnImg = button.Image,
            _customButton = button,
            _ev = trigger,
        });
    }

    static SewClother_Sew SewingTable(Node root)
    {
        var view = root.Add(SewingView, active: false).Stretched();
        view.AddImage(Art.Sewing.SewingTable, name: "Table", touchable: true);
        view.AddImage(Art.Sewing.SewingMachine, at: MachineAt);
        var start = view.Add("Under the needle", (NeedleX, NeedleTipUp - NeedleStroke));
        var end = view.Add("Sewn piece", SewnAt);
        var needle = view.Add("Needle", (NeedleX, NeedleTipUp + NeedleTip));
        needle.AddImage(Art.Sewing.Needle);
        view.AddImage(Art.Sewing.MachineHead, at: (NeedleX, 90));
        var up = view.Add("Needle up", (NeedleX, NeedleTipUp + NeedleTip));
        var down = view.Add("Needle down", (NeedleX, NeedleTipUp + NeedleTip - NeedleStroke));
        var press = view.AddCustomButton(SewButton, Art.Sewing.SewButtonOff, SewButtonAt);
        var sewButton = press.Node.Attach(new SewClother_SewButton
        {
            _customButton = press, _on = Art.Sewing.SewButtonOn, _off = Art.Sewing.SewButtonOff, _image = press.Image,
        });
        return view.Attach(new SewClother_Sew
        {
            _clotherStartPos = start, _clotherEndPos = end, _sewButton = sewButton, _kim = needle, _kimP1 = up, _kimP2 = down,
        });
    }

    /// <summary>The torn piece on the machine. Its track slides the tear under the needle as the seam closes from its left end.</summary>
    static Template<SewClother_SewItem> SewPiece(Garment garment) => new($"{garment.Name} to sew", root =>
    {
        root.LocalScale = Vec3.All(OnTheMachine);
        var cloth = root.Add("Cloth");
        var torn = cloth.AddImage(garment.Torn);
        var seamNode = root.Add("Seam");
        var seam = seamNode.AddImage(garment.Seam);
        seam.Fill = 0;
        var half = garment.Seam.Size.X / 2;
        float Share(float x) => (x + half) / (2 * half);
        var y = -garment.TearY * OnTheMachine;
        var track = root.Attach(new KeyframePlayer
        {
            [SewClother_SewItem.SewClip] = new KeyframeClip()
                .X(root, (0, -garment.TearLeft * OnTheMachine), (SewSeconds, -garment.TearRight * OnTheMachine, Ease.Linear))
                .Y(root, (0, y), (SewSeconds, y))
                .Drive(seam, fill => seam.Fill = fill, (0, Share(garment.TearLeft)), (SewSeconds, Share(garment.TearRight), Ease.Linear)),
        });
        root.AnchoredPosition = (-garment.TearLeft * OnTheMachine, y);
        return root.Attach(new SewClother_SewItem
        {
            _animTrack = track, _animationTime = SewSeconds, _child1 = cloth, _child2 = seamNode, _rect = torn.Node,
        });
    });

    static SewClother_Ironing IroningBoard(Node root)
    {
        var view = root.Add(IroningView, active: false).Stretched();
        view.AddImage(Art.Sewing.IroningRoom, name: "Board", touchable: true);
        var lying = view.Add("On the board", LyingAt);
        return view.Attach(new SewClother_Ironing
        {
            _ironMachineTemplate = Iron,
            _itemSpawnParent = lying,
            _ironingSpawnPos = view.Add("Iron away", IronAway),
            _ironingEndPos = view.Add("Iron home", IronHome),
        });
    }

    /// <summary>The sewn piece, creased: the iron rubs the creased layer away to show it smooth beneath.</summary>
    static Template<SewClother_IroningClotherItem> IronPiece(Garment garment) => new($"{garment.Name} to iron", root =>
    {
        var flat = root.Add("Flat").Scaled(OnTheBoard);
        flat.AddImage(garment.Mended);
        var creases = flat.AddScratchCard(garment.Wrinkled, IronBrush / OnTheBoard, name: "Creases");
        creases.Mode = ScratchMode.Erase;
        creases.Follows = root.Add("Nowhere", (6000, 6000));
        return root.Attach(new SewClother_IroningClotherItem { _scratchLayer = creases, _rect = root });
    });

    public static Template<ToolBase> Iron { get; } = new("Iron", root =>
    {
        root.Active = false;
        root.LocalScale = Vec3.All(IronScale);
        root.Add("Sole", at: (0, -60));
        root.AddImage(Art.Sewing.Iron);
        var trigger = root.AddTouchArea(440, 340, at: (0, -10));
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new _Game.Scripts.Gameplay.Tool.IronMachine { _type = ToolBase.Type.IronMachine, _eventTrigger = trigger });
    });
}
