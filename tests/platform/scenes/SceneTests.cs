/*
 * Checks the order of events in a scene load, how overlapping and impossible loads end, and what
 * outlives a load. Scenes are registered with a function that builds their nodes, then loaded by
 * name while the child lets frames pass. Probes and the Loaded event write into one Diary, which
 * makes the order across old and new scene visible.
 */
namespace Bramli.Tests;

public class SceneTests
{
    [Fact]
    public void A_load_destroys_then_creates_then_notifies_then_starts() => Play.Stage(child =>
    {
        var diary = new Diary();
        child.Canvas.Add("old").Attach(new Probe(diary));
        var kept = child.Canvas.Add("kept");
        kept.Persist();
        Scenes.Register(new Scene("Next", root =>
        {
            var canvas = root.AddCanvas("Canvas");
            // The check sits in Created because the canvas must already have its scale when its
            // first child is made, not just after the load.
            canvas.Add("a").Attach(new Probe(diary) { Created = _ => Assert.Equal(0.01f, canvas.LocalScale.X, 1e-6) });
            canvas.Add("b").Attach(new Probe(diary));
        })
        { HalfHeight = 6.21f });
        Scenes.Loaded += diary.Note;

        var load = Scenes.LoadAsync("Next");
        // Progress beyond a half does not mean that anything was replaced: the old scene is whole
        // until the swap, which happens within the single frame below.
        child.Until(() => load.Progress > 0.5f);
        Assert.False(load.IsDone);
        diary.Expect("create old, enable old, start old");
        child.Frames(1);
        diary.Expect("disable old, destroy old, create a, enable a, create b, enable b, Next, start a, start b");
        Assert.True(load.IsDone && kept.IsAlive);
    });

    [Fact]
    public void Overlapping_loads_all_end_and_those_that_cannot_succeed_leave_the_scene() => Play.Stage(child =>
    {
        Scenes.Register(new Scene("One", _ => { }));
        Scenes.Register(new Scene("Two", _ => { }));
        Scenes.Register(new Scene("Packed", _ => { }) { Package = "absent" });
        // All four loads are asked for before a frame passes. One and Two succeed and the later
        // one stays active; the unregistered name and the absent package fail with one error each.
        var loads = Array.ConvertAll(["One", "Two", "Unknown", "Packed"], Scenes.LoadAsync);
        child.Until(() => loads.All(load => load.IsDone));
        Assert.Equal([false, false, true, true], loads.Select(load => load.Failed));
        Assert.Equal(("Two", 2), (Scenes.ActiveName, child.Errors.Count()));

        // Load does not swap at once either. The active name changes with the next frame.
        Scenes.Load("One");
        Assert.Equal("Two", Scenes.ActiveName);
        child.Frames(1);
        Assert.Equal("One", Scenes.ActiveName);
    });

    [Fact]
    public void A_scene_that_kills_every_tween_at_creation_spares_a_fade_that_waits_for_its_load() => Play.Stage(child =>
    {
        var diary = new Diary();
        var cover = child.Canvas.AddSheet("Cover", Color.Black);
        // Keeps the parent, and with it the cover and the routine on it, alive through the load.
        cover.Node.Parent!.Persist();
        Scenes.Register(new Scene("Camp", root => root.Add("Intro").Attach(new Probe(diary) { Created = _ => Tweens.KillAll() })));

        var load = Scenes.LoadAsync("Camp");
        cover.Node.Attach(new Probe()).Run(FadeOut());
        child.Until(() => cover.Alpha == 0, within: 2);
        diary.Expect("create Intro, enable Intro, start Intro, done");

        IEnumerator<Wait> FadeOut()
        {
            // The fade is made only after the load is done. KillAll runs earlier, when Intro is
            // created, and so finds no fade to kill.
            yield return Wait.Until(() => load.IsDone);
            diary.Note("done");
            cover.FadeTo(0, 0.5f);
        }
    });
}
