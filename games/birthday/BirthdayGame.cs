using korvane.birthday.BirthdayRoom;
using YOQ.Common;
using YOQ.UIExtend;

namespace korvane.birthday;

/// <summary>What the app needs to know of the birthday game: its scenes, its packages and its settings.</summary>
public static class BirthdayGame
{
    public const string Name = SceneChange.GameName;
    public const string TitleName = SceneChange.Prefix + SceneChange.Title;

    /// <summary>The title and the room share the first; each other scene has its own, named after its words.</summary>
    public static IReadOnlyList<string> Packages { get; } =
        [.. new[] { SceneChange.Room, SceneChange.Clothes, SceneChange.Gifts, SceneChange.Cards, SceneChange.Cake, SceneChange.Party }
            .Select(words => words.ToLowerInvariant() + ".zip")];

    /// <summary>The first is the title, which the tile opens.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        new(TitleName, TitleLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Room), RoomLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Clothes), ClothesLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Gifts), GiftsLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Cards), CardsLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Cake), MakeCake.CakeLayout.Fill) { Package = PackageName },
        new(SceneChange.SceneName(SceneChange.Party), PartyRoom.PartyLayout.Fill) { Package = PackageName },
    ];

    /// <summary>Whether the activity's scene is made yet. The friends may think of one that is not; tapping it only wiggles it.</summary>
    public static bool IsBuilt(MiniGame miniGame) =>
        SceneChange.WordsOf(miniGame) is { } words && Scenes.Any(scene => scene.Name == SceneChange.SceneName(words));

    /// <summary>The name inside every file of <see cref="Packages"/>.</summary>
    public const string PackageName = "birthday";

    public static void RegisterResources()
    {
        Resources.Register(GameManager.ResourceName, () => new GameManager { animLoadScene = CurtainLayout.Curtain });
        Resources.Register(LocalDataCustom.ResourceName, () => new LocalDataCustom());
        Resources.Register(GameSources.ResourceName, Sources.Make);
        Resources.Register(AudioCustomManager.ResourceName, AudioCustomManager.Make);
        Resources.Register(ParticleCustomManager.ResourceName, () => new ParticleCustomManager());
    }

    /// <summary>The home button of a scene: to a birthday scene by its words, or, with none, out to the hub.</summary>
    public static LoadSceneBtn HomeButton(Node canvas, string? sceneWords)
    {
        var button = canvas.AddCustomButton("Home", SharedArt.Buttons.Home, at: (130, -130));
        button.Node.Anchored(0, 1);
        return button.Node.Attach(sceneWords is null
            ? new LoadSceneBtn { button = button, isUseSceneName = false, loadSceneSO = Main.HubChannels.MainScene }
            : new LoadSceneBtn { button = button, sceneName = sceneWords });
    }
}
