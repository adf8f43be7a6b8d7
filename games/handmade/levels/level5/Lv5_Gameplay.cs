namespace Korvane.Handmade1.Level5;

/// <summary>
/// The can house's steps, one component each. This runner starts a step and decides what follows it: the
/// interstitials and the Next button of the choices.
/// </summary>
public sealed class Lv5_Gameplay : GameplayBase
{
    /// <summary>The turning screw's head, as the z of its rotation; the screwdriver shows the matching frame.</summary>
    public static event Action<float>? OnTurningScrew;

    public required Lv5_Session0 session0;
    public required Lv5_Session1 session1;
    public required Lv5_Session2 session2;
    public required Lv5_Session3 session3;
    public required Lv5_Session4 session4;
    public required Lv5_Session5 session5;
    public required Lv5_Choice session6;
    public required Lv5_Choice session7;
    public required Lv5_Choice session8;
    public required Lv5_SourcesSO sources;
    public required Color[] colors;

    /// <summary>Zuri's lines, one as each step begins.</summary>
    public required Clip chiselLine, paintLine, cutLine, windowLine, doorLine, headLine, finLine, tailLine;

    public Lv5_CanHouse? canHouse;

    public Lv5_CanHouse CanHouse => canHouse!;

    public static bool IsTurningHeard => OnTurningScrew is not null;

    public static void RaiseTurningScrew(float rotationZ) => OnTurningScrew?.Invoke(rotationZ);

    /// <summary>Chisel the old pieces off the can.</summary>
    public void Session0()
    {
        Say(chiselLine);
        CanHouse.SetNormal();
        session0.Setup();
        session0.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Choose a paint and spray the can.</summary>
    public void Session1()
    {
        Say(paintLine);
        session1.Setup();
        session1.OnComplete = levelControl.InvokeSession;
    }

    /// <summary>Cut the three openings.</summary>
    public void Session2()
    {
        Say(cutLine);
        session2.Setup();
        session2.OnComplete = Interstitial;
    }

    /// <summary>The first window, then the door, then the second window: each chosen, then screwed on.</summary>
    public void Session3() => Hinge(session3, windowLine, Interstitial);

    public void Session4() => Hinge(session4, doorLine, levelControl.InvokeSession);

    public void Session5() => Hinge(session5, windowLine, Interstitial);

    /// <summary>Choose the head.</summary>
    public void Session6() => Part(session6, headLine, levelControl.InvokeSession);

    /// <summary>Choose the fin.</summary>
    public void Session7() => Part(session7, finLine, Interstitial);

    /// <summary>Choose the tail; at Next the house is saved and the level ends.</summary>
    public void Session8()
    {
        Say(tailLine);
        session8.Setup();
        session8.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () =>
        {
            LocalDataManagerHM.Instance.userData.level5.isPlayed = true;
            LocalDataManagerHM.Instance.SaveLocalData();
            session8.Close(levelControl.InvokeSession);
        };
    }

    void Hinge(Lv5_Session3 step, Clip line, Action then)
    {
        Say(line);
        checkNext = false;
        step.Setup();
        step.OnSetOption = CheckAndSetNext;
        step.OnComplete = then;
        GameplayManager.Instance!.OnClickNext = step.Start_ScrewUp;
    }

    void Part(Lv5_Choice step, Clip line, Action then)
    {
        Say(line);
        step.Setup();
        step.OnCompletable = CheckAndSetNext;
        GameplayManager.Instance!.OnClickNext = () => step.Close(then);
    }

    void Interstitial()
    {
        AdsManager.Instance.ShowInterstitial(null, null);
        levelControl.InvokeSession();
    }
}
