using YOQ.Ads;
using YOQ.Audio;
using YOQ.Common;

namespace korvane.birthday.MakeCards;

/// <summary>The card scene: starts the shape stage once the curtain is up, speaks the stages' lines and holds the card that was
/// made.</summary>
public sealed class Manager : Component
{
    public required Node objCanvas;

    /// <summary>Choose a shape, cut the figure, dress it, find the pairs, place the stickers, colour, stamp.</summary>
    public required Clip[] storyVoices;

    public static Manager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<Manager> instance = new();

    /// <summary>The paper shape dropped on the outline, 0 to 3.</summary>
    public static int ShapeOrder { get; set; }

    /// <summary>The outfit dropped on the figure, 0 to 4. It outlives the scene, for the room and the party.</summary>
    public static int SkinOrder { get; set; }

    /// <summary>The stamp printed on the envelope, 0 to 2.</summary>
    public static int StampOrder { get; set; }

    /// <summary>Whether a stamp has been printed in this visit.</summary>
    public static bool IsPickStamp { get; set; }

    /// <summary>The child's drawing itself, not a copy; none until a first card is coloured. It outlives the scene.</summary>
    public static DrawingTexture? GatoTexture { get; set; }

    public Node ObjCanvas => objCanvas;

    /// <summary>World units to a canvas unit, for the drop rectangles of the activity.</summary>
    public float CanvasScale => objCanvas.LocalScale.X;

    public void StartGame(string sceneName) => CreateCardManager.Instance!.cutPaper.ShowBoard();

    public void PlayVoice_ChooseShape() => Say(0);
    public void PlayVoice_CutCharacter() => Say(1);
    public void PlayVoice_ChooseSkin() => Say(2);
    public void PlayVoice_FindObj() => Say(3);
    public void PlayVoice_Decor() => Say(4);
    public void PlayVoice_Draw() => Say(5);
    public void PlayVoice_Stamp() => Say(6);

    protected override void OnCreate()
    {
        Instance ??= this;
        LoadSceneManager.OnSceneReady += StartGame;
    }

    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= StartGame;

    protected override void OnStart()
    {
        (ShapeOrder, SkinOrder, StampOrder, IsPickStamp) = (0, 0, 0, false);
        if (LoadSceneManager.Instance.LastScene == "") StartGame(Scenes.ActiveName);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowInterstitial();
    }

    void Say(int index) => AudioPlayer.Instance.PlaySound(storyVoices[index]);
}
