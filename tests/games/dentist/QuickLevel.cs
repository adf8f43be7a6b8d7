using vendix.dentist;

namespace Bramli.Tests.Dentist;

/// <summary>A level whose one step ends by itself, for tests of what happens around levels.</summary>
public static class QuickLevel
{
    public static Template<LevelManagerBase> Template { get; } =
        Treatment.Template<Level1>("Check-up", level => [level.AddStep("Look").Attach(new Look { hand = level.Tray })]);

    public sealed class Look : CheckLevel
    {
        protected override void OnEnable() => After(1, () => finishLevel?.Invoke());
    }

    public sealed class LookPlayer : StepPlayer<Look>
    {
        public override IEnumerable<Moment> Moments => [];

        public override void Act() => Child.Frames(1);
    }

    /// <summary>At the reception, before anybody has walked in, with these medals on the wall and only this level to be drawn.</summary>
    public static void AtReception(Action<Child, Menu> script, params int[] grades) => Play.Stage(child =>
    {
        Clinic.Record.Lists.AddRange(grades.Select((grade, id) => new MedalData { id = id, medalEnum = (MedalEnum)grade }));
        Clinic.Record.Count = grades.Length % LocalData.WallPlaces;
        Clinic.Open(child);
        Clinic.Prescribe(Template);
        script(child, Menu.Ins!);
    });
}
