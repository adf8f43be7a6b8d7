/*
 * Checks what the child sees and can touch while one scene gives way to another behind the default
 * panel. Travel sets out for a new scene holding one button, Bell, and returns once that scene is
 * there; the panel still covers it then, and the test follows what happens until it lifts.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace Bramli.Tests;

public class TransitionTests
{
    static List<string> Travel(Child child, string scene)
    {
        var ready = new List<string>();
        // The list goes on filling after the return, and hears later loads as well, since the
        // handler stays subscribed.
        LoadSceneManager.OnSceneReady += ready.Add;
        Scenes.Register(new Scene(scene, root => root.AddCanvas("UICanvas").AddButton("Bell", SharedArt.Buttons.Gift)));
        new LoadSceneEventChannelSO { SceneName = scene }.RaiseEvent();
        child.SeeScene(scene);
        return ready;
    }

    [Fact]
    public void The_panel_names_the_scene_and_blocks_touches_until_it_has_faded() => Play.Stage(child =>
    {
        foreach (var scene in (string[])["Park", "Beach"])
        {
            var ready = Travel(child, scene);
            Assert.Equal(scene, child.See<LoadSceneAnimDefault>().sceneText.Text);
            Assert.Equal(1.5f, child.Until(() => Child.CanTouch(Scenes.Find("Bell"))), 0.05f);
            Assert.Equal([scene], ready);
        }
    });

    [Fact]
    public void A_load_during_the_fade_gets_a_whole_panel_and_both_loads_finish() => Play.Stage(child =>
    {
        var ready = Travel(child, "Park");
        // The panel takes 1.5 seconds to give way, so the second load starts while it is fading.
        child.Wait(seconds: 1.3f);
        Travel(child, "Beach");
        child.Wait(seconds: 0.9f);
        // Had the first fade run on, the alpha would be below 1 or the panel gone.
        Assert.Equal(1, child.See<LoadSceneAnimDefault>(within: 0).panelCanvas.Alpha);
        child.Touchable("Bell");
        Assert.Equal(["Park", "Beach"], ready);
    });

    [Fact]
    public void A_group_that_fades_as_one_hides_its_lower_parts_throughout() => Play.Stage(child =>
    {
        child.Canvas.AddSheet("Scene", Color.Black);
        var panel = child.Canvas.Add("Panel").Stretched().Attach(new CanvasGroup { FadesAsOne = true, Alpha = 0.5f }).Node;
        panel.AddSheet("Behind", new Color(1, 0, 0));
        panel.AddSheet("In front", new Color(0, 1, 0));
        var seen = child.ColorAt(Vec2.Zero);
        // Faded one by one, the red would show through the green at 0.25; as one group it is
        // hidden.
        Assert.Equal(0, seen.R);
        Assert.Equal(0.5f, seen.G, 0.01f);
    });

    /// <summary>In a window, the room of the scene left is given back after the new one has been drawn, before the panel lifts.</summary>
    [Fact]
    public void Memory_is_given_back_once_the_new_scene_is_drawn_while_the_panel_still_covers_it() =>
        Play.Stage(child => AsInWindow.Run(() =>
        {
            var (atArrival, whileCovered) = (-1, 0);
            List<string> ready = [];
            // The first frame in Park sets the base; later frames, until the scene is ready, count
            // the full collections since.
            void Watch()
            {
                if (Scenes.ActiveName != "Park" || ready.Count > 0) return;
                if (atArrival < 0) atArrival = GC.CollectionCount(2);
                else whileCovered = GC.CollectionCount(2) - atArrival;
            }
            child.FramePassed += Watch;
            ready = Travel(child, "Park");
            child.Until(() => ready.Count > 0);
            child.FramePassed -= Watch;
            Assert.True(whileCovered > 0, "No full collection came between the new scene and the panel lifting.");
        }));

    [Fact]
    public void Killing_all_tweens_cannot_leave_the_panel_up() => Play.Stage(child =>
    {
        // Tweens are killed at each frame, so lifting the panel must not depend on one finishing.
        child.FramePassed += Tweens.KillAll;
        Travel(child, "Park");
        child.Touchable("Bell", within: 2);
    });

    [Fact]
    public void No_hint_follows_the_child_through_a_channel() => Play.Stage(child =>
    {
        TutorialManager.Instance.StartPointer(Vec3.Zero, Gesture.Click);
        child.SeeHint();
        Travel(child, "Park");
        Assert.Empty(Scenes.All<TutorialManager>());

        // No manager was left, so Instance has to make one that works in the new scene.
        TutorialManager.Instance.StartPointer(child.See("Bell"), Gesture.Click);
        Assert.Equal("Bell", child.SeeHinted()?.Name);
    });
}
