using YOQ.UIExtend;

namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The school scene's root: the music, the menu and its intro, the pop-up of a failed video, and the way home.</summary>
public sealed class MasterManager : Component
{
    // Real seconds.
    const float IntroAfter = 1;
    const float IntroSeconds = 11;
    const float PopSeconds = 0.5f;

    public required Template<MenuController> _menuTemplate;
    public required CustomButton _homeBtn;
    public required Image _img;
    public MenuController? _currentMenu;
    public required Node _menuParent;
    public required Button _close;
    public required Node _popUp;
    public required LoadSceneEventChannelSO loadMain;

    /// <summary>The cover that the way home goes behind; the app's own when none.</summary>
    public Template<AnimLoadSceneBase>? _transition;

    public static Action? ShowMenuGame;
    public static Action? ShowPopUp;

    public bool IsPopUpOpen => _popUp.LocalScale.X > 0;

    protected override void OnCreate()
    {
        _img.Touchable = false;
        ShowMenuGame = ShowMenuGame_Callback;
        ShowPopUp = ShowPopUp_Callback;
        _homeBtn.OnClick += BackToHome_Callback;
        _close.Clicked += HidePopUp;
    }

    protected override void OnStart()
    {
        AudioManager.Ins.PlayInSchoolBGM();
        ShowMenuGame?.Invoke();
    }

    protected override void OnDestroy()
    {
        (ShowMenuGame, ShowPopUp) = (null, null);
        _homeBtn.OnClick -= BackToHome_Callback;
        _close.Clicked -= HidePopUp;
    }

    void ShowMenuGame_Callback()
    {
        if (_currentMenu is not null) return;
        var menu = _menuTemplate.Instantiate(_menuParent);
        menu.Node.SiblingIndex = 0;
        menu.Node.Active = true;
        _homeBtn.Node.Active = true;
        _currentMenu = menu;
        After(IntroAfter, () =>
        {
            menu.Intro();
            After(IntroSeconds, () => _img.Touchable = false);
        });
    }

    void ShowPopUp_Callback()
    {
        _img.Touchable = true;
        _close.Interactable = true;
        TouchSheet.Ensure(_popUp);
        _popUp.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    // A second tap while it shrinks would start the shrink again from its overshoot, and the card would grow.
    void HidePopUp()
    {
        if (!_close.Interactable) return;
        _close.Interactable = false;
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Btn);
        _popUp.ScaleTo(0, PopSeconds).Eased(Ease.InBack).OnComplete(() => _img.Touchable = false);
    }

    void BackToHome_Callback()
    {
        AudioManager.Unload();
        ParticleManager.Unload();
        loadMain.RaiseEventBehind(_transition);
    }
}
