using brimo.fixschool._Game.Scripts.Global.LoadScene;
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Menu.PanelVer2;

/// <summary>
/// A broken place in the school, with its sad figure. A tap starts its repair, first through a video if it carries the icon.
/// </summary>
public sealed class PanelV2_ButtonMinigameBase : Component
{
    public const string RewardPrefix = "FixSchool_";

    // Real seconds after creation.
    const float SadAfter = 2.5f;
    const float ClickableAfter = 1;

    public Node? IconAds;
    public required Button _button;
    public required Template<MinigameManager> _miniGameTemplate;
    public Node? _break;
    public required Node _complete;
    public required CharacterControl _character;

    public Template<MinigameManager> MiniGameTemplate => _miniGameTemplate;

    /// <summary>The stored key under which a watched video opens this task for good.</summary>
    public string OpenedKey => _miniGameTemplate.Name;

    public void ShowDoneImg()
    {
        _complete.Active = true;
        _break?.Active = false;
        _character.Happy();
    }

    protected override void OnCreate()
    {
        After(SadAfter, _character.IdleSad);
        After(ClickableAfter, () => _button.Clicked += SpawnMiniGame);
        if (Stored.GetInt(OpenedKey) != 1) return;
        if (IconAds is null) Log.Error("Null icon ads");
        else IconAds.Active = false;
    }

    protected override void OnDestroy() => _button.Clicked -= SpawnMiniGame;

    void SpawnMiniGame()
    {
        if (IconAds is { Active: true } icon)
        {
            AnalyticsTracking.NameCurrentReward = RewardPrefix + OpenedKey;
            AdsManager.Instance.ShowRewardVideo(onSuccess: () =>
            {
                icon.Active = false;
                Stored.SetInt(OpenedKey, 1);
                StartTask();
            }, Onfail: () => MasterManager.ShowPopUp?.Invoke());
        }
        else StartTask();
    }

    void StartTask()
    {
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        LoadSceneFake.UIMaskLoadScene?.Invoke(() => Panel_LoadMinigame.SpawnMiniGameV2?.Invoke(this), null);
    }
}
