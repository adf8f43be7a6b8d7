/*
 * Takes pictures of the dentist game at chosen moments, for somebody to look at; nothing is
 * asserted. Each tour sets up the record it needs, opens the clinic, steers it through Clinic and
 * the child's taps, and hands a list of delays and titles to Pictures. The record is filled before
 * Clinic.Open where medals are to hang on the wall already. The delays follow the game's own
 * timing, so a change to an animation's length shifts what a picture shows.
 */
using vendix.dentist;
using vendix.dentist.Wingame;
using YOQ.Common;

namespace Bramli.Tests.Dentist;

public class ClinicTour
{
    [Tour("dentist", order: 1)]
    public void From_the_reception_to_the_chair() => Play.Stage(child =>
    {
        Clinic.Open(child);
        Pictures(child, (2.6f, "Patients walk in"), (7.9f, "Reception"));
        child.Tap(Menu.Ins!.listChar[0].Node);
        Pictures(child, (0.3f, "Not my turn"));
        child.Tap(Menu.Ins.FrontPatient.Node);
        Pictures(child, (2.2f, "To the door"), (1.4f, "Through the door"), (5.4f, "Hello doctor"), (3.4f, "In the chair"));
    });

    [Tour("dentist", order: 2)]
    public void The_complaints() => Play.Stage(child =>
    {
        Clinic.Open(child);
        var sheet = child.Canvas.AddSheet("Complaints", Palette.Mint).Node;
        // Five bubbles fill a row: index 0 lands at (-840, 220), index 4 at (840, 220), and index
        // 5 starts the next row at (-840, -220).
        foreach (var (i, bubble) in Menu.Ins!.listDiaLogClone.Index())
            bubble.Instantiate(sheet.Add("Place", at: (i % 5 * 420 - 840, 220 - i / 5 * 440)).Scaled(1.4f));
        Pictures(child, (0.5f, "Complaints"));
    });

    [Tour("dentist", order: 20)]
    public void From_the_win_to_the_reception() => Play.Stage(child =>
    {
        Clinic.Open(child);
        Clinic.CallUp(Level.CharEnum.uzo);
        Clinic.SendInFrontPatient(child);
        Clinic.FinishLevel(child);
        Pictures(child, (0.7f, "Win"), (5.8f, "Cheer"), (3.2f, "Medal"), (1.95f, "Medal is stowed"), (3.3f, "Thank you"));
        Pictures(child, (4.1f, "Back through the door"), (1.05f, "Goodbye"), (5, "Next patient"));
    });

    [Tour("dentist", order: 21)]
    public void The_wall() => Play.Stage(child =>
    {
        for (var id = 0; id < LocalData.WallPlaces; id++) Clinic.Record.Lists.Add(new() { id = id, medalEnum = (MedalEnum)(id % 3) });
        Clinic.Record.Count = 1;
        Clinic.Open(child);
        Clinic.CallUp(Level.CharEnum.hobbe);
        Clinic.ReachReception(child);
        Pictures(child, (0.5f, "Medal wall"));
        // Place 1 was given grade 1, silver, so a single Reward is enough for the gold picture
        // below.
        Clinic.OpenMedal(child, 1);
        Pictures(child, (1, "Medal popup"));
        child.Tap("Reward");
        Pictures(child, (0.3f, "Gold medal"));
    });

    [Tour("dentist", order: 22)]
    public void The_shower_and_the_curtain() => Play.Stage(child =>
    {
        Clinic.Record.MedalUnlock2(0);
        Clinic.Record.AddScore();
        Clinic.Open(child);
        Clinic.CallUp(Level.CharEnum.drumo);
        Clinic.ReachReception(child);
        SpawnDiamondControl.Ins!.SpawnDiamondEndGame();
        Pictures(child, (3.2f, "Diamond shower"));
        child.Wait(seconds: 8);
        LoadSceneManager.Instance.LoadScene(DentistGame.SceneName, CurtainLayout.Curtain);
        Pictures(child, (1.7f, "Curtain"));
    });

    /// <summary>
    /// Each delay counts from the picture before it, not from the start: 2.6 and then 7.9 put the
    /// second picture about 10.5 seconds in.
    /// </summary>
    static void Pictures(Child child, params (float After, string Title)[] moments)
    {
        foreach (var (after, title) in moments)
        {
            child.Wait(after);
            child.Picture(title);
        }
    }
}
