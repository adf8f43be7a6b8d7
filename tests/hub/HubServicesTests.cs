/*
 * Checks what the hub does with the services around it: reminders, reports, the remote test and
 * the clean-up after games. Loop.Pause stands for leaving the app and coming back, and child
 * records what was sent meanwhile.
 */
using Bramli.Services;
using Main;
using YOQ.Audio;

namespace Bramli.Tests;

public class HubServicesTests
{
    /// <summary>
    /// A null text means that no reminder is expected; the "quit" report must come all the same, as
    /// for Camping.
    /// </summary>
    [Theory]
    [InlineData("WebViewScene", "Safety", "Let Bramli equip you some necessary safetips!")]
    [InlineData("WebViewScene", "Favorite", "Come and watch them now!")]
    [InlineData("Dentist Birthday", "Safety", "Complete it soon together! 🎉")]
    [InlineData("Dentist hall", "", "Will you help Bramli pull it out?")]
    [InlineData("Camping", "", null)]
    public void Leaving_the_app_outside_the_hub_is_reported_and_brings_that_scenes_reminder(string scene, string category, string? text) =>
        Play.App(child =>
        {
            new HubPlayer(child).OpenGames();
            // An empty scene is enough, because the name and the category are all that the
            // reminder's text is chosen by here.
            Scenes.Register(new Scene(scene, _ => { }));
            Scenes.Load(scene);
            child.Frames(2);
            LocalNotiController.CurrentCategoryVideo = category;
            Loop.Pause(true);
            Loop.Pause(false);
            Assert.Equal(text is null ? [] : [(text, Clock.Now.AddSeconds(5))], child.Reminders.Select(sent => (sent.Text, sent.FireTime)));
            // Single also shows that coming back does not report a second time.
            Assert.Equal("quit", child.EventsNamed("level_end").Single()["result"]);
        });

    [Fact]
    public void Leaving_the_app_in_the_hub_brings_a_reminder_and_no_report() => Play.App(child =>
    {
        new HubPlayer(child).WaitUntilReady();
        Loop.Pause(true);
        Assert.Single(child.Reminders);
        Assert.Empty(child.EventsNamed("level_end"));
        Assert.Contains("Save data", child.Logged);
    });

    /// <summary>
    /// Only "old" brings the old art; an unknown value falls back to the other.
    /// </summary>
    [Theory]
    [InlineData("old", "riverside")]
    [InlineData("anything", "seaside")]
    public void The_remote_test_chooses_the_art(string value, string backdrop) => Play.App(child =>
    {
        new HubPlayer(child).WaitUntilReady();
        // Inactive images are counted too, so the art not chosen must be gone, not just hidden.
        Assert.Equal(backdrop, child.See<ABTestArtActive>().Node.All<Image>(includeInactive: true).Single().Picture!.Name);
    }, new() { Settings = settings => settings with { RemoteConfig = new Dictionary<string, string> { ["TestArt"] = value } } });

    [Fact]
    public void Each_entry_to_the_hub_clears_up_after_the_games() => Play.App(child =>
    {
        var hub = new HubPlayer(child).WaitUntilReady();
        var tune = SharedSounds.Audio.BoyHooray;
        List<string> calls = [];
        // Each handler notes whether the tune still plays when it is called. "silence True" and
        // then "remove False" prove that the music stops between the two events, before the games'
        // managers are removed.
        MainSceneManager.SilencingGames += () => calls.Add($"silence {AudioPlayer.Instance.CheckMusicPlay(tune)}");
        MainSceneManager.RemovingGameManagers += () => calls.Add($"remove {AudioPlayer.Instance.CheckMusicPlay(tune)}");
        AudioPlayer.Instance.PlayMusic(tune);
        // Loads the hub again from within the hub, which counts as an entry like any other.
        Scenes.Load(MainSceneManager.SceneName);
        child.Frames(2);
        Assert.Equal(["silence True", "remove False"], calls);
        Assert.Empty(Scenes.All<YOQ.Tutorial.TutorialManager>(includeInactive: true));

        ((LocalPush)Outside.Push).Deliver(new("Zuri"));
        child.Frames(2);
        Assert.Single(child.Logged, "Received a new message from: Zuri");
    });
}
