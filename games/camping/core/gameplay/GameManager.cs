/*
 * Runs one camping level from start to return. OnStart switches the music and has SpawnLevel make
 * the level whose number the save holds, or go back to the map when there is none. While the level
 * lives, the fixed step keeps the star total in range and on the label. The level ends through
 * Leave or WinningState, which both raise the blocking panel and finish in LoadMainMenuScene.
 */
using Camping;
using Main;
using YOQ.Ads;
using YOQ.Common;

namespace Pordel.Camping;

/// <summary>The scene that plays one camping level: it makes the chosen level, keeps the star counter, and ends with the win.</summary>
public sealed class GameManager : Component
{
    public const string SceneName = "Camping_Gameplay";

    // Seconds.
    const float WhiteToWin = 0.2f, WinPanelShows = 2, ConfettiToMap = 2;
    /// <summary>
    /// PunchReach is the widest swing of the star counter to either side, and PunchVibrato the
    /// number of full swings within PunchSeconds.
    /// </summary>
    const float PunchSeconds = 0.2f, PunchReach = 15;
    const int PunchVibrato = 5;

    /// <summary>Index: the level's number minus 1. A level that is not built yet has none.</summary>
    public required Template<Component>?[] _levels;

    public required Label _starTotalNumber;
    public required Node _gameplayPanel;
    public required Node _blockElementPanel;
    public required Node _whitePanel;
    public required Node _level2WinningPanel, _level4WinningPanel;
    public required Label _starPoint;
    public required Node _confettiEffectContainer;
    public required Button _backButton;

    /// <summary>
    /// The counter's resting place and colour, taken once when the level is made; NotEnoughStar
    /// returns to them.
    /// </summary>
    Vec3 _defaultPos;
    Color _defaultColor;
    readonly Color _changedColor = new(1, 0, 0.1f, 1);

    public static GameManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<GameManager> ins = new();

    /// <summary>The level made from the template, while it lives.</summary>
    public Component? Level { get; private set; }

    static int ChosenLevel => LocalDataManager.Instance.userData._chosenLevel;

    protected override void OnCreate()
    {
        // A second manager destroys its own node, and the first stays the shared one.
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    protected override void OnStart()
    {
        _backButton.Clicked += Leave;
        AudioManager.StopMainMenuBGM();
        AudioManager.PlayGameplayBGM();
        SpawnLevel();
        // Hidden only after SpawnLevel has returned; Leave and WinningState raise it again.
        _blockElementPanel.Active = false;
    }

    protected override void OnDestroy() => _backButton.Clicked -= Leave;

    void SpawnLevel()
    {
        var level = ChosenLevel;
        // Levels count from 1 and the array from 0, so level 3 is entry 2. A number out of range,
        // a short array and an empty entry all lead back to the map.
        if (level is < 1 or > 8 || _levels.ElementAtOrDefault(level - 1) is not { } template)
        {
            Log.Warning($"The camping game has no level {level}; back to the map.");
            LoadMainMenuScene();
            return;
        }
        CallInterAds("level start");
        // Levels 3, 4 and 5 play without the banner, which may still be up from before and so is
        // hidden explicitly.
        if (level is 3 or 4 or 5) HideBannerAds();
        else CallBannerAds();
        Level = template.Instantiate(_gameplayPanel);
        _defaultColor = _starPoint.Color;
        _defaultPos = _starPoint.Node.LocalPosition;
    }

    protected override void OnFixedStep()
    {
        // Checked on every fixed step, so whatever changes the total, the label follows without
        // being told.
        var record = LocalDataManager.Instance.userData;
        if (record._starTotal < 0) record._starTotal = 0;
        else if (record._starTotal > StarIncrease.Most)
        {
            // Once lowered, the total no longer passes the test, so the save is written once for
            // each overflow and not on every step.
            record._starTotal = StarIncrease.Most;
            LocalDataManager.Instance.SaveLocalData();
        }
        _starTotalNumber.Text = record._starTotal.ToString();
    }

    /// <summary>The child leaves a level unfinished, by the back button.</summary>
    void Leave()
    {
        AudioManager.PlayButtonSFX();
        // Stops a running tutorial before the way back to the map begins.
        YOQ.Tutorial.TutorialManager.Instance.Stop();
        _blockElementPanel.Active = true;
        LoadMainMenuScene();
    }

    /// <summary>
    /// Levels 2 and 4 show the white panel, after 0.2 seconds the confetti and their own winning
    /// panel, and 2 seconds later the map. The others get confetti at once and the map after 2
    /// seconds.
    /// </summary>
    public void WinningState()
    {
        var level = ChosenLevel;
        if (level is < 1 or > 8) return;
        // Raised before the delays so that it is in place for the whole celebration.
        _blockElementPanel.Active = true;
        if (level is 2 or 4)
        {
            new Sequence(this)
                .Call(() => _whitePanel.Active = true)
                .Interval(WhiteToWin)
                .Call(() =>
                {
                    AudioManager.PlayWinningSound();
                    Confetti();
                    (level == 2 ? _level2WinningPanel : _level4WinningPanel).Active = true;
                    AudioManager.PlayMainmenu_Voice3();
                })
                .Interval(WinPanelShows)
                .Call(LoadMainMenuScene);
            return;
        }
        Confetti();
        After(ConfettiToMap, LoadMainMenuScene);
    }

    void Confetti()
    {
        // Children without particles are passed over.
        foreach (var child in _confettiEffectContainer.Children) child.Look<Particles>()?.Play();
    }

    /// <summary>Back to the map. Should its package be gone, the way leads to the hub, which fetches it again next time.</summary>
    public void LoadMainMenuScene()
    {
        // False means that the callback will never run, so the hub event cannot compete with a
        // scene load.
        if (!CampingGame.LoadPackage(CampingGame.IntroPackage, () => LoadSceneManager.Instance.LoadScene(IntroManager.SceneName)))
            HubChannels.MainScene.RaiseEvent();
    }

    /// <summary>The counter swings and blushes: the stars do not suffice.</summary>
    public void NotEnoughStar()
    {
        var point = _starPoint.Node;
        if (!point.ActiveInTree) return;
        // A call during a swing ends the old tween first; otherwise two of them would move the
        // same node.
        Tweens.Kill(point);
        _starPoint.Color = _changedColor;
        // Starts from the stored place and not the current one, so that repeated calls cannot
        // shift the counter bit by bit.
        var rest = _defaultPos;
        // A sine of five full waves whose width shrinks to nothing as t nears 1. At t = 0.05 the
        // first peak is reached: 15 * 0.95 * 1 = 14.25 to the right.
        Tweens.Number(point, 0, 1, PunchSeconds, t =>
                point.LocalPosition = rest with { X = rest.X + PunchReach * (1 - t) * MathF.Sin(t * MathF.PI * 2 * PunchVibrato) })
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                point.LocalPosition = rest;
                _starPoint.Color = _defaultColor;
            });
    }

    public void ShowBlockElementPanel() => _blockElementPanel.Active = true;

    public void CallBannerAds() => AdsManager.Instance.ShowBanner();

    public void HideBannerAds() => AdsManager.Instance.HideBanner();

    public void CallInterAds(string where)
    {
        if (AdsManager.Instance.HasInters && !RemoteConfigManager.BlocksInterstitials) AdsManager.Instance.ShowInterstitial();
    }
}
