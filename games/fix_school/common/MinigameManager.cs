using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using Main;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>The root of a repair task. The launcher copies its template over the menu and starts it.</summary>
public abstract class MinigameManager : Component
{
    public HasReward.MiniGame _miniGame;
    public string _name = "";

    /// <summary>The canvas the task is drawn on, found when the task starts.</summary>
    public Canvas? _canvas;

    public HasReward.MiniGame MiniGame => _miniGame;
    public string NameMn => _name;

    /// <summary>How much the canvas is scaled on this screen: every drop test of the task measures by it.</summary>
    protected float CanvasScale => (_canvas ?? Master.GetNearestCanvas(this))!.Node.LocalScale.X;

    /// <summary>Gives the task a sheet behind its parts, so that no touch reaches the menu beneath.</summary>
    public virtual void StartGame() => TouchSheet.Ensure(Node);

    /// <summary>The win: the store review if the task asks for it, then the finish sequence, then an interstitial under it.</summary>
    protected void Win(CharacterControl character, bool askReview)
    {
        if (askReview) ReviewInGameManager.Ins?.OpenRateUs();
        Panel_LoadMinigame.FinishGame?.Invoke(character, _name);
        AdsManager.Instance.ShowInterstitial();
    }
}
