using Korvane.Handmade1.Level0;
using Korvane.Handmade1.Level1;
using Korvane.Handmade1.Level2;
using Korvane.Handmade1.Level3;
using Korvane.Handmade1.Level4;
using Korvane.Handmade1.Level5;

namespace Korvane.Handmade1;

/// <summary>What the app needs to know of the handmade houses: three scenes, each behind its own package file.</summary>
public static class HandmadeGame
{
    public const string Name = "Handmade";
    public const string HomeScreen = "HomeScreen", MenuScreen = "MenuScreen", Gameplay = "Gameplay";
    public const string Package = "handmade";

    /// <summary>One of the game's own scenes is the one showing.</summary>
    public static bool IsShowing => Bramli.Engine.Scenes.ActiveName is HomeScreen or MenuScreen or Gameplay;

    public static Scene Home { get; } = new(HomeScreen, HomeLayout.Fill) { Package = Package };
    public static Scene Menu { get; } = new(MenuScreen, MenuLayout.Fill) { Package = Package };
    public static Scene Play { get; } = new(Gameplay, GameplayLayout.Fill) { Package = Package };

    /// <summary>The first is the home screen, which the tile opens.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [Home, Menu, Play];

    /// <summary>The files on the package server; each name holds the key that a scene change asks for.</summary>
    public static IReadOnlyList<string> Packages { get; } = ["handmade homescreen.zip", "handmade menuscreen.zip", "handmade gameplay.zip"];

    /// <summary>The islands that have a level, in map order.</summary>
    public static IReadOnlyList<Template<LevelGameplayBase>> Levels { get; } = [Level0Layout.Template, Level1Layout.Template,
        Level2Layout.Template, Level3Layout.Template,
        Level4Layout.Template, Level5Layout.Template];

    public static void RegisterResources()
    {
        Resources.Register(GameManagerHM.ResourceName, () => new GameManagerHM
        {
            gameSources = new()
            {
                previewLevelImage = [() =>
                    Content.Art.Level0.HouseDream, () => Content.Art.Level1.MelonDream, () => Content.Art.Level2.WindmillDream,
                () => Content.Art.Level3.IcehouseDream, () => Content.Art.Level4.EggDream, () => Content.Art.Level5.CanhouseDream,
            ]
            },
            titleLevel = ["Garden house", "Watermelon house", "Windmill house", "Ice house", "Special island: Hobbo's Egg house",
                "Can house"],
        });
        Resources.Register(LocalDataManagerHM.ResourceName, () => new LocalDataManagerHM());
        Resources.Register(AudioPlayer.ResourceName, () => AudioPlayer.Template);
        Resources.Register(Tutorial.TutorialManager.ResourceName, () => Tutorial.TutorialManager.Template);
        Resources.Register(LoadSceneManager.ResourceName, () => LoadSceneManager.Template);
        Resources.Register(ParticleSystemCallMasterHM.ResourceName, () => HandmadeEffects.Master);
        Resources.Register(TweenManagerHM.ResourceName, () => new TweenManagerHM());
        Resources.Register(Dialog.ResourceName, () => DialogLayout.Catalogue);
        Resources.Register(TouchScreenEffect.ResourceName, TouchScreenEffect.Make);
    }

    /// <summary>Opens one of the game's scenes once the package file whose name holds <paramref name="file"/> is loaded.</summary>
    public static void OpenScene(string file, string scene) =>
        AssetBundlesHandle.LoadSceneBundle(Name, file, () => LoadSceneManager.LoadScene(scene));

    /// <summary>What the hub calls when its main scene starts, so that nothing of the game keeps sounding there.</summary>
    public static void Silence()
    {
        AudioPlayer.Existing?.StopMusicList();
        AudioPlayer.Existing?.StopSoundList();
    }
}
