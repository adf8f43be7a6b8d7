/*
 * Checks how the app starts and how the DDOL root relays application events. Two tests run the app
 * through Play.App until the scene called Main scene is active: one replaces the analytics service
 * with CheckedAnalytics, the other draws into a KeptFrame to follow which pictures stay resident.
 * The last test runs inside Play.Stage and collects the relayed events in a list outside it, which
 * can still be read after the stage has closed.
 */
using System.Reflection;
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
        // A delay counted on game time would never end at scale 0, so arriving after about one
        // second shows that start-up waits in real time.
        Clock.Scale = 0;
        child.See<FirstSceneInit>();
        Assert.InRange(child.Until(() => Scenes.ActiveName == "Main scene"), 0.95f, 1.1f);
        // An unavailable status and a failing check each leave one error, and collecting is
        // switched on in both cases.
        Assert.Equal(errors, child.Errors.Count(error => error.Contains("dependencies")));
        Assert.True(Outside.Analytics.IsCollecting);
    });

    [Fact]
    public void The_splash_lets_go_of_its_pictures_once_the_hub_has_drawn_its_first_frame() => Play.App(child =>
    {
        // Drawn at every frame, as a window draws.
        using var kept = new KeptFrame(1280, 720);
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                child.Frames(1);
                kept.Update();
            }
        }
        // Images without a picture are left out, and a picture shown several times counts once.
        static HashSet<Picture> Shown() => [.. Scenes.All<Image>().Select(image => image.Picture).OfType<Picture>()];

        Frames(2);
        var splash = Shown();
        Assert.Contains(Bramli.App.Content.AppArt.Start.Meadow, splash);
        Assert.All(splash, picture => Assert.True(IsResident(picture), picture.Name));

        // Stops after 600 frames at the latest, so a start-up that hangs fails in the asserts
        // below and does not hang the test.
        for (var i = 0; i < 600 && (Scenes.ActiveName != "Main scene" || Scenes.IsLoading); i++) Frames(1);
        Frames(2);
        var hub = Shown();
        // Pictures that the hub shows as well are left out, since they may stay resident.
        Assert.All(splash.Where(picture => !hub.Contains(picture)), picture => Assert.False(IsResident(picture), picture.Name));
        Assert.Contains(hub, IsResident);
    });

    /// <summary>
    /// Reads a private static field of Picture by its name. Renaming the field or changing its type
    /// makes this throw; it would not return false.
    /// </summary>
    static bool IsResident(Picture picture) =>
        ((HashSet<Picture>)typeof(Picture).GetField("resident", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!)
            .Contains(picture);

    [Fact]
    public void The_root_relays_the_application_past_a_failing_listener_and_comes_back_when_destroyed()
    {
        var heard = new List<string>();
        Play.Stage(child =>
        {
            // With the root destroyed, the next use of DDOL.Instance has to bring a new one, and
            // the listeners below are added to that one.
            DDOL.Instance.Node.DestroyNow();
            // Added first, so an exception that got out of the relay would keep the second
            // listener from hearing the pause. The two Pause calls leave two faults.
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
        // Quit is raised only as the stage closes, which is why the list is compared out here.
        Assert.Equal(["update", "pause True", "pause False", "quit"], heard);
    }

    /// <summary>Without a status, the check itself fails.</summary>
    sealed class CheckedAnalytics(DependencyStatus? status) : IAnalytics
    {
        public bool IsCollecting { get; set; }

        /// <summary>
        /// Gives back a failed task where it could have thrown, so the failure shows only when the
        /// task is awaited.
        /// </summary>
        public Task<DependencyStatus> CheckDependencies() =>
            status is { } known ? Task.FromResult(known) : Task.FromException<DependencyStatus>(new IOException());

        public void LogEvent(string name, IReadOnlyList<Parameter> parameters) { }
        public void SetUserProperty(string name, string value) { }
    }
}
