namespace vendix.dentist;

/// <summary>Opens the bad-tooth level: it brings the tongue in and takes the shut mouth away. It is no step itself.</summary>
public sealed class Disinfection : Component
{
    // Seconds.
    const float StartDelay = 1;
    const float Growing = 1;

    public required DustController dustControl;
    public required ToothExtraction toothExtraction;
    public required Node mouth;
    public required TongueCleaning tongue;

    public static Disinfection? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Disinfection> ins = new();

    public void SpawnDust() => dustControl.Spawn();
    public void ToothExtra() => toothExtraction.Node.Active = true;

    protected override void OnCreate() => Ins = this;
    protected override void OnStart() => Open();

    async Timeline Open()
    {
        await After(StartDelay);
        tongue.Node.Active = true;

        await tongue.Node.ScaleTo(1, Growing).Eased(Ease.InBack);
        mouth.Active = false;
    }
}
