using YOQ.Ads;
using YOQ.Common;

namespace korvane.birthday.MakeCake;

/// <summary>
/// The cake kitchen: starts the flour stage once the curtain is up, speaks each step's line, blocks touches while something
/// moves that must not be caught, and holds the cake that was made.
/// </summary>
public sealed class Manager : Component
{
    public const int Layers = 3;

    public required Canvas objCanvas;
    public required Node blockPanel;

    /// <summary>Sift, eggs, sugar, pour, decorate, stack.</summary>
    public required Clip[] voiceAudios;

    public static Manager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<Manager> instance = new();

    /// <summary>By decorated layer: the piping tube chosen. Written while the child plays; it outlives the scene.</summary>
    public static int[] creamPieceOrder = new int[Layers];

    /// <summary>By decorated layer: the cream chosen.</summary>
    public static int[] creamOrder = new int[Layers];

    /// <summary>By the claw's drops, in order: where each layer landed, across the plate.</summary>
    public static float[] gatoPos = new float[Layers];

    public Canvas ObjCanvas => objCanvas;

    /// <summary>World units per canvas unit, for every drop test of the kitchen.</summary>
    public static float CanvasScale => Instance!.objCanvas.Node.LocalScale.X;

    public void StartGame(string scene) => MakeFlour.Instance!.Setup();

    public void PlayIntroAudio(int order) =>
        AudioPlayer.Instance.PlaySound(voiceAudios[order], loop: false, stopAllSound: false, onDone: null, ignoreIfPlaying: false,
            canStackPlay: false);

    public void BlockInput(bool b) => blockPanel.Active = b;

    protected override void OnCreate()
    {
        Instance ??= this;
        LoadSceneManager.OnSceneReady += StartGame;
    }

    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= StartGame;

    protected override void OnStart()
    {
        blockPanel.Active = false;
        MakeFlour.Instance!.Init();
        GriddleCake.Instance!.Init();
        DecorCake.Instance!.Init();
        if (LoadSceneManager.Instance.LastScene == "") StartGame(Scenes.ActiveName);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowInterstitial();
    }
}
