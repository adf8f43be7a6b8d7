namespace Belmira.PreK;

/// <summary>What the app needs to know of the pre-school game: a scene for each thing that the child plays.</summary>
public static class PreKGame
{
    public const string Name = "PreK";
    public const string Prefix = "PreK_";
    public const string Package = "prek";

    public static Scene Intro { get; } = Make(IntroLayout.Short, IntroLayout.Build);
    public static Scene Menu { get; } = Make("Menu", MenuLayout.Build);
    public static Scene Bath { get; } = Make(BathLayout.Short, BathLayout.Build);
    public static Scene Stars { get; } = Make("Stars", StarsLayout.Build);
    public static Scene Flower { get; } = Make(FlowerLayout.Short, FlowerLayout.Build);
    public static Scene Sew { get; } = Make(SewLayout.Short, SewLayout.Build);
    public static Scene Paint { get; } = Make(PaintLayout.Short, PaintLayout.Build);
    public static Scene Wipe { get; } = Make("Wipe", WipeLayout.Build);
    public static Scene Run { get; } = Make(RunLayout.Short, RunLayout.Build);

    /// <summary>The intro first: the tile leads there.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } = [Intro, Menu, Bath, Run, Flower, Stars, Sew, Paint, Wipe];

    /// <summary>A file for each scene, named after it, as the hub looks a scene's package up by its name.</summary>
    public static IReadOnlyList<string> Packages { get; } = [.. Scenes.Select(scene => scene.Name.ToLowerInvariant() + ".zip")];

    /// <summary>The one mixer of the game's sounds; the settings turn its "volume" down.</summary>
    public static Mixer Mixer { get; } = new() { [Settings.VolumeParameter] = new MixerGroup("PreK") };

    /// <summary>For the hub's entry: the sounds stop, then the table goes.</summary>
    public static void Silence() => AudioManager.Instance?.StopAll();

    public static void RemoveManagers()
    {
        if (AudioManager.Instance is { } table) table.Node.Destroy();
    }

    static Scene Make(string shortName, Action<Node> layout) => new(Prefix + shortName, layout) { Package = Package };
}
