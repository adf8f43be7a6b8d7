using YOQ.Ads;
using YOQ.Common;

namespace vendix.dentist;

/// <summary>The treatment room. Whenever it is switched on it places a level, drawn at random, under its first child.</summary>
public sealed class GamePlay : Component
{
    /// <summary>Levels are drawn from this index of the list, and the five after it.</summary>
    public const int FirstDrawn = 4;

    const int Drawn = 6;
    const float GrowSeconds = 1.5f;
    const float BackDelay = 0.2f;

    public required Template<LevelManagerBase>[] listLevel;
    public required Button btnBack;
    public required Node spawnPar;

    /// <summary>The channel that loads the dentist's scene again.</summary>
    public required LoadSceneEventChannelSO loadGameplay;

    // False from a press of the back button until it has taken effect.
    bool isClicked = true;

    long placedAtFrame;

    /// <summary>The level's object; null while the room is empty.</summary>
    public Node? PlacedLevel => Node.Children[0].Children is [var level, ..] ? level : null;

    /// <summary>Destroys the level, if there is one, and switches the room off.</summary>
    public void Close()
    {
        if (PlacedLevel is not null) Resources.UnloadSince(placedAtFrame);
        PlacedLevel?.Destroy();
        Node.Active = false;
    }

    public void RandomLevel()
    {
        AdsManager.Instance.ShowBanner();
        AudioManager.Ins.STOP_SFX();
        placedAtFrame = Clock.Frame;
        var level = listLevel[FirstDrawn + Dice.Game.Range(0, Drawn)].Instantiate(spawnPar).Node;
        level.SetParent(Node.Children[0], keepWorldPose: false);
        TweenManager.Instance.TweenScaleTime(level, start: Vec3.Zero, to: Vec3.One, GrowSeconds).Eased(Ease.InOutQuint);
    }

    /// <summary>Abandons the level, without a medal, for the reception.</summary>
    public void BackHome()
    {
        Level.Ins.Screenload = true;
        if (!isClicked) return;
        isClicked = false;
        After(BackDelay, () =>
        {
            loadGameplay.RaiseEvent();
            isClicked = true;
        });
    }

    /// <summary>Kills every tween of the game, unless Back has just been pressed: its delay would be killed too.</summary>
    public void KillTweens()
    {
        if (isClicked) Tweens.KillAll();
    }

    protected override void OnEnable() => RandomLevel();

    protected override void OnDisable() => AdsManager.Instance.HideBanner();

    protected override void OnStart()
    {
        AudioManager.Ins.STOP_BGM_MENU();
        btnBack.Clicked += BackHome;
    }
}
