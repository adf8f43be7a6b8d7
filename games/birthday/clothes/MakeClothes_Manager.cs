using YOQ.Ads;
using YOQ.Audio;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The clothes workshop: starts the measuring once the curtain is up, speaks the stages' lines and holds the outfit
/// made.</summary>
public sealed class MakeClothes_Manager : Component
{
    public const int Outfits = 5;

    public required Node blockPanel;

    /// <summary>Choose a style, sew, well done, cut, measure.</summary>
    public required Clip[] storyVoices;

    public static MakeClothes_Manager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_Manager> instance = new();

    /// <summary>The outfit chosen in the strip; -1 until then. It outlives the scene, for the room and the party.</summary>
    public static int ClothesOrder { get; set; }

    public bool IsBlockAllInteract { set => blockPanel.Active = value; }

    /// <summary>The outfits of the birthday character's list: the boys' for Bramli and Tubor, the girls' for Zuri and Uzo.</summary>
    public static GameSources.ClothesSources[] Clothes =>
        Birthdays.IsBoy(LocalDataCustom.Instance.LocalData.currentCharacter) ? GameSources.Instance.BoyClothes
            : GameSources.Instance.GirlClothes;

    public static GameSources.ClothesSources Chosen => Clothes[Math.Clamp(ClothesOrder, 0, Outfits - 1)];

    public void StartGame(string sceneName)
    {
        MakeClothes_MeasureBoard.Instance!.ShowBoard(MakeClothes_TapeMeasure.Instance!.ShowTapeMeasure);
        PlayVoice_Measurement();
    }

    public void PlayVoice_ChooseStyle() => Say(0);
    public void PlayVoice_Sewing() => Say(1);
    public void PlayVoice_Dexterous(Action? onComplete) => AudioPlayer.Instance.PlaySound(storyVoices[2], onDone: onComplete);
    public void PlayVoice_Cut() => Say(3);
    public void PlayVoice_Measurement() => Say(4);

    protected override void OnCreate()
    {
        Instance ??= this;
        LoadSceneManager.OnSceneReady += StartGame;
    }

    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= StartGame;

    protected override void OnStart()
    {
        IsBlockAllInteract = false;
        ClothesOrder = -1;
        if (LoadSceneManager.Instance.LastScene == "") StartGame(Scenes.ActiveName);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowInterstitial();
        MakeClothes_Character.Instance!.SpawnCharacter();
    }

    void Say(int index) => AudioPlayer.Instance.PlaySound(storyVoices[index]);
}
