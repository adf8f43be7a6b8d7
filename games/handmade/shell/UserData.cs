namespace Korvane.Handmade1;

/// <summary>
/// Every island's house as the child built it. A choice is an index into the matching picture list of the level's
/// sources. The fields, their order and their names are the save file's format.
/// </summary>
public sealed class UserData
{
    public Level0 level0 = new();
    public Level1 level1 = new();
    public Level2 level2 = new();
    public Level3 level3 = new();
    public Level4 level4 = new();
    public Level5 level5 = new();

    /// <summary>The level of an island, by its number.</summary>
    public LevelData this[int island] => island switch
    {
        0 => level0,
        1 => level1,
        2 => level2,
        3 => level3,
        4 => level4,
        _ => level5,
    };

    /// <summary>A decoration on a spot.</summary>
    public sealed class ObjectPos
    {
        public int id;
        public int posOrder;
    }

    /// <summary>A sticker at a place.</summary>
    public sealed class ObjectPos2
    {
        public int id;
        public float posX;
        public float posY;
    }

    public class LevelData
    {
        /// <summary>The level has been finished at least once.</summary>
        public bool isPlayed;
    }

    public sealed class Level0 : LevelData
    {
        public int doorStyle;
        public int windowStyle;
        public List<ObjectPos> flowers = [];
        public List<ObjectPos> mushrooms = [];
        public List<ObjectPos> lights = [];

        public void AddFlower(int id, int posOrder) => Put(flowers, id, posOrder);
        public void AddMushroom(int id, int posOrder) => Put(mushrooms, id, posOrder);
        public void AddDecorLight(int id, int posOrder) => Put(lights, id, posOrder);

        // A spot holds one decoration of each kind: the last one dropped there wins.
        static void Put(List<ObjectPos> list, int id, int posOrder)
        {
            list.RemoveAll(placed => placed.posOrder == posOrder);
            list.Add(new() { id = id, posOrder = posOrder });
        }
    }

    public sealed class Level1 : LevelData
    {
        public int umbrellaType;
        public int chairType;
        public int slideType;
        public List<int>? unlockedSlide;
    }

    public sealed class Level2 : LevelData
    {
        public int bodyColor;
        public int propellerType;
        public int windowType;
        public int doorType;
        public int[] fence0 = new int[3];
        public int[] fence1 = new int[3];
        public List<int>? unlockedDoor;
    }

    public sealed class Level3 : LevelData
    {
        public int[] brickType = new int[10];
        public int doorType;
        public int statueType;
        public int chairType;
        public List<int>? unlockedStatue;
    }

    public sealed class Level4 : LevelData
    {
        public int bodyColor;
        public int[] doorType = new int[3];
        public int bottomType;
        public List<ObjectPos2> listStickers = [];
        public List<int>? unlockedBottom;

        public void AddSticker(int id, Vec2 pos) => listStickers.Add(new() { id = id, posX = pos.X, posY = pos.Y });
    }

    public sealed class Level5 : LevelData
    {
        public int bodyColor;
        public int[] doorWindowType = new int[3];
        public int headType;
        public int finType;
        public int tailType;
    }
}
