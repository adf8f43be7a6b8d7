/*
 * Builds the node tree of level 0 and wires its components to each other. Fill gives
 * LevelLayouts.Level one function for the house, one for its builder and one for the steps. Steps
 * needs the finished house, since it lays its frames over the house's parts and takes the sources
 * from it. It also has Level0MiniGames build the close-up dialog, and hands that and the option
 * panels to one Lv0_Gameplay.
 */
using Korvane.Handmade1.Content;
using static Korvane.Handmade1.Content.Art.Level0;

namespace Korvane.Handmade1.Level0;

/// <summary>The garden house's level: the garden, the house, its builder, the option panels and the close-up board.</summary>
public static class Level0Layout
{
    static readonly Vec2 HouseAt = (260, -60);
    /// <summary>
    /// Measured from the house's own node. House uses them as they are, while Steps has to add
    /// HouseAt.
    /// </summary>
    static readonly Vec2 DoorAt = (-120, -82), WindowAt = (170, -28);
    static readonly Vec2[] GardenSpots = [(-460, -218), (-340, -218), (340, -218), (460, -218), (580, -218)];
    static readonly Vec2[] LightSpots = [(-220, 136), (-80, 136), (80, 136), (220, 136)];
    static readonly Vec2 PanelAt = (-860, -30);
    /// <summary>
    /// Its length sets how many options a panel has. A picture set given to Panel needs at least
    /// three entries, or the loop there runs past its end; entries beyond the third get no slot.
    /// </summary>
    static readonly float[] SlotYs = [300, 0, -300];
    const float BuilderScale = 0.8f;

    public static Template<LevelGameplayBase> Template { get; } = new("Level 0", Fill);

    /// <summary>
    /// Makes a new object at each read. House reads it once for each house, and Steps then takes
    /// that house's object, so that the house, the dialog and the gameplay share one.
    /// </summary>
    static Lv0_SourcesSO Sources => new()
    {
        thinkDialogBg = ThinkBubble,
        demoObj = HouseDream,
        doorSprites = DoorSet,
        doorFrameSprites = DoorFrameSet,
        windowSprites = WindowSet,
        windowFrameSprites = WindowFrameSet,
        doorMiniGame0 = DoorSet,
        flowerSprites = FlowerSet,
        mushroomSprites = MushroomSet,
        decorSprites = LightSet,
        grassSprites = GrassSet,
        flowerTemplate = FlowerTemplate,
        mushroomTemplate = MushroomTemplate,
        decorTemplates = LightTemplate,
    };

    static readonly Template FlowerTemplate = new("Flower", root =>
        root.Attach(new Lv0_Flower { body = root.AddImage(Flower1, name: "Body") }));

    static readonly Template MushroomTemplate = new("Mushroom", root =>
        root.Attach(new Lv0_Mushroom { grass = root.AddImage(Grass1, name: "Grass"), body = root.AddImage(Mushroom1, name: "Body") }));

    static readonly Template LightTemplate = new("Light", root =>
    {
        // The light's body is a child of the wire, 72 below it, so moving or turning the wire
        // carries the body along.
        var wire = root.AddImage(Wire, name: "Wire").Node;
        root.Attach(new Lv0_DecorLight { wire = wire, body = wire.AddImage(Light1, at: (0, -72), name: "Body") });
    });

    /// <summary>The house, as the level builds it and as the map shows it.</summary>
    public static Lv0_House House(Node parent, Vec2 at, string name = "House")
    {
        var house = parent.Add(name, at);
        var plot = house.AddImage(Plot, at: (0, -200)).Node;
        var bare = house.AddImage(HouseBare).Node;
        var door = house.AddImage(Door1, at: DoorAt, name: "Door");
        var window = house.AddImage(Window1, at: WindowAt, name: "Window");
        var garden = house.Add("Garden");
        // Spots are added in array order and are the only children made here, so child k of the
        // garden is GardenSpots[k]. The eaves and LightSpots match in the same way.
        foreach (var (index, spot) in GardenSpots.Index()) garden.Add($"Spot {index}", at: spot);
        var eaves = house.Add("Eaves");
        foreach (var (index, spot) in LightSpots.Index()) eaves.Add($"Hook {index}", at: spot);
        var shelf = house.Add("Unplaced", active: false);
        return house.Attach(new Lv0_House
        {
            defaultObj = plot,
            houseImage = bare,
            doorImage = door,
            windowImage = window,
            treeArea = garden,
            decorsArea = eaves,
            availableObjTrans = shelf,
            sources = Sources,
        });
    }

    /// <summary>Bramli, who builds the garden house.</summary>
    public static BramliAnimControl Builder(Node parent, Vec2 at, float scale) =>
        LevelLayouts.Builder<BramliAnimControl>(parent, at, scale, "bramli", "Bramli");

