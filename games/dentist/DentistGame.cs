using YOQ.Common;

namespace vendix.dentist;

/// <summary>What the app needs to know of the dentist game. It is played in one scene.</summary>
public static class DentistGame
{
    public const string SceneName = "Dentist clinic";
    public const string CanvasName = "UICanvas";

    public static Scene Scene { get; } = new(SceneName, Layout) { Package = "dentist" };

    /// <summary>The channel by which the game starts itself afresh.</summary>
    public static LoadSceneEventChannelSO Reload { get; } = new() { SceneName = SceneName };

    public static void RegisterResources() => Resources.Register(LocaDataManager.ResourceName, () => new LocaDataManager());

    // The state and the catalogues come first: the screens use them as they are created.
    static void Layout(Node root)
    {
        root.Add("Level").Attach(new Level());
        root.Add("Sounds").Attach(new AudioManager());
        root.Add("Effects").Attach(new ParticleSource());

        var canvas = root.AddCanvas(CanvasName);
        var reception = canvas.Add("Reception").Stretched();
        var room = RoomLayout.Add(canvas);
        canvas.Attach(new MasterUI { MainMenu = reception, Gameplay = room.Node });
    }
}
