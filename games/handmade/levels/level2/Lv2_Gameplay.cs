namespace Korvane.Handmade1.Level2;

/// <summary>
/// The windmill's steps, one component each. This runner starts a step and decides what follows it: the interstitials
/// and the Next button of the choices.
/// </summary>
public sealed class Lv2_Gameplay : GameplayBase
{
    public required Lv2_Session0 session0;
    public required Lv2_Session1 session1;
    public required Lv2_Session2 session2;
    public required Lv2_Session3 session3;
    public required Lv2_Session4 session4;
    public required Lv2_Session5 session5;
    public required Lv2_Session6 session6;
    public required Lv2_Session7 session7;
    public required Lv2_SourcesSO sources;
    public required Lv2_MilkCar milkCar;

    /// <summary>Tubor's lines, one as each step begins.</summary>
    public required Clip pipeLine, colourLine, paintLine, strawLine, sailsLine, windowLine, doorLine, fenceLine;

    /// <summary>One tint per colour choice, by the saved <c>bodyColor</c>.</summary>
    public required Color[] colors;

    public Lv2_Windmill? windmill;

    public Lv2_Windmill Windmill => windmill!;

    static UserData.Level2 Saved => LocalDataManagerHM.Instance.userData.level2;

    public Color ChosenColor => colors[Saved.bodyColor >= 0 && Saved.bodyColor < colors.Length ? Saved.bodyColor : 0];

    /// <summary>Fit the pipe and empty the container into the tank car.</summary>
    public void Session0()
    {
        Say(pipeLine);
        Windmill.SetNormal();
        session0.Setup();
        session0.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Choose the colour.</summary>
    public void Session1()
    {
        Say(colourLine);
        session1.Setup();
        session1.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session1.ClosePanel(levelControl.InvokeSession);
    }

    /// <summary>Paint the tower.</summary>
    public void Session2()
    {
        Say(paintLine);
        checkNext = false;
        session2.Setup();
        session2.OnComplete = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        };
    }

    /// <summary>Thatch the roof.</summary>
    public void Session3()
    {
        Say(strawLine);
        session3.Setup();
        session3.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Choose the sails.</summary>
    public void Session4()
    {
        Say(sailsLine);
        session4.Setup();
        session4.OnCompletable = () =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            CheckAndSetNext();
        };
        GameplayManager.Instance!.OnClickNext = () =>
        {
            session4.Close();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Choose the window.</summary>
    public void Session5()
    {
        Say(windowLine);
        session5.Setup();
        session5.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () =>
        {
            session5.Close();
            levelControl.InvokeSession();
        };
    }

    /// <summary>Choose the door.</summary>
    public void Session6()
    {
        Say(doorLine);
        session6.Setup();
        session6.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => session6.Close(() =>
        {
            AdsManager.Instance.ShowInterstitial(null, null);
            levelControl.InvokeSession();
        });
    }

    /// <summary>Build the two fences; then the windmill is saved and the level ends.</summary>
    public void Session7()
    {
        Say(fenceLine);
        checkNext = false;
        session7.Setup();
        session7.OnComplete = () =>
        {
            Saved.isPlayed = true;
            LocalDataManagerHM.Instance.SaveLocalData();
            levelControl.InvokeSession();
        };
    }
}
