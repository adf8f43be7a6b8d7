using YOQ.Common;

namespace vendix.dentist;

/// <summary>What the app needs to know of the dentist game. It is played in one scene.</summary>
public static class DentistGame
{
    public const string Name = "Dentist";
    public const string SceneName = "Dentist clinic";
    public const string CanvasName = "UICanvas";

    public static Scene Scene { get; } = new(SceneName, Layout) { Package = "dentist" };

    public static IReadOnlyList<Scene> Scenes { get; } = [Scene];

    /// <summary>The file on the package server.</summary>
    public static IReadOnlyList<string> Packages { get; } = ["dentist.zip"];

    /// <summary>The channel by which the game starts itself afresh.</summary>
    public static LoadSceneEventChannelSO Reload { get; } = new() { SceneName = SceneName, AnimLoadScene = CurtainLayout.Curtain };

    public static void RegisterResources() => Resources.Register(LocaDataManager.ResourceName, () => new LocaDataManager());

    // The state and the catalogues come first: the screens use them as they are created.
    static void Layout(Node root)
    {
        root.Add("Level").Attach(new Level());
        root.Add("Sounds").Attach(new AudioManager());
        root.Add("Effects").Attach(new ParticleSource());

        // From the back to the front.
        var canvas = root.AddCanvas(CanvasName);
        var reception = canvas.Add("Reception").Stretched();
        var chairScene = canvas.Add("Chair scene", active: false).Stretched();
        var room = RoomLayout.Add(canvas);
        var fade = canvas.AddSheet("Fade", Palette.Cream.WithAlpha(0));

        var menu = ReceptionLayout.Fill(reception, ChairLayout.Fill(chairScene, room), fade);
        root.Add("Test keys").Attach(new GameTestManager { spawnDiamond = ShowerLayout.Add(canvas, menu, room) });

        var (poster, close) = PosterPopup(canvas);
        canvas.Attach(new MasterUI
        {
            MainMenu = reception,
            Gameplay = room.Node,
            popUp = poster,
            btnExit = close,
            listTransMenu1 = [reception.Find(ReceptionLayout.Plant, includeInactive: true)!.Get<Image>()],
            listImgMenu1 = [Art.Reception.PlantInBloom],
            listTransMenu2 = [chairScene.Find(ChairLayout.Poster, includeInactive: true)!.Get<Image>()],
            listImgMenu2 = [Art.Chair.PosterSpecial],
        });
    }

    static (Node Popup, BtnExitPopUp Close) PosterPopup(Node canvas)
    {
        var popup = canvas.Add("Poster popup").Scaled(0);
        popup.AddImage(Art.Chair.PosterSpecial, touchable: true).Scaled(2);
        var close = popup.AddPressButton("Close poster", SharedArt.Buttons.Close, (300, 360), t => new BtnExitPopUp { eventTrigger = t });
        return (popup, close);
    }
}
