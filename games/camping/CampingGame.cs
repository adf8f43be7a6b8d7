using Camping;
using Main;

namespace Pordel.Camping;

/// <summary>What the app needs to know of the camping game: its two scenes, their packages and its save.</summary>
public static class CampingGame
{
    public const string Name = "Camping";
    public const string PackageName = "camping";
    public const string IntroPackage = "camping_intro";
    public const string GameplayPackage = "camping_gameplay";

    /// <summary>
    /// The levels' templates, by number minus 1. Those that are not built yet are missing, and their buttons say "later".
    /// </summary>
    public static Template<Component>?[] Levels { get; } = [Level1.Level1Layout.Template, Level2.Level2Layout.Template,
        Level3.Level3Layout.Template, Level4.Level4Layout.Template, Level5.Level5Layout.Template, Level6.Level6Layout.Template,
        Level7.Level7Layout.Template, Level8.Level8Layout.Template];

    public static bool IsBuilt(int level) => Levels.ElementAtOrDefault(level - 1) is not null;

    public static Scene Intro { get; } = new(IntroManager.SceneName, root => IntroLayout.Fill(root, IsBuilt)) { Package = PackageName };

    public static Scene Gameplay { get; } = new(GameManager.SceneName, root => GameplayLayout.Fill(root, Levels)) { Package = PackageName };

    /// <summary>The first is the intro map, which the tile opens.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [Intro, Gameplay];

    /// <summary>The files on the package server, one for each scene.</summary>
    public static IReadOnlyList<string> Packages { get; } = [IntroPackage + ".zip", GameplayPackage + ".zip"];

    /// <summary>
    /// Loads a package of the game and then calls back, or returns false, with a log line, when its file is missing and
    /// nothing would ever call back.
    /// </summary>
    public static bool LoadPackage(string file, Action then)
    {
        if (!Bramli.Engine.Scenes.ActiveName.ToLowerInvariant().Contains(file) && !DataFolder.Exists($"{Name}/{file}.zip"))
        {
            Log.Error($"The camping game's package {file} is missing.");
            return false;
        }
        AssetBundlesHandle.LoadSceneBundle(Name, file, then);
        return true;
    }

    public static void RegisterResources() => Resources.Register(LocalDataManager.ResourceName, () => new LocalDataManager());
}
