/*
 * Moves the camping game's first scene between road, title and map under a black sheet, and starts
 * the chosen level. A first entry goes from OnStart to RunIntro, ShowMenuPanel and
 * ShowMainMenuPanel; a return after a level goes straight to the map. Changes to the title or the
 * map follow one pattern: BlackIn, fade to black, swap panels unseen, fade back, switch off the
 * sheet. Level buttons reach ClickChooseLevel through a static event, and _allowChooseLevel lets
 * one choice through at a time. Birds and Voices are timers that renew themselves while this scene
 * is active.
 */
using Camping;
using Main;
using YOQ.Ads;
using YOQ.Common;

namespace Pordel.Camping;

/// <summary>
/// The camping game's first scene: the bus drives to the camp, the title shows, and its play button opens the map, whose
/// buttons start a level. After a level, and on every later entry in the same run, it opens the map at once.
/// </summary>
public sealed class IntroManager : Component
{
    public const string SceneName = "Camping_Intro";

    // Seconds.
    const float IntroFade = 0.4f, MenuFade = 0.6f, BackgroundMove = 8, BusMove = 4, LevelDelay = 1;
    const float BirdLeast = 3, BirdMost = 6, VoiceLeast = 4, VoiceMost = 7;

    public required Node _introVideoPanel, _introPanel, _menuPanel, _mainmenuPanel;
    public required Image _blackScreenPanel;
    public required Button _playButton, _skipButton, _backToWorldBtn, _backToMenuButton;
    public required LoadSceneEventChannelSO _loadWorldScene;
    public required Node _introBackgroundContainer, _introBusContainer, _stopPos;
    public required Label _starTotalNumber;

    /// <summary>The map's content, which scrolls.</summary>
    public required Node _mainmenuPanelScrollView;

    Tween? _playBirdSoundTween, _playRandomCharacterSoundTween;
    /// <summary>
    /// _pressedSkipButton means that the title has been asked for, by the button or by the end of
    /// the drive. _wasInMainMenu means that the ambience timers have been started, so that they are
    /// not started twice.
    /// </summary>
    bool _allowChooseLevel, _isLoadedGameplay, _wasInMainMenu, _pressedSkipButton;

    public static IntroManager? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<IntroManager> ins = new();

    /// <summary>
    /// Static, so a handler left on it would outlive the scene; OnDestroy takes off what OnCreate
    /// adds.
    /// </summary>
    public static event Action<Node>? onClickChooseLevel;
    public static event Action? onLoadIntro;

    public bool AllowChooseLevel => _allowChooseLevel;

    static UserData Record => LocalDataManager.Instance.userData;

    public void OnClickChooseLevel(Node chosenLevelGO) => onClickChooseLevel?.Invoke(chosenLevelGO);

    public void OnLoadIntro() => onLoadIntro?.Invoke();

    protected override void OnCreate()
    {
        // A second manager destroys its node before it subscribes to anything, and OnDestroy
        // returns at once for it, as Ins is another one.
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        Ins = this;
        _backToWorldBtn.Clicked += BackToWorld;
        // Has to come before this scene starts tweens of its own, as it would end those too.
        Tweens.KillAll();
        onClickChooseLevel += ClickChooseLevel;
        onLoadIntro += RunIntro;
        _skipButton.Clicked += ShowMenuPanel;
        _playButton.Clicked += ShowMainMenuPanel;
        _backToMenuButton.Clicked += BackToMenuScreen;

        _allowChooseLevel = true;
        _pressedSkipButton = false;
        foreach (var panel in (Node[])[_introVideoPanel, _introPanel, _mainmenuPanel, _blackScreenPanel.Node]) panel.Active = false;

        ClampStars();
        _isLoadedGameplay = GameConfigs.isLoadedGameplay;
        _blackScreenPanel.Alpha = 0;
        if (Record.unlockedAllLevelItems.Count == 0)
        {
            foreach (var (levelId, _) in UserData.DefaultItems) Record.ItemsOf(levelId);
            LocalDataManager.Instance.SaveLocalData();
        }
    }

