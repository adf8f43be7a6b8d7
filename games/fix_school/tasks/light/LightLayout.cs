/*
 * Builds the node tree of the light task: the room with its lamps, bin and old bulbs, the hidden
 * close-up, and the template of the new bulb. Lamp, OldBulb and CloseUpView each build a part and
 * return its component, which Task passes to LightRepair_Manager. Many of the nodes have no
 * picture and just mark a place for something to move to, so moving one changes an animation and
 * not what is seen at rest.
 */
using brimo.fixschool._Game.Scripts.Gameplay.LightRepair;
using YOQ.UIExtend;

namespace brimo.fixschool;

/// <summary>
/// A classroom with its lights out: four lamps on the ceiling, broken bulbs on the table, the bin beside it; and one lamp close up.
/// </summary>
public static class LightLayout
{
    public const string Bin = "Bin";
    public const string CloseUp = "Close-up";
    public const string CloseUpBulb = "Bulb to screw in";
    public const string CloseButton = "Close the close-up";

    /// <summary>
    /// Four lamps, to match the four old bulbs and the manager's Lamps constant, which both counts
    /// are held against. The list of shades in Task is read by the same index and needs an entry
    /// for each lamp.
    /// </summary>
    static readonly float[] LampX = [-660, -220, 220, 660];
    const float LampY = 330, LampDown = 60;
    /// <summary>
    /// Measured from the lamp, and shared by the glow, the fitted bulb and the holder mark, so a
    /// carried bulb lands just where the fitted one appears. For a lamp at height 330 that is 180,
    /// and 120 when the lamp is down.
    /// </summary>
    static readonly Vec2 InTheHolder = (0, -150);
    const float FittedScale = 0.6f;

    static readonly (Vec2 At, float Turn)[] OldBulbs = [((-820, -118), -18), ((-600, -112), 14), ((-380, -118), -8), ((-160, -114), 22)];
    const float OldBulbScale = 0.55f;

    static readonly Vec2 BinAt = (620, -330), BinGone = (1500, -330);

    // The close-up: the shade, large, and the bulb's three steps up into its holder.
    static readonly Vec2 CloseLampAt = (0, 250);
    const float CloseLampScale = 2.4f, CloseBulbScale = 1.6f;
    /// <summary>
    /// Heights 40 apart, one for each of the three turns in LightRepair_LightAnim, which reads the
    /// marks made from them by index.
    /// </summary>
    static readonly float[] BulbSteps = [-250, -210, -170];

    public static Template<ToolBase> NewBulb { get; } = new("New bulb", root =>
    {
        root.Active = false;
        root.AddImage(Art.Light.NewBulb).Scaled(0.75f);
        var trigger = root.AddTouchArea(240, 300);
        root.Attach(new DragObject { eventTrigger = trigger });
        return root.Attach(new LightTool { _type = ToolBase.Type.NewLight, _eventTrigger = trigger, _smallScale = 0.8f });
    });

    public static Template<MinigameManager> Task { get; } = new("LightRepair", root =>
    {
        TaskLayout.Room(root, Art.Light.DimClassroom);
        var state1 = root.Attach(new LightRepair_State1());
        Picture[] shades = [Art.Light.LampRed, Art.Light.LampGreen, Art.Light.LampCoral, Art.Light.LampTeal];
        List<LightRepair_LampHolder> lamps = [.. LampX.Select((x, i) => Lamp(root, i, x, shades[i]))];

        var bin = root.Add(Bin, BinAt);
        bin.AddImage(Art.Light.BinBack);
        var inside = bin.Add("Inside the bin", (0, 60));
        // A child of the inner node, so its place in the room is (620 - 140, -330 + 60 + 220), or
        // (480, -50).
        var beside = inside.Add("Over the rim", (-140, 220));
        // The bin's front picture stands for the bin in the manager: dropped bulbs are tested
        // against it, and its parent is what slides away. Keep it a direct child of the bin.
        var trash = bin.AddImage(Art.Light.BinFront, name: "Bin front").Node;
        List<LightRepair_OldLight> old = [.. OldBulbs.Select((bulb, i) => OldBulb(root, i, bulb.At, bulb.Turn))];

        var character = TaskLayout.Staff(root, "zuri");
        var (state2, close) = CloseUpView(root);
        return root.Attach(new LightRepair_Manager
        {
            _miniGame = HasReward.MiniGame.LightRepair,
            _name = "LightRepair",
            _lights = old,
            _trash = trash,
            _posLeftTrash = beside,
            _trashEndPos = root.Add("Bin gone", BinGone),
            _lightTemplates = NewBulb,
            _lamps = lamps,
            _state1 = state1,
            _state2 = state2,
            _btnBack = close,
            _character = character,
        });
    });

