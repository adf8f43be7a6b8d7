using Bramli.Services;
using YOQ.Common;

namespace Bramli.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, 0)]
    [InlineData(DependencyStatus.Unavailable, 1)]
    public void Start_up_goes_on_after_a_real_second_whatever_the_check_says(DependencyStatus status, int errors) => Play.App(child =>
    {
        Outside.Analytics = new CheckedAnalytics(status);
        Clock.Scale = 0;
        child.See<FirstSceneInit>();
        Assert.InRange(child.Until(() => Scenes.ActiveName == "Main scene"), 0.95f, 1.1f);
        Assert.Equal(errors, child.Errors.Count(error => error.Contains("dependencies")));
        Assert.True(Outside.Analytics.IsCollecting);
    });

    [Fact]
    public void The_root_relays_the_application_and_comes_back_when_destroyed()
    {
        var heard = new List<string>();
        Play.Stage(child =>
        {
            DDOL.Instance.Node.DestroyNow();
            DDOL.Instance.OnApplicationPauseE += paused => heard.Add($"pause {paused}");
            DDOL.Instance.OnApplicationQuitE += () => heard.Add("quit");
            DDOL.Instance.OnUpdateE += () => heard.Add("update");
            child.Frames(1);
            Loop.Pause(true);
            Loop.Pause(false);
            Assert.Single(Scenes.All<DDOL>());
        });
        Assert.Equal(["update", "pause True", "pause False", "quit"], heard);
    }

    sealed class CheckedAnalytics(DependencyStatus status) : IAnalytics
    {
        public bool IsCollecting { get; set; }

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(status);
        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) { }
        public void SetUserProperty(string name, string value) { }
    }
}
