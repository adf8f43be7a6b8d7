using YOQ.Ads;
using YOQ.Gate;

namespace YOQ.SpecialEvent;

/// <summary>An event's popup: a panel that scales in and out, whose link opens once a grown-up has passed the gate.</summary>
public class SpecialEvent_PopupBase : Component
{
    const string WebViewScene = "WebViewScene";

    public string _url = "";
    public required Node _popupTrans;
    public required Button _closeButton;
    public required Button _openLinkButton;

    Routine? scaling;
    bool isHiding;
    string? shownOver;

    /// <summary>Turns the web view on or off, and answers false when its screen does not exist.</summary>
    public static Func<bool, bool> SwitchWebView { get; set; } = _ => false;

    static bool IsOverWebView => Scenes.ActiveName == WebViewScene;

    public virtual void ShowPopup()
    {
        if (IsOverWebView && !SwitchWebView(false)) return;
        _url = SpecialEvent_RemoteManager.Instance?.Event_URL ?? "";
        shownOver = Scenes.ActiveName;
        Node.Active = true;
        BeginScaling(hiding: false);
        scaling = this.ScaleIn(_popupTrans);
    }

    public virtual void HidePopup()
    {
        BeginScaling(hiding: true);
        scaling = this.Finally(TweenManager.Instance.ScaleToHide(_popupTrans), () =>
        {
            if (IsOverWebView) SwitchWebView(true);
            Node.Active = false;
        });
    }

    public virtual void OpenLink() => ParentGateManager.Instance.OpenDialog(() =>
    {
        HidePopup();
        Outside.Links.Open(_url);
    });

    protected override void OnCreate()
    {
        SpecialEvent_RemoteManager.OnShowPopup += ShowPopup;
        Scenes.Loaded += LeaveWithItsScreen;
    }

    protected override void OnDestroy()
    {
        SpecialEvent_RemoteManager.OnShowPopup -= ShowPopup;
        Scenes.Loaded -= LeaveWithItsScreen;
    }

    // The popup outlives scenes, but it belongs to the screen it was opened over: a tap on the event button just as a game's
    // download ends would otherwise leave it standing over the game.
    void LeaveWithItsScreen(string scene)
    {
        if (!Node.Active || scene == shownOver) return;
        BeginScaling(hiding: true);
        Node.Active = false;
    }

    // A child taps more than once: each further tap on the close button would bring the panel back to its full size.
    protected override void OnStart()
    {
        _closeButton.Clicked += UnlessHiding(HidePopup);
        _openLinkButton.Clicked += UnlessHiding(OpenLink);
        Node.Active = false;
    }

    Action UnlessHiding(Action action) => () =>
    {
        if (!isHiding) action();
    };

    void BeginScaling(bool hiding)
    {
        isHiding = hiding;
        scaling?.Stop();
        Tweens.Kill(_popupTrans);
    }
}