    static LightRepair_LampHolder Lamp(Node root, int index, float x, Picture shade)
    {
        // The manager tests a carried bulb against this 320 by 320 area. The first lamp covers x
        // -820 to -500 and the next -380 to -60, so a point lies in one lamp at most.
        var lamp = root.Add($"Lamp {index + 1}", (x, LampY), (320, 320));
        var glow = lamp.Add("Glow", InTheHolder, active: false);
        glow.AddImage(Art.Light.Glow);
        lamp.AddImage(Art.Light.LampCord);
        var shadeImage = lamp.AddImage(shade, name: "Shade");
        var fitted = lamp.AddImage(Art.Light.NewBulb, at: InTheHolder, name: "Bulb").Scaled(FittedScale);
        // The picture is switched off rather than its node, whose position the manager still uses
        // as the bulb's landing place.
        fitted.Enabled = false;
        // The up and down marks hang from the root, so they stay put while the lamp moves between
        // them; the holder mark hangs from the lamp and travels with it. The colour alternates by
        // index, Red, Green, Red, Green, apart from the shade's picture, which comes from Task's
        // own list.
        return lamp.Attach(new LightRepair_LampHolder
        {
            _lamp = lamp,
            _color = index % 2 == 0 ? LightRepair_LampHolder.ColorType.Red : LightRepair_LampHolder.ColorType.Green,
            _image = fitted,
            _lampPos = root.Add($"Lamp {index + 1} down", (x, LampY - LampDown)),
            _lampDefaultPos = root.Add($"Lamp {index + 1} up", (x, LampY)),
            _lightEndPos = lamp.Add("Holder", InTheHolder),
            _light = glow,
            _shade = shadeImage,
        });
    }

    static LightRepair_OldLight OldBulb(Node root, int index, Vec2 at, float turn)
    {
        var bulb = root.Add($"Old bulb {index + 1}", at).Turned(turn);
        bulb.AddImage(Art.Light.OldBulb).Scaled(OldBulbScale);
        var trigger = bulb.AddTouchArea(220, 240);
        bulb.Attach(new DragObject { eventTrigger = trigger });
        // The home mark is a separate node at the starting place, so it still shows the way back
        // after the bulb has been dragged off.
        return bulb.Attach(new LightRepair_OldLight
        {
            _type = ToolBase.Type.OldLight, _eventTrigger = trigger, _defaultPos = root.Add($"Old bulb {index + 1} home", at),
            _inidex = index,
            _rect = bulb,
        });
    }

    static (LightRepair_State2 View, CustomButton Close) CloseUpView(Node root)
    {
        // Hidden until a bulb is in a lamp. The manager gives the view that lamp's shade first and
        // activates it afterwards.
        var view = root.Add(CloseUp, active: false).Stretched();
        view.AddImage(Art.Light.CeilingClose, name: "Ceiling", touchable: true);
        var glow = view.Add("Glow", CloseLampAt + (0, -200), active: false);
        glow.AddImage(Art.Light.Glow).Scaled(CloseLampScale * 0.8f);
        // Starts at the lowest step. The turning moves the picture inside this node, towards marks
        // that hang from the view, so the marks do not shift with the bulb.
        var bulb = view.Add(CloseUpBulb, (0, BulbSteps[0]));
        var picture = bulb.AddImage(Art.Light.BulbTurn1).Scaled(CloseBulbScale);
        // The steps move the picture's node, and the touch area with it.
        var turning = picture.Node.AddTouchArea(225, 325);
        var lamp = view.AddImage(Art.Light.LampRed, at: CloseLampAt, name: "Lamp").Scaled(CloseLampScale);
        var close = view.AddCustomButton(CloseButton, SharedArt.Buttons.Close, at: (-960, 480));
        var anim = bulb.Attach(new LightRepair_LightAnim
        {
            _img = picture,
            _stepImg = [Art.Light.BulbTurn1, Art.Light.BulbTurn2, Art.Light.BulbTurn3],
            _stepPos = [.. BulbSteps.Select((y, i) => view.Add($"Step {i + 1}", (0, y)))],
        });
        var state2 = view.Attach(new LightRepair_State2
        {
            _lamp = lamp,
            _lampStartPos = view.Add("Lamp low", CloseLampAt),
            _lampEndPos = view.Add("Lamp high", CloseLampAt),
            _lightAnim = anim,
            _light = glow,
            _fakeLight = turning,
        });
        // The close button goes back with the view because the manager, not the view, listens for
        // its click.
        return (state2, close);
    }
}
