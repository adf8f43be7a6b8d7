using vendix.dentist;
using YOQ.Ads;

namespace Bramli.Tests.Dentist;

/// <summary>A level whose steps end by themselves, for tests of what happens around levels.</summary>
public static class QuickLevel
{
    public static Template<LevelManagerBase> Template { get; } = With(steps: 1);

    public static Template<LevelManagerBase> With(int steps) => Treatment.Template<Level1>("Check-up", level =>
        [.. Enumerable.Range(0, steps).Select(_ => level.AddStep("Look").Attach(new Look { hand = level.Tray }))]);

    public sealed class Look : CheckLevel
    {
        public const float Seconds = 1;

        protected override void OnEnable() => After(Seconds, EndUnlessUnderAnAd);

        void EndUnlessUnderAnAd()
        {
            if (AdsManager.IsShowAds) After(Seconds, EndUnlessUnderAnAd);
            else Finish();
        }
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
