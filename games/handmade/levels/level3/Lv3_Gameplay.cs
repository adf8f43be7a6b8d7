namespace Korvane.Handmade1.Level3;

/// <summary>
/// The ice house's steps, one component each. This runner starts a step and decides what follows it: the
/// interstitials and the Next button of the choices.
/// </summary>
public sealed class Lv3_Gameplay : GameplayBase
{
    public required Lv3_Session0 session0;
    public required Lv3_Session1 session1;
    public required Lv3_Session2 session2;
    public required Lv3_Session3 session3;
    public required Lv3_Session4 session4;
    public required Lv3_Session5 session5;
    public required Lv3_Session6 session6;
    public required Lv3_Session7 session7;
    public required Lv3_Session8 session8;
    public required Lv3_SourcesSO sources;

    public Lv3_IceHouse? iceHouse;

    public Lv3_IceHouse IceHouse => iceHouse!;

    /// <summary>Lay the bottom row; the second row follows the cream.</summary>
    public void Session0()
    {
        IceHouse.DeactiveAll();
        session0.Setup();
        session0.OnComplete0 = levelControl.InvokeSession;
        session0.OnComplete1 = levelControl.InvokeSession;
    }

    /// <summary>Mix the cream and spread it; then the block step goes on with the second row.</summary>
    public void Session1()
    {
        session1.Setup();
        session1.OnComplete = session0.SetupPhase1;
    }

    /// <summary>Hammer the second row down.</summary>
    public void Session2()
    {
        session2.Setup();
        session2.OnComplete = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        };
    }

    /// <summary>Bring the snow.</summary>
    public void Session3()
    {
        session3.Setup();
        session3.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Choose the door.</summary>
    public void Session4()
    {
        session4.Setup();
        session4.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session4.Close(() =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Choose the statue, which waits in its block of ice.</summary>
    public void Session5()
    {
        session5.Setup();
        session5.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session5.CloseList(levelControl.InvokeSession);
    }

    /// <summary>Break the ice off the statue.</summary>
    public void Session6()
    {
        checkNext = false;
        session6.Setup();
        session6.OnComplete = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            session5.BreakIce();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Saw the water hole.</summary>
    public void Session7()
    {
        session7.Setup();
        session7.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Choose the chair; at Next the house is saved and the level ends.</summary>
    public void Session8()
    {
        session8.Setup();
        session8.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () =>
        {
            LocalDataManagerHM.Instance.userData.level3.isPlayed = true;
            LocalDataManagerHM.Instance.SaveLocalData();
            session8.Close(() =>
            {
                AdsManager.Instance.ShowInterstitial(null, null);
                levelControl.InvokeSession();
            });
        };
    }
}
