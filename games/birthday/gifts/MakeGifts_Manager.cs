using YOQ.Ads;
using YOQ.Audio;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The gift scene: starts the closet stage once the curtain is up, speaks the stages' lines and holds what was made.</summary>
public sealed class MakeGifts_Manager : Component
{
    public const int Boxes = 7, Bows = 7;

    public required Node objCanvas;

    /// <summary>Choose the gifts, choose a box, puff the paper, decorate the lid, fill the box.</summary>
    public required Clip[] storyVoices;

    public static MakeGifts_Manager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeGifts_Manager> instance = new();

    /// <summary>The box chosen in the strip; -1 until then. It outlives the scene, for the room and the party.</summary>
    public static int BoxOrder { get; set; } = -1;

    /// <summary>The bow last dropped on the lid; -1 until then.</summary>
    public static int BowTie { get; set; } = -1;

    public void StartGame(string sceneName)
    {
        (BoxOrder, BowTie) = (-1, -1);
        MakeGifts_ChoiceGifts.Instance!.Init();
    }

    public void PlayChooseGiftsVoice() => Say(0);
    public void PlayChooseWrappingPaperVoice() => Say(1);
    public void PlayPuffPaperVoice() => Say(2);
    public void PlayDecorBoxVoice() => Say(3);
    public void PlayFillGiftBoxVoice() => Say(4);

    protected override void OnCreate()
    {
        Instance ??= this;
        LoadSceneManager.OnSceneReady += StartGame;
    }

    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= StartGame;

    protected override void OnStart()
    {
        (BoxOrder, BowTie) = (-1, -1);
        if (LoadSceneManager.Instance.LastScene == "") StartGame(Scenes.ActiveName);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowInterstitial();
    }

    void Say(int index) => AudioPlayer.Instance.PlaySound(storyVoices[index]);
}
