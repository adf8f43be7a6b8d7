namespace vendix.dentist;

/// <summary>A bubble that shows a patient's complaint. It has no say in which level is played.</summary>
public sealed class Dialog : Component
{
    public const float RestScale = 4;

    const float PopSeconds = 0.35f;

    public required Level.LevelEnum levelEnum;

    public Level.LevelEnum LevelEnum => levelEnum;

    protected override void OnCreate() => Node.Scaled(0).ScaleTo(RestScale, PopSeconds).Eased(Ease.OutBack);
}
