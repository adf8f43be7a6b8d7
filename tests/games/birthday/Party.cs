using korvane.birthday;
using korvane.birthday.BirthdayRoom;

namespace Bramli.Tests.Birthday;

/// <summary>Plays the birthday game: its entry, where it is, and the way from the hub into it.</summary>
public static partial class Party
{
    public const string Name = "Birthday";

    public static Setup With(int seed = 1, string? dataFolder = null) => new() { Seed = seed, DataFolder = dataFolder };

    public static string RoomScene => SceneChange.SceneName(SceneChange.Room);
    public static string GiftsScene => SceneChange.SceneName(SceneChange.Gifts);
    public static string ClothesScene => SceneChange.SceneName(SceneChange.Clothes);
    public static string PartyScene => SceneChange.SceneName(SceneChange.Party);

    public static bool IsTitle => Scenes.ActiveName == BirthdayGame.TitleName;
    public static bool InRoom => Scenes.ActiveName == RoomScene && !IsCurtainUp;
    public static bool InGifts => Scenes.ActiveName == GiftsScene && !IsCurtainUp;
    public static bool IsCurtainUp => Scenes.All<YOQ.Common.AnimLoadSceneBase>().Any();

    public static GameManager Game => GameManager.Instance;
    public static LocalData Record => LocalDataCustom.Instance.LocalData;

    /// <summary>The items that lie on the room's table.</summary>
    public static ShowObjBase[] OnTable => [.. TableCalender.Instance?.ObjPos.SelectMany(place => place.All<ShowObjBase>()) ?? []];

    /// <summary>From the hub's Game tab to the title, by the tile.</summary>
    public static void Enter(Child child)
    {
        new HubPlayer(child).OpenGame(Name);
        child.SeeScene(BirthdayGame.TitleName);
    }

    /// <summary>
    /// Where a thing's shown pictures are inked, in the world, their clear margins left out; with those of <paramref name="also"/>,
    /// shown or not yet.
    /// </summary>
    public static Rect Inked(Node thing, params Node[] also) => thing.Tree().Where(node => node.ActiveInTree).Concat(also)
        .Where(node => node.Look<Image>() is { Picture: not null })
        .Select(node =>
        {
            var (picture, whole) = (node.Get<Image>().Picture!, node.WorldBounds);
            Vec2 stretch = (whole.Width / picture.Size.X, whole.Height / picture.Size.Y);
            return Rect.Around(whole.Centre + picture.Ink.Centre * stretch, picture.Ink.Size * stretch);
        })
        .Aggregate((a, b) =>
            Rect.Between((MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), (MathF.Max(a.Max.X, b.Max.X), MathF.Max(a.Max.Y, b.Max.Y))));

    /// <summary>Before the room opens: the friends offer the present first, the cake after it.</summary>
    public static void PresentFirst()
    {
        var slots = Game.MiniGameName;
        if (Game.IsNewBirthDay && slots[0] == MiniGame.MakingGato) (slots[0], slots[1]) = (slots[1], slots[0]);
    }

    /// <summary>From the title into the room, once the room's intro or offers can be played.</summary>
    public static void Play(Child child)
    {
        child.Tap("Play");
        child.Until(() => InRoom, what: "the birthday room");
    }
}
