namespace Korvane.Handmade1.Level1;

/// <summary>
/// The watermelon house's steps, one component each. This runner starts a step and decides what follows it: the
/// delays, the interstitials and the Next button of the three choices.
/// </summary>
public sealed class Lv1_Gameplay : GameplayBase
{
    const float ShortPause = 0.5f, EndPause = 1;

    public required Lv1_Session0 session0;
    public required Lv1_Session1 session1;
    public required Lv1_Session2 session2;
    public required Lv1_Session3 session3;
    public required Lv1_Session4 session4;
    public required Lv1_Session5 session5;
    public required Lv1_Session6 session6;
    public required Lv1_Session7 session7;
    public required Lv1_Session8 session8;
    public required Lv1_SourcesSO sources;

    /// <summary>Zuri's lines, one as each step begins.</summary>
    public required Clip leavesLine, cutLine, scoopLine, woodLine, umbrellaLine, screwLine, chairLine, slideLine, ladderLine;

    public Lv1_Watermelon? watermelon;

    public Lv1_Watermelon Watermelon => watermelon!;

    /// <summary>Pull off the leaves.</summary>
    public void Session0()
    {
        Say(leavesLine);
        Watermelon.SetNormal();
        session0.Setup();
        session0.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Cut the melon in two.</summary>
    public void Session1()
    {
        Say(cutLine);
        session1.Setup();
        session1.OnCutComplete = Watermelon.HideNormalObj;
        session1.OnComplete = () =>
        {
            Watermelon.ShowCutWatermelon();
            Later(ShortPause, levelControl.InvokeSession);
        };
    }

    /// <summary>Shovel the flesh into the trolley.</summary>
    public void Session2()
    {
        Say(scoopLine);
        session2.Setup();
        session2.OnComplete = () => Later(ShortPause, () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Fit the wooden parts.</summary>
    public void Session3()
    {
        Say(woodLine);
        session3.Setup();
        Watermelon.SetDefaultWood(true);
        session3.OnComplete = () => Later(ShortPause, levelControl.InvokeSession);
    }

    /// <summary>Choose an umbrella.</summary>
    public void Session4()
    {
        Say(umbrellaLine);
        session4.Setup();
        session4.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session4.Close(() =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Drive in the umbrella's screw.</summary>
    public void Session5()
    {
        Say(screwLine);
        checkNext = false;
        session5.Setup();
        session5.OnComplete = () => Later(ShortPause, levelControl.InvokeSession);
    }

    /// <summary>Choose a chair.</summary>
    public void Session6()
    {
        Say(chairLine);
        session6.Setup();
        session6.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            session6.Close();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Choose a slide.</summary>
    public void Session7()
    {
        Say(slideLine);
        session7.Setup();
        session7.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session7.Close(levelControl.InvokeSession);
    }

    /// <summary>Mend the ladder; then the house is saved and the level ends.</summary>
    public void Session8()
    {
        Say(ladderLine);
        checkNext = false;
        session8.Setup();
        session8.OnComplete = () =>
        {
            LocalDataManagerHM.Instance.userData.level1.isPlayed = true;
            LocalDataManagerHM.Instance.SaveLocalData();
            Later(EndPause, () =>
            {
                AdsManager.Instance.ShowInterstitial(null, null);
                levelControl.InvokeSession();
            });
        };
    }

    void Later(float seconds, Action action) => Run(DelayCallMaster.WaitAndDoIE(seconds, action));
}