    /// <summary>
    /// The cast in the last argument holds only while the house function here returns an Lv0_House,
    /// so change the two together.
    /// </summary>
    static LevelGameplayBase Fill(Node root) => LevelLayouts.Level<Lv0_LevelManager>(root, GardenBackdrop, parent => House(parent, HouseAt),
        parent => Builder(parent, LevelLayouts.Offstage, BuilderScale), introTo: -640, endTo: -560,
        stage => Steps(stage.Steps, stage.Level, (Lv0_House)stage.House));

    static Lv0_Gameplay Steps(Node steps, LevelGameplayBase level, Lv0_House house)
    {
        var at = HouseAt;
        // The frames hang from the steps node and not from the house, so the house's place is
        // added: (260, -60) + (-120, -82) puts the door frame at (140, -142).
        var doorFrame = steps.AddImage(DoorFrame1, at: at + DoorAt, name: "Door frame").Node;
        var windowFrame = steps.AddImage(WindowFrame1, at: at + WindowAt, name: "Window frame").Node;
        // The 136 repeats the height in LightSpots, and the -218 used for the garden spots'
        // picture repeats the one in GardenSpots. Spots moved there must be moved here too.
        var eavesBand = steps.AddImage(EavesBand, at: at + (0, 136), name: "Lights frame").Node;
        var garden = steps.Add("Garden frame", at: at + (60, -200), size: (1320, 260));
        // The full name is needed: plain GardenSpots would mean this class's array of places,
        // which hides the picture of the same name.
        var spots = steps.AddImage(Art.Level0.GardenSpots, at: at + (0, -218), name: "Garden spots").Node;
        var (doors, doorOptions) = Panel(steps, "Door styles", DoorSet, 1 / 1.42f);
        var (windows, windowOptions) = Panel(steps, "Window styles", WindowSet, 0.9f);
        // Flowers and mushrooms grow up from their stem's foot, the picture's middle: they sit that much lower on the
        // plate, so that the whole plant shows on it.
        var (flowers, flowerOptions) = Panel(steps, "Flowers", FlowerSet, 1, lower: 82);
        var (mushrooms, mushroomOptions) = Panel(steps, "Mushrooms", MushroomSet, 1, lower: 75);
        var (lights, lightOptions) = Panel(steps, "Lights", LightSet, 1.6f);
        var sources = house.sources;
        var dialog = Level0MiniGames.Dialog(steps, sources);
        var gameplay = steps.Attach(new Lv0_Gameplay
        {
            levelControl = level,
            doorLine = Sounds.Level0.GardenDoor, screwsLine = Sounds.Level0.GardenScrews, windowLine = Sounds.Level0.GardenWindow,
            nailsLine = Sounds.Level0.GardenNails, flowersLine = Sounds.Level0.GardenFlowers, mushroomsLine = Sounds.Level0.GardenMushrooms,
            lightsLine = Sounds.Level0.GardenLights,
            doorFrame = doorFrame,
            window0Frame = windowFrame,
            decorFrame = eavesBand,
            treeFrame = garden,
            treeDashedLine = spots,
            styleDoorList = doors,
            styleDoorObjs = doorOptions,
            styleWindowList = windows,
            styleWindowObjs = windowOptions,
            flowerList = flowers,
            flowerObjs = flowerOptions,
            mushroomList = mushrooms,
            mushroomObjs = mushroomOptions,
            decorList = lights,
            decorObjs = lightOptions,
            dialogMiniGames = dialog,
            sources = sources,
        });
        // The gameplay takes the finished dialog when it is made, and the wrench game needs the
        // gameplay, so one of the two links has to be set afterwards. Until this line the game's
        // gameplay is null.
        dialog.minigame0.gameplay = gameplay;
        return gameplay;
    }

    /// <summary>A panel of three options on plates, each option as large as <paramref name="size"/> times its picture.</summary>
    /// <param name="lower">How far below the plate's centre an option stands.</param>
    static (Node Panel, EventTrigger[] Options) Panel(Node steps, string name, Picture[] pictures, float size, float lower = 0)
    {
        // The five panels are built at this same place and overlap, so code that shows one has to
        // keep the others hidden or away.
        var panel = steps.Add(name, at: PanelAt);
        panel.AddImage(OptionPanel, name: "Board");
        var options = new EventTrigger[SlotYs.Length];
        for (var i = 0; i < SlotYs.Length; i++)
        {
            var slot = panel.AddImage(OptionPlate, at: (0, SlotYs[i]), name: $"Slot {i}").Node;
            // The place is relative to the plate, and the sign turns a distance down into a y:
            // lower 82 gives (0, -82).
            var option = slot.AddImage(pictures[i], at: (0, -lower), name: "Option", touchable: true);
            // Scales the option alone and leaves its plate as it is: with size 1.6, a picture of
            // 100 by 50 would stand at 160 by 80.
            option.Node.SizeDelta = pictures[i].Size * size;
            // Trigger i stands on picture i, so an index into the returned array is also the index
            // of the chosen style in its picture set.
            options[i] = option.Node.Attach(new EventTrigger());
        }
        return (panel, options);
    }
}
