using brimo.fixschool._Game.Scripts.Anim;
using brimo.fixschool._Game.Scripts.Menu;
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using Main;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Gameplay;

/// <summary>The root of a repair task. The launcher copies its template over the menu and starts it.</summary>
public abstract class MinigameManager : Component
{
    public HasReward.MiniGame _miniGame;
    public string _name = "";

    public HasReward.MiniGame MiniGame => _miniGame;
    public string NameMn => _name;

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
