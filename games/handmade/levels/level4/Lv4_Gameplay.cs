namespace Korvane.Handmade1.Level4;

/// <summary>
/// The egg house's steps, one component each. This runner starts a step and decides what follows it: the
/// interstitials and the Next button of the choices.
/// </summary>
public sealed class Lv4_Gameplay : GameplayBase
{
    public required Lv4_Session0 session0;
    public required Lv4_Session1 session1;
    public required Lv4_Session2 session2;
    public required Lv4_Session3 session3;
    public required Lv4_Session4 session4;
    public required Lv4_Session5 session5;
    public required Lv4_Session6 session6;
    public required Lv4_Session7 session7;
    public required Lv4_SourcesSO sources;
    public required Color[] colors;

    /// <summary>Hobbo's lines, one as each step begins.</summary>
    public required Clip piecesLine, cementLine, paintLine, stickersLine, doorLine, standLine;

    public Lv4_EggHouse? eggHouse;

    public Lv4_EggHouse EggHouse => eggHouse!;

    static GameplayManager Manager => GameplayManager.Instance!;

    /// <summary>Fit the four pieces of shell.</summary>
    public void Session0()
    {
        Say(piecesLine);
        EggHouse.DeactiveAll();
        session0.Setup();
        session0.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Mix the cement and plaster three patches; the outline of the shell goes with it.</summary>
    public void Session1()
    {
        Say(cementLine);
        session1.Setup();
        session1.OnComplete = () =>
        {
            session0.CloseSession();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Choose a paint and spray the egg.</summary>
    public void Session2()
    {
        Say(paintLine);
        session2.Setup();
        session2.OnComplete = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        };
    }

    /// <summary>Stick up to eleven stickers; the eleventh ends the step by itself.</summary>
    public void Session3()
    {
        Say(stickersLine);
        session3.Setup();
        session3.OnCompletable = CheckAndSetNext;
        // At the eleventh drop Next goes at once, before the list has closed: pressed meanwhile it would end the step twice.
        session3.OnLastDrop = () =>
        {
            Manager.OnClickNext = null;
            levelControl.OnNextable?.Invoke(false);
        };
        session3.OnComplete = levelControl.InvokeSession;
        Manager.OnClickNext = () =>
        {
            session3.Close();
            levelControl.InvokeSession();
        };
    }

    /// <summary>The first door, with its ladder.</summary>
    public void Session4()
    {
        Say(doorLine);
        session4.Setup();
        session4.OnCompletable = CheckAndSetNext;
        Manager.OnClickNext = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            session4.Close();
            levelControl.InvokeSession();
        };
    }

    public void Session5()
    {
        Say(doorLine);
        session5.Setup();
        session5.OnCompletable = CheckAndSetNext;
        Manager.OnClickNext = () =>
        {
            session5.Close();
            levelControl.InvokeSession();
        };
    }

    public void Session6()
    {
        Say(doorLine);
        session6.Setup();
        session6.OnCompletable = CheckAndSetNext;
        Manager.OnClickNext = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            session6.Close();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Choose the stand; at Next the house is saved and the level ends.</summary>
    public void Session7()
    {
        Say(standLine);
        session7.Setup();
        session7.OnCompletable = CheckAndSetNext;
        Manager.OnClickNext = () =>
        {
            LocalDataManagerHM.Instance.userData.level4.isPlayed = true;
            LocalDataManagerHM.Instance.SaveLocalData();
            session7.Close(levelControl.InvokeSession);
        };
    }
}
