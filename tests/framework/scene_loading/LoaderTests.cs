/*
 * Checks the order in which a scene load makes itself known, whether called directly, through a
 * channel or by the samples, and what remains after a failed one. Listen must come before the
 * load: it registers the scene Garden and subscribes one diary to the loader's static events.
 * NotingTransition writes its own steps into the same diary, so one line of text shows both orders
 * interleaved.
 */
using YOQ.Common;
using static YOQ.Common.LoadSceneManager;

namespace Bramli.Tests;

public class LoaderTests
{
    /// <summary>
    /// The default type uses no transition and gives no half-way, no ready and no LastScene. The
    /// value 7 loads nothing and does not call done.
    /// </summary>
    [Theory]
    [InlineData(LoadType.Default, "exit, created, loaded Garden, done", "")]
    [InlineData(LoadType.LoadSceneAnim, "before, start, exit, half-way, created, loaded Garden, done, end, ready Garden", "Stage")]
    [InlineData((LoadType)7, "", "")]
    public void A_load_tells_everyone_in_order(LoadType type, string order, string lastScene) => Play.Stage(child =>
    {
        var diary = Listen();
        Instance.LoadScene("Garden", new("Noting", root => root.Attach(new NotingTransition(diary))), diary.Noting("done"), type);
        child.Wait(seconds: 1);

        diary.Expect(order);
        Assert.Equal(lastScene, Instance.LastScene);
        // Inactive nodes count too, so a transition merely hidden would fail.
        Assert.Empty(Scenes.All<NotingTransition>(includeInactive: true));
    });

    [Fact]
    public void A_channel_tells_its_listeners_before_it_leaves() => Play.Stage(child =>
    {
        var diary = Listen();
        var channel = new LoadSceneEventChannelSO { SceneName = "Garden" };
        channel.AddEvent(diary.Noting("raised"));
        LoadSceneEventChannelSO.Leaving += diary.Noting("leaving");
        MainThread.Post(() => channel.RaiseEvent(diary.Noting("done"))); // As after a package has loaded.
        child.Wait(seconds: 3);
        // No before or start here, as the channel uses the default transition rather than the
        // noting one.
        diary.Expect("raised, leaving, exit, half-way, created, loaded Garden, done, ready Garden");
    });

    [Fact]
    public void A_channel_raised_with_a_transition_of_its_own_goes_behind_it() => Play.Stage(child =>
    {
        var diary = Listen();
        var channel = new LoadSceneEventChannelSO { SceneName = "Garden" };
        MainThread.Post(() =>
            channel.RaiseEventBehind(new("Noting", root => root.Attach(new NotingTransition(diary))), diary.Noting("done")));
        child.Wait(seconds: 3);
        diary.Expect("before, start, exit, half-way, created, loaded Garden, done, end, ready Garden");
    });

    [Fact]
    public void A_scene_that_cannot_load_leaves_the_old_one_playable() => Play.Stage(child =>
    {
        var bell = child.Canvas.AddButton("Bell", SharedArt.Buttons.Play).Node;
        Scenes.Register(new Scene("Far away", _ => { }) { Package = "not downloaded" });
        Instance.LoadScene("Far away");
        child.Wait(seconds: 3);
        // The bell belongs to the old scene, so no panel may be left over it.
        Assert.True(Child.CanTouch(bell));
        Assert.Contains("its package is not loaded", Assert.Single(child.Errors));
    });

    [Fact]
    public void A_plain_load_that_failed_is_not_reported_done_with_the_next_scene() => Play.Stage(child =>
    {
        var diary = Listen();
        // Nowhere is not registered: it gives exit but never loads, and its onDone must not linger
        // until Garden finishes.
        foreach (var scene in (string[])["Nowhere", "Garden"])
        {
            Instance.LoadScene(scene, onDone: diary.Noting($"done {scene}"), loadSceneType: LoadType.Default);
            child.Frames(1);
        }
        diary.Expect("exit, exit, created, loaded Garden, done Garden");
    });

    [Fact]
    public void A_template_without_a_transition_gives_way_to_the_default_one() => Play.Stage(child =>
    {
        // The template makes nothing, so an error is logged and the default panel shows at once.
        Instance.LoadScene("Stage", new("Empty", _ => null!));
        child.See<LoadSceneAnimDefault>(within: 0);
        Assert.StartsWith("Cannot spawn anim", Assert.Single(child.Errors));
    });

    [Fact]
    public void The_samples_load_at_a_key_and_behind_a_plain_panel() => Play.Stage(child =>
    {
        var diary = Listen();
        child.Canvas.Attach(new LoadSceneDemo { sceneName = "Garden" });
        Keyboard.Press(Key.L);
        child.Wait(seconds: 3);
        diary.Expect("exit, half-way, created, loaded Garden, ready Garden");

        Instance.LoadScene("Garden", AnimLoadSceneDemo.Template);
        Assert.Equal("Garden", child.See<AnimLoadSceneDemo>().text.Text);
        // Timed from the moment the panel is seen until none is left.
        Assert.InRange(child.Until(() => !Scenes.All<AnimLoadSceneDemo>().Any()), 1.5f, 1.6f);
    });

    static Diary Listen()
    {
        var diary = new Diary();
        Scenes.Register(new Scene("Garden", _ => diary.Note("created")));
        BeforeExitScene += diary.Noting("exit");
        OnLoadingScene += diary.Noting("half-way");
        OnLoadSceneDone += scene => diary.Note($"loaded {scene}");
        OnSceneReady += scene => diary.Note($"ready {scene}");
        return diary;
    }

    sealed class NotingTransition(Diary diary) : AnimLoadSceneBase
    {
        public override void BeforeLoad(string sceneName, Action? onComplete) => Pause("before", onComplete);
        public override void StartLoad(string sceneName) => diary.Note("start");
        public override void EndLoad(string sceneName, Action? onComplete) => Pause("end", onComplete);
        /// <summary>
        /// The check for leftover transitions after a load rests on this being called.
        /// </summary>
        public override void DestroyAnim() => Node.Destroy();

        /// <summary>
        /// Reports back 0.2 seconds after its note; the ready event must wait for the report that
        /// follows end.
        /// </summary>
        void Pause(string note, Action? onComplete)
        {
            diary.Note(note);
            After(0.2f, onComplete);
        }
    }
}
