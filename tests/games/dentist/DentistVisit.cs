namespace Bramli.Tests.Dentist;

/// <summary>The dentist's part in the data folder that a child leaves behind: a quick treatment, and its medal.</summary>
public sealed class DentistVisit : GameVisit
{
    public override string Tile => "Dentist";

    public override void Earn(Child child)
    {
        Clinic.Prescribe(QuickLevel.Template);
        Clinic.Treat(child);
    }

    /// <summary>A quick treatment up to the frame in which its medal is awarded, before the medal is even shown.</summary>
    public override void EarnKept(Child child)
    {
        Clinic.Prescribe(QuickLevel.Template);
        var medals = Clinic.Record.lists.Count;
        Clinic.SendInFrontPatient(child);
        child.Repeat(() => Clinic.PlayOn(child), until: () => Clinic.Record.lists.Count > medals, within: 90, "the medal");
    }

    /// <summary>The medals and the next one's place: the count of patients back at the reception is a pause's to save.</summary>
    public override string Kept() => $"{Clinic.Record.count} {Json.Write(Clinic.Record.lists)}";

    public override void GoHome(Child child) => Clinic.GoHome(child);
}
