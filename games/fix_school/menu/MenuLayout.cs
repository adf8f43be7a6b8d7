/*
 * Builds the school menu from the Floors table, one pager page for each row and one button for
 * each Place. The template's build adds the pages first, then the car and lead in the yard, the
 * arrows with their components, and last the blocker for the intro. The MenuController it returns
 * holds the marks and nodes that the intro moves. Row order carries through the whole menu: it is
 * the page number, the index of the floor picture and the index into the panels that BtnGroup
 * reads.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelControl.Status;
using brimo.fixschool._Game.Scripts.Menu.PanelVer2;

namespace brimo.fixschool;

/// <summary>The school, floor by floor: the yard at the bottom, the bedroom at the top. Each floor holds its broken places.</summary>
public static class MenuLayout
{
    public const string Pager = "School pager";
    public const string Up = "Up";
    public const string Down = "Down";

    const float ArrowX = 970;
    const float FigureScale = 0.5f;
    /// <summary>
    /// The usual touch area of a place; Reach adds to its height only.
    /// </summary>
    static readonly Vec2 ButtonSize = (520, 460);

    // The road, and the car's three marks on it.
    const float RoadY = -470;
    /// <summary>
    /// All three marks share one height, so the car moves only sideways: in from the left, a stop
    /// at -420, and out at the right.
    /// </summary>
    static readonly Vec2 CarStart = (-1500, RoadY), CarStop = (-420, RoadY), CarGone = (1600, RoadY);

    /// <summary>
    /// A broken place: where it is, which task mends it, who waits there, whether a video opens it, and how far above the usual
    /// its touch area reaches, for a tall place.
    /// </summary>
    sealed record Place(
        HasReward.MiniGame Game, Template<MinigameManager> Task, Vec2 At, string Skin, Func<Picture> Whole, Func<Picture> Broken,
        bool Ads = false, float Reach = 0);

    // Which task sits on which floor.
    static readonly Place[][] Floors =
    [
        [
            new(HasReward.MiniGame.FenceRepair, FenceLayout.Task, (-680, -260), "zuri", () => Art.Menu.FenceMended,
                () => Art.Menu.FenceBroken),
            new(HasReward.MiniGame.FountainRepair, FountainLayout.Task, (520, -170), "uzo", () => Art.Fountain.MenuFountainFixed,
                () => Art.Fountain.MenuFountainBroken, Ads: true),
        ],
        [
            new(HasReward.MiniGame.DoorRepair, DoorLayout.Task, (560, -300), "uzo", () => Art.Door.MenuDoorMended,
                () => Art.Door.MenuDoorBroken, Reach: ButtonSize.Y),
            new(HasReward.MiniGame.FireExtinguisher, FireLayout.Task, (-60, -300), "tubor", () => Art.Menu.Bin, () => Art.Menu.BinOnFire),
            new(HasReward.MiniGame.StairRepair, StairLayout.Task, (-640, -300), "drumo", () => Art.Menu.StairsMended,
                () => Art.Menu.StairsBroken),
        ],
        [
            new(HasReward.MiniGame.FloorRepair, FloorLayout.Task, (-600, -390), "zelvo", () => Art.Menu.TilesMended,
                () => Art.Menu.TilesBroken),
            new(HasReward.MiniGame.WallPaint, WallLayout.Task, (80, -150), "drumo", () => Art.Wall.MenuWallNew, () => Art.Wall.MenuWallOld),
            new(HasReward.MiniGame.HangingPicture, PictureLayout.Task, (620, -120), "hobbo", () => Art.Picture.MenuPictureHung,
                () => Art.Picture.MenuPictureFallen),
        ],
        [
            new(HasReward.MiniGame.LightRepair, LightLayout.Task, (-420, -250), "zuri", () => Art.Light.MenuLampsLit,
                () => Art.Light.MenuLampsBroken),
            new(HasReward.MiniGame.ElectricalRepair, ElectricalLayout.Task, (480, -230), "hobbo", () => Art.Menu.WiresMended,
                () => Art.Menu.WiresBroken),
        ],
        [
            new(HasReward.MiniGame.VaseRepair, VaseLayout.Task, (-300, -280), "hobbo", () => Art.Menu.VaseOnStand,
                () => Art.Menu.VaseBroken),
            new(HasReward.MiniGame.SewClothes, SewingLayout.Task, (420, -290), "tubor", () => Art.Sewing.MenuClothesMended,
                () => Art.Sewing.MenuClothesTorn),
        ],
        [
            new(HasReward.MiniGame.MakeTheBed, BedLayout.Task, (-420, -290), "zuri", () => Art.Menu.BedMade, () => Art.Menu.BedStained),
            new(HasReward.MiniGame.WashstandRepair, WashstandLayout.Task, (380, -260), "uzo", () => Art.Menu.WashstandMended,
                () => Art.Menu.WashstandDripping, Ads: true),
        ],
    ];

    public static Template<MenuController> Menu { get; } = new("School menu", root =>
    {
        root.Stretched();
        var pager = root.AddSnapPager(Pager, Screen.Size);
        // Filled in floor order, because BtnGroup looks up a panel by the pager's current page.
        List<PanelV2_Component> panels = [];
        Node? yard = null;
        for (var floor = 0; floor < Floors.Length; floor++)
        {
            var page = pager.AddPage($"Floor {floor}");
            page.AddImage(Art.Menu.FloorSet[floor]);
            if (floor == 0) yard = page;
            // Row 3 is the floor with the light repair, so this number must follow if the rows are
            // reordered. The lamps are added before the buttons and therefore lie behind them.
            if (floor == 3) Lamps(page);
            foreach (var place in Floors[floor]) TaskButton(page, place);
            // The length of the row is the number of wins that completes the page, so a place
            // added to the table is counted without further change.
            panels.Add(page.Attach(new PanelV2_Component { _maxGame = Floors[floor].Length }));
        }

        // Comes after the loop because it needs the yard, which is the page of floor 0; the table
        // must have at least one row. Being added last, the car also passes in front of the yard's
        // places.
        var (car, lead) = Car(yard!);
        var up = root.AddButton(Up, Art.Menu.ArrowUp, at: (ArrowX, 150));
        var down = root.AddButton(Down, Art.Menu.ArrowDown, at: (ArrowX, -150));
        pager.Wire(up, down);
        root.Attach(new PageArrows { _up = up, _down = down, _pager = pager });
        // The rest marks are copied from the arrows here, before anything has moved them, and
        // BtnGroup brings the arrows back to these after each bob.
        root.Attach(new BtnGroup
        {
            _up = up, _down = down, _panels = panels, _snapBase = pager,
            _currentTransUp = root.Add("Up rest", up.Node.AnchoredPosition),
            _currentTransDown = root.Add("Down rest", down.Node.AnchoredPosition),
        });
        // Added last, so it lies over the pages and arrows and keeps touches off them during the
        // intro. MenuController switches it off when the climb is over.
        var all = root.AddBlocker("Intro blocker");

        return root.Attach(new MenuController
        {
            _characterControl = lead,
            _brlqParent = yard!.Add("Lead's spot", (CarStop.X + 40, RoadY + 40)),
            _car = car,
            _carStartPos = yard.Add("Car start", CarStart),
            _carEndpos = yard.Add("Car stop", CarStop),
            _carEndpos2 = yard.Add("Car gone", CarGone),
            _snapBase = pager,
            _all = all,
        });
    });

    /// <summary>
    /// The lead is a child of the car and so rides along, until the intro moves it to the lead's
    /// spot in the yard.
    /// </summary>
    static (Node Car, CharacterControl Lead) Car(Node yard)
    {
        var car = yard.Add("Car", CarStart);
        var lead = FigureLayout.Add(car, "Lead", "bramli", at: (40, -20), scale: FigureScale * 0.9f, play: "idle", facingRight: true);
        // Added after the lead, so the car's picture covers part of the figure and it seems to sit
        // inside.
        car.AddImage(Art.Menu.Car, at: (0, 40));
        return (car, lead);
    }

    /// <summary>
    /// Builds one place: its touch area, the whole and broken pictures, the waiting figure and the
    /// badges, all handed to the button component. For the door, Reach is 460: the area is 920 high
    /// and centred at y -70, so its bottom stays at -530, as with the usual size.
    /// </summary>
    static void TaskButton(Node page, Place place)
    {
        // A tall place's area grows upward; what it shows stays where it would be on a place of the usual size.
        var spot = page.Add($"{place.Game} button", place.At + (0, place.Reach / 2), ButtonSize + (0, place.Reach));
        spot.Attach(new TouchArea());
        var button = spot.Attach(new Button());
        // Moves the contents back down by the half reach that the area was raised, so the door's
        // pictures still sit around y -300. Other places need no extra node.
        var shown = place.Reach == 0 ? spot : spot.Add("Place", (0, -place.Reach / 2));
        // The pictures are functions called only here, so setting up the Floors table does not ask
        // for any art.
        shown.AddImage(place.Whole(), at: (0, 20));
        // A node of its own at the same offset, so the broken picture lies exactly over the whole
        // one and can be switched separately.
        var broken = shown.Add("Broken");
        broken.AddImage(place.Broken(), at: (0, 20));
        // Spreads three moods over the figures by task number: FenceRepair is 2 and gives 2,
        // FountainRepair is 6 and gives 0.
        var figure = FigureLayout.Add(shown, "Figure", place.Skin, at: (-230, -200), FigureScale, play: "idle",
            sadness: (AnimControl.DeepStatus)((int)place.Game % 3));
        var done = shown.AddImage(Art.Menu.Done, at: (190, 170), name: "Done").Node.Hidden();
        // Null for a place that no video opens, so IconAds is null there too.
        var ads = place.Ads ? shown.AddImage(SharedArt.Buttons.Video, at: (-190, 170), name: "Ads icon").Scaled(0.6f).Node : null;
        spot.Attach(new PanelV2_ButtonMinigameBase
        {
            IconAds = ads, _button = button, _miniGameTemplate = place.Task, _break = broken, _complete = done, _character = figure,
        });
    }

    /// <summary>
    /// Hangs three lamps on the page and gives their glows to one LightRepairMenu.
    /// </summary>
    static void Lamps(Node page)
    {
        List<CanvasGroup> lights = [];
        foreach (var x in (float[])[-700, -100, 500])
        {
            var lamp = page.Add("Lamp", (x, 470));
            // The glow has its own node and canvas group, so a flicker fades or hides the light
            // while the lamp itself stays visible.
            var glow = lamp.Add("Glow");
            glow.AddImage(Art.Menu.LampGlow, at: (0, -60));
            lights.Add(glow.Attach(new CanvasGroup()));
            lamp.AddImage(Art.Menu.Lamp);
        }
        // Attached once the list is full, because LightRepairMenu starts each light in it on
        // creation.
        page.Attach(new LightRepairMenu { _light = lights });
    }
}
