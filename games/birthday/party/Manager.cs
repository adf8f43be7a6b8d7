/*
 * Opens the party room and speaks the story voices the stages ask for. StartGame, which begins the
 * balloon stage, is reached through LoadSceneManager.OnSceneReady or straight from OnStart,
 * depending on LastScene. Stages reach this component through Instance.
 */
using YOQ.Ads;

namespace korvane.birthday.PartyRoom;

/// <summary>The party room: its music and story voices, and its first stage once the curtain is up.</summary>
public sealed class Manager : Component
{
    public required Node canvasObj;
    public required Clip bgMusic;

    /// <summary>Pump the balloons, hang the flags, the cupcakes, here they come.</summary>
    public required Clip[] storyVoices;

    public static Manager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<Manager> instance = new();

    public Node CanvasObj => canvasObj;

    public void StartGame(string sceneName) => PumpBalloonManager.Instance!.Init();

    /// <summary>
    /// The numbers are positions in storyVoices, so PartyLayout has to list the clips in this same
    /// order.
    /// </summary>
    public void PlayVoice_PumpBall() => Say(0);
    public void PlayVoice_Decor() => Say(1);
    public void PlayVoice_CupCake(Action? onComplete) => Say(2, onComplete);
    public void PlayVoice_ComeIn() => Say(3);

    protected override void OnCreate()
    {
        Instance ??= this;
        LoadSceneManager.OnSceneReady += StartGame;
    }

    /// <summary>
    /// The event belongs to the class and outlives this room; left subscribed, it would go on
    /// calling StartGame on a destroyed component.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= StartGame;

    protected override void OnStart()
    {
        AudioCustomManager.Instance.PlayMusic(AudioCustomManager.MusicType.Party, bgMusic);
        if (LoadSceneManager.Instance.LastScene == "") StartGame(Scenes.ActiveName);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowInterstitial();
    }

    void Say(int index, Action? onComplete = null) => AudioPlayer.Instance.PlaySound(storyVoices[index], onDone: onComplete);
}
