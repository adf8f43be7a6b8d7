using Bramli.Services;
using YOQ.Common;

namespace Bramli.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, 0)]
    [InlineData(DependencyStatus.Unavailable, 1)]
    [InlineData(null, 1)]
    public void Start_up_goes_on_after_a_real_second_whatever_the_check_says(DependencyStatus? status, int errors) => Play.App(child =>
    {
        Outside.Analytics = new CheckedAnalytics(status);
        Clock.Scale = 0;
        child.See<FirstSceneInit>();
        Assert.InRange(child.Until(() => Scenes.ActiveName == "Main scene"), 0.95f, 1.1f);
        Assert.Equal(errors, child.Errors.Count(error => error.Contains("dependencies")));
        Assert.True(Outside.Analytics.IsCollecting);
    });

    [Fact]
    public void The_root_relays_the_application_past_a_failing_listener_and_comes_back_when_destroyed()
    {
        var heard = new List<string>();
        Play.Stage(child =>
        {
            DDOL.Instance.Node.DestroyNow();
            DDOL.Instance.OnApplicationPauseE += _ => throw new FormatException();
            DDOL.Instance.OnApplicationPauseE += paused => heard.Add($"pause {paused}");
            DDOL.Instance.OnApplicationQuitE += () => heard.Add("quit");
            DDOL.Instance.OnUpdateE += () => heard.Add("update");
            child.Frames(1);
            Loop.Pause(true);
            Loop.Pause(false);
            Assert.Equal(2, child.TakeFaults().Count);
            Assert.Single(Scenes.All<DDOL>());
        });
        Assert.Equal(["update", "pause True", "pause False", "quit"], heard);
    }

    /// <summary>Without a status, the check itself fails.</summary>
    sealed class CheckedAnalytics(DependencyStatus? status) : IAnalytics
    {
        public bool IsCollecting { get; set; }

        public Task<DependencyStatus> CheckDependencies() =>
            status is { } known ? Task.FromResult(known) : Task.FromException<DependencyStatus>(new IOException());

        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) { }
        public void SetUserProperty(string name, string value) { }
    }
}
