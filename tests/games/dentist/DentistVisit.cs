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

    public override void GoHome(Child child) => Clinic.GoHome(child);
}
