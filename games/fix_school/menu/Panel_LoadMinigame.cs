using brimo.fixschool._Game.Scripts.Global.LoadScene;
using brimo.fixschool._Game.Scripts.Menu.PanelVer2;

namespace brimo.fixschool._Game.Scripts.Menu.PanelControl;

/// <summary>
/// Copies a task over the menu behind the loading mask, starts it and offers the way back; at its win plays the finish,
/// marks the task done on the menu and removes it.
/// </summary>
public sealed class Panel_LoadMinigame : Component
{
    // Real seconds.
    const float StartDelay = 2.4f;
    const float CharacterDelay = 3;
    const float BeforeMask = 3.2f;

    // The dimming while the lead character runs in, and its seconds.
    const float Dim = 0.5f;
    const float DimSeconds = 1;

    // The thanked character's place among the scene's branches drawn out of order: in front of the rest.
    const int InFront = 1;

    static readonly Vec2 WinParticlesAt = (0, -100);
    const float UnloadAfter = 0.1f;

    public PanelV2_ButtonMinigameBase? _currentBtnV2;
    public MinigameManager? _currentMinigameSpawn;

    // The frame in which the running task was made: its pictures, decoded since, go with it.
    long spawnedAt;
    public required Node _spawnParent;
    public required Button_Component _btnBack;
    public required Node _endPosCharacter;
    public required Image _blockImg;
    public required BramliControl _brlq;

    public static Action<PanelV2_ButtonMinigameBase>? SpawnMiniGameV2;
    public static Action<CharacterControl, string>? FinishGame;
    public static Action<bool>? BtnBackControl;

    // Set by Back, so that a win that was already on its way is not played over a task that is gone.
    bool backPressed;
    Tween? startCall;

    public MinigameManager? Running => _currentMinigameSpawn.IfAlive();

    protected override void OnCreate()
    {
        SpawnMiniGameV2 = SpawnMiniGameV2_Callback;
        FinishGame = FinishGame_Callback;
        BtnBackControl = BtnBackControl_Callback;
        _btnBack.CustomButton.OnClick += BtnBack_Onclick;
    }

    protected override void OnDestroy()
    {
        (SpawnMiniGameV2, FinishGame, BtnBackControl) = (null, null, null);
        _btnBack.CustomButton.OnClick -= BtnBack_Onclick;
    }

    void SpawnMiniGameV2_Callback(PanelV2_ButtonMinigameBase button)
    {
        // A tile's start can come late, after its video or a second quick tap, when another task is already under way. That task
        // keeps the screen: two at once would share the one hand, and the second, on going, would take the hand from the first
        // and leave its tool lying where it was let go.
        if (Running is not null) return;
        AudioManager.Ins.PlayMiniGameBGM();
        _currentBtnV2 = button;
        backPressed = false;
        spawnedAt = Clock.Frame;
        var task = _currentMinigameSpawn = button.MiniGameTemplate.Instantiate(_spawnParent);
        startCall = After(StartDelay, () =>
        {
            if (!task.IsAlive) return;
            try
            {
                task.StartGame();
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        });
        _btnBack.Node.Active = true;
    }

    // A task that is going away may ask for the button back as its parts are switched off: with no task it stays hidden.
    void BtnBackControl_Callback(bool status) => _btnBack.Node.Active = status && Running is not null;

    void BtnBack_Onclick()
    {
        if (LoadSceneFake.UIMaskLoadScene is not { } mask) return;
        backPressed = true;
        mask(() =>
        {
            var task = Running;
            _currentMinigameSpawn = null;
            startCall?.Kill();
            _btnBack.Node.Active = false;
            (_blockImg.Touchable, _blockImg.Alpha) = (false, 0);
            _brlq.SetDefault();
            task?.Node.Destroy();
            ForgetTaskPictures();
            TutorialManager.Instance.Stop();
        }, () => AudioManager.Ins.PlayInSchoolBGM());
    }

    void FinishGame_Callback(CharacterControl characterControl, string miniGameName)
    {
        if (backPressed || Running is not { } task) return;
        TutorialManager.Instance.Stop();
        _blockImg.Touchable = true;
        ParticleManager.Ins.SpawnLapLanh(Node);
        AudioManager.Ins.Finish();
        AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
        After(CharacterDelay, () =>
        {
            if (!task.IsAlive) return;
            // The one being thanked cheers in front of the dimming, as the lead does; the mask, a loader, still covers both.
            if (characterControl.IsAlive)
                (characterControl.Node.Look<Sorting>() ?? characterControl.Node.Attach(new Sorting())).Order = InFront;
            characterControl.MoveAndHappy(_endPosCharacter, () =>
            {
                _blockImg.FadeTo(Dim, DimSeconds);
                _brlq.MoveEndPos(() =>
                {
                    AudioGlobal.Instance.PlayCharacterSpeech(AudioGlobal.CharacterSpeechOp.Goodbye);
                    if (ParticleManager.Ins.WinGame(Node) is { } win) win.Node.AnchoredPosition = WinParticlesAt;
                    After(BeforeMask, () => LoadSceneFake.UIMaskLoadScene?.Invoke(() => Close(task),
                        () => AudioManager.Ins.PlayInSchoolBGM()));
                });
            });
        });
    }

    // Once the gone task has not been drawn for a few frames, the pictures decoded for it are freed, while the mask still covers.
    void ForgetTaskPictures()
    {
        var since = spawnedAt;
        After(UnloadAfter, () => Resources.UnloadSince(since));
    }

    // The screen is covered.
    void Close(MinigameManager task)
    {
        BtnGroup.AddScore?.Invoke(task.MiniGame);
        _blockImg.Touchable = false;
        _blockImg.Alpha = 0;
        _brlq.SetDefault();
        _currentMinigameSpawn = null;
        _btnBack.Node.Active = false;
        _currentBtnV2?.ShowDoneImg();
        task.Node.Destroy();
        ForgetTaskPictures();
        TutorialManager.Instance.Stop();
    }
}