    protected override void OnStart()
    {
        if (!_isLoadedGameplay)
        {
            RunIntro();
            return;
        }
        if (AdsManager.Instance.HasInters && !RemoteConfigManager.BlocksInterstitials) AdsManager.Instance.ShowInterstitial();
        // A stored X of 0 or more leaves the map where the layout put it, while -600, say, is put
        // back. This comes before the panel is switched on, so the map does not jump in view.
        if (GameConfigs.lastPositionScrollMainMenuX < 0)
            _mainmenuPanelScrollView.AnchoredPosition = _mainmenuPanelScrollView.AnchoredPosition with
            { X = GameConfigs.lastPositionScrollMainMenuX };
        _mainmenuPanel.Active = true;
        AudioManager.StopGameplayBGM();
        AudioManager.PlayMainMenuBGM();
        if (Node.ActiveInTree) StartAmbience();
    }

    protected override void OnDestroy()
    {
        if (Ins != this) return;
        onClickChooseLevel -= ClickChooseLevel;
        onLoadIntro -= RunIntro;
        _skipButton.Clicked -= ShowMenuPanel;
        _playButton.Clicked -= ShowMainMenuPanel;
        _backToMenuButton.Clicked -= BackToMenuScreen;
        _backToWorldBtn.Clicked -= BackToWorld;
    }

    void BackToWorld() => _loadWorldScene.RaiseEvent();

    /// <summary>
    /// Brings a stored total outside 0 to StarIncrease.Most back to the nearer end, so -3 becomes
    /// 0, and saves only if it had to. The label is written either way.
    /// </summary>
    void ClampStars()
    {
        if (Record._starTotal < 0 || Record._starTotal > StarIncrease.Most)
        {
            Record._starTotal = Math.Clamp(Record._starTotal, 0, StarIncrease.Most);
            LocalDataManager.Instance.SaveLocalData();
        }
        _starTotalNumber.Text = Record._starTotal.ToString();
    }

    /// <summary>The bus drives in, and then the title shows unless the child skipped ahead.</summary>
    public void RunIntro()
    {
        _blackScreenPanel.Alpha = 0;
        _blackScreenPanel.Node.Active = true;
        var black = _blackScreenPanel;
        // The fade of 0.4, the road's 8 and the bus's 4 seconds make 12.4 in all. The fade back
        // from black is a tween of its own, begun as the road starts to move, so it runs alongside
        // and does not hold up the sequence.
        new Sequence(this)
            .Append(black.FadeTo(1, IntroFade))
            .Call(() =>
            {
                _introVideoPanel.Active = false;
                _introPanel.Active = true;
                AudioManager.PlayIntroBGM();
                AudioManager.PlayBusSound();
            })
            .Append(_introBackgroundContainer.MoveXTo(_stopPos.Position.X, BackgroundMove).Eased(Ease.Flash)
                .OnStart(() => black.FadeTo(0, IntroFade).OnComplete(() => black.Node.Active = false)))
            .Append(_introBusContainer.MoveXTo(MathF.Abs(_stopPos.Position.X / 1.5f), BusMove).Eased(Ease.Flash))
            .Call(() =>
            {
                // Nothing here stops this sequence when the child skips, so the flag keeps it from
                // opening the title a second time, perhaps over the map.
                if (!_pressedSkipButton) ShowMenuPanel();
            });
    }

    /// <summary>The title menu, after the intro or its skip button.</summary>
    public void ShowMenuPanel()
    {
        AdsManager.Instance.HideBanner();
        _pressedSkipButton = true;
        BlackIn(_menuPanel);
        AudioManager.StopBusSound();
        new Sequence(this)
            .Append(_blackScreenPanel.FadeTo(1, MenuFade))
            .Call(() =>
            {
                _introPanel.Active = _introVideoPanel.Active = false;
                _menuPanel.Active = true;
                _mainmenuPanel.Active = false;
            })
            .Append(_blackScreenPanel.FadeTo(0, MenuFade))
            .Call(() => _blackScreenPanel.Node.Active = false);
    }

    /// <summary>The map, from the title's play button.</summary>
    public void ShowMainMenuPanel()
    {
        BlackIn(_mainmenuPanel);
        new Sequence(this)
            .Append(_blackScreenPanel.FadeTo(1, IntroFade))
            .Call(() =>
            {
                // Silences the title's music under the black; the map's music starts only after
                // the fade back.
                AudioManager.Instance?.StopAll();
                _introPanel.Active = _introVideoPanel.Active = _menuPanel.Active = false;
                _mainmenuPanel.Active = true;
                if (!_wasInMainMenu) StartAmbience();
                _wasInMainMenu = true;
            })
            .Append(_blackScreenPanel.FadeTo(0, IntroFade))
            .Call(() =>
            {
                AudioManager.PlayMainMenuBGM();
                _blackScreenPanel.Node.Active = false;
            });
    }

