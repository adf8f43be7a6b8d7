using Bramli.App.Content;
using System.IO.Compression;
using Bramli.App;
using Main;

namespace Bramli.Tests;

/// <summary>A game of two scenes, each in a package of its own, with nothing in them but a home button.</summary>
public sealed class SampleGame
{
    SampleGame(string name) => Name = name;

    public string Name { get; }
    public string Lawn => $"{Name} lawn";
    public string Pond => $"{Name} pond";
    public string[] Files => [FileOf(Lawn), FileOf(Pond)];

    public IEnumerable<string> FilesOnDisk => Files.Where(file => DataFolder.Exists($"{Name}/{file}"));

    /// <summary>Gives the game a tile and puts its packages on the server. Call it before the hub first shows.</summary>
    /// <param name="shape">Changes the entry, to give the game what it needs of the hub.</param>
    /// <summary>The game's name unless told otherwise, which is also its folder in the data folder.</summary>
    public const string UsualName = "Picnic";

    public static SampleGame Add(Child child, string name = UsualName, Func<GameEntry, GameEntry>? shape = null)
    {
        var game = new SampleGame(name);
        var entry = new GameEntry(Id: 7, name)
        {
            Tile = () => AppArt.Tiles.Dentist,
            Scenes = [SceneCalled(game.Lawn), SceneCalled(game.Pond)],
            Packages = game.Files,
        };
        child.App.Add(shape?.Invoke(entry) ?? entry);
        game.Serve(child);
        return game;
    }

    public static string PackageOf(string scene) => scene.ToLowerInvariant().Replace(' ', '-');

    public void Serve(Child child)
    {
        foreach (var scene in (string[])[Lawn, Pond]) child.Server.Answer("/packages/" + FileOf(scene), Zip(PackageOf(scene)));
    }

    static string FileOf(string scene) => scene.ToLowerInvariant() + ".zip";

    static Scene SceneCalled(string name) => new(name, root =>
    {
        var home = root.AddCanvas("UICanvas").AddButton("Home", SharedArt.Buttons.Home);
        home.Clicked += home.Node.Attach(new BackBramliWorldScene()).LoadMainScene;
    })
    { Package = PackageOf(name) };

    public static byte[] Zip(string package)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var manifest = new StreamWriter(zip.CreateEntry("manifest.txt").Open()))
            manifest.Write($"bramli-package-1 {package}");
        return bytes.ToArray();
    }
}