    /// <summary>From the map back to the title, which draws over it.</summary>
    public void BackToMenuScreen()
    {
        AudioManager.PlayButtonSFX();
        BlackIn(_menuPanel);
        new Sequence(this)
            .Append(_blackScreenPanel.FadeTo(1, IntroFade))
            .Call(() =>
            {
                AudioManager.Instance?.StopAll();
                // The map stays active beneath the title, so its ambience timers go on and
                // ShowMainMenuPanel need not start them again.
                _menuPanel.Active = true;
            })
            .Append(_blackScreenPanel.FadeTo(0, IntroFade))
            .Call(() =>
            {
                AudioManager.PlayIntroBGM();
                _blackScreenPanel.Node.Active = false;
            });
    }

    /// <summary>
    /// The screen starts to go black over a change of panel; the panel that it opens decodes meanwhile, to be drawn at once.
    /// </summary>
    void BlackIn(Node opening)
    {
        opening.PrefetchPictures();
        _blackScreenPanel.Alpha = 0;
        _blackScreenPanel.Node.Active = true;
    }

    void StartAmbience()
    {
        _wasInMainMenu = true;
        Birds();
        Voices();
    }

    void Birds() => _playBirdSoundTween = After(Dice.Game.Range(BirdLeast, BirdMost), () =>
    {
        // Returning here sets no new timer, which ends the chain once another scene is active.
        if (Scenes.ActiveName != SceneName) return;
        AudioManager.PlayBirdSFX();
        Birds();
    });

    void Voices()
    {
        var voice = Dice.Game.Range(0, 5);
        _playRandomCharacterSoundTween = After(Dice.Game.Range(VoiceLeast, VoiceMost), () =>
        {
            if (Scenes.ActiveName != SceneName) return;
            // The voice was drawn before the wait. The last arm takes 4 and any other value, so
            // play is set in every case.
            Action play = voice switch
            {
                0 => AudioManager.PlayMainmenu_Voice0,
                1 => AudioManager.PlayMainmenu_Voice1,
                2 => AudioManager.PlayMainmenu_Voice2,
                3 => AudioManager.PlayMainmenu_Voice3,
                _ => AudioManager.PlayMainmenu_Voice4,
            };
            play();
            Voices();
        });
    }

    void ClickChooseLevel(Node chosenLevelGO)
    {
        if (!IsAlive || chosenLevelGO.Look<ChooseLevel>() is not { } button || button.LevelId is < 0 or > 7 || !_allowChooseLevel) return;
        AudioManager.PlayButtonSFX();
        // At alpha 0 the sheet is unseen but takes touches, which keeps the map from being used in
        // the second before the level loads.
        _blackScreenPanel.Node.Active = true;
        if (!button.IsExist) return;

        AdsManager.Instance.HideBanner();
        // Must be false before SetClickAnim, because waiting idle timers check it and would
        // otherwise replace the click animation.
        _allowChooseLevel = false;
        button.SetClickAnim();
        GameConfigs.isLoadedGameplay = true;
        // The record counts levels from 1, so button id 3 is stored as 4, and it is saved before
        // the scene changes.
        Record._chosenLevel = button.LevelId + 1;
        LocalDataManager.Instance.SaveLocalData();
        // The second gives the click animation time to show. LoadPackage gets the scene change as
        // a callback, and a false result leads to the recovery below.
        After(LevelDelay, () =>
        {
            GameConfigs.lastPositionScrollMainMenuX = _mainmenuPanelScrollView.AnchoredPosition.X;
            if (CampingGame.LoadPackage(CampingGame.GameplayPackage,
                () => LoadSceneManager.Instance.LoadScene(GameManager.SceneName))) return;
            // Without its package the level cannot load: the map takes touches again, and the child may choose anew.
            _blackScreenPanel.Node.Active = false;
            _allowChooseLevel = true;
            AudioManager.PlayMainMenuBGM();
        });
    }
}
