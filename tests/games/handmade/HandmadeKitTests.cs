/*
 * Tests the small shared helpers of the handmade houses: sprite sheets, number badges, asset
 * lookup, the dialogs' canvas and tweens. Badges, the loader and the bare frame counter are called
 * directly, without a stage. Helpers that need the clock run on a bare stage, where Wait and
 * Frames decide what has happened by each check, and the title's hammer is watched in the whole
 * app. Timings assume sixty clock frames a second.
 */
using Korvane.Handmade1;
using Korvane.Handmade1.AnimationSheet;
using LoopType = Korvane.Handmade1.AnimationSheet.LoopType;
using Note = Korvane.Handmade1.NumberNotification.Note;

namespace Bramli.Tests.Handmade;

public class HandmadeKitTests
{
    /// <summary>
    /// Three different pictures, so the picture on an image tells which frame it shows.
    /// </summary>
    static readonly Picture[] Frames = [TestArt.Drawing.Disc, TestArt.Drawing.LeftHalf, TestArt.Drawing.RedOverBlue];

    /// <summary>
    /// A yoyo counts each direction as one loop, so two loops go out and back and show the turning
    /// frame twice. A count of -1 has no end.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1, "0 1 2 end")]
    [InlineData(LoopType.Yoyo, 2, "0 1 2 2 1 0 end")]
    [InlineData(LoopType.Yoyo, 1, "0 1 2 end")]
    [InlineData(LoopType.Restart, -1, "0 1 2 0 1 2 0")]
    public void A_sheet_counts_its_frames_round_or_back_and_forth(LoopType type, int loop, string expected)
    {
        List<string> shown = [];
        var play = AnimationSheetManager.Ticks(3, 0.1f, frame => shown.Add($"{frame}"), () => shown.Add("end"), false, loop, type);
        // Steps the enumerator by hand, without a clock. Seven steps suffice for six frames and
        // the end, and they cut the endless sheet off after its seventh frame.
        for (var tick = 0; tick < 7 && play.MoveNext(); tick++) { }
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void A_sheet_plays_on_an_image_at_its_rate_leaves_its_last_frame_and_stops_early_when_asked() => Play.Stage(child =>
    {
        // The starting frame is kept so that the diary notes frames counted from the start of the
        // play.
        var (diary, first) = (new Diary(), Clock.Frame);
        var image = child.Canvas.AddSheet("Once", Color.White);
        // Three frames in 0.15 s are twenty a second: one every three frames of the clock.
        AnimationSheetManager.PlayAnimationTime(image, Frames, 0.15f, image, frame => diary.Note($"{frame}@{Clock.Frame - first}"),
            () => diary.Note($"end@{Clock.Frame - first}"), loopCount: 1);
        child.Wait(0.5f);
        diary.Expect("0@0, 1@3, 2@6, end@9");
        Assert.Equal(Frames[2], image.Picture);

        var looping = AnimationSheetManager.PlayAnimationFPS(image, Frames, 20, image, loopType: LoopType.Yoyo);
        // At 20 a second the second picture comes on the third clock frame, so four frames in the
        // sheet stands on Frames[1].
        child.Frames(4);
        AnimationSheetManager.StopAnimation(image, looping);
        // Stopping with no handle must be harmless.
        AnimationSheetManager.StopAnimation(image, null);
        var stopped = image.Picture;
        child.Wait(0.5f);
        // Checks two things at once: the sheet stopped on Frames[1], and half a second later the
        // image had not moved on.
        Assert.Equal((Frames[1], stopped), (stopped, image.Picture));

        // A rate that is no whole number of the clock's frames keeps its pace: 13.6 frames a second, not the 12 of five frames each.
        var ticks = 0;
        var paced = AnimationSheetManager.PlayAnimationFPS(image, Frames, 13.6f, image, _ => ticks++);
        child.Wait(3);
        AnimationSheetManager.StopAnimation(image, paced);
        // Three seconds at 13.6 make 40.8 ticks; rounding to five clock frames each would give
        // about 36.
        Assert.InRange(ticks, 40, 42);

        var sheet = new SpriteSheetSO { listSprites = [.. Frames, .. Frames] };
        Assert.Equal(15f, sheet.fps);
        // Both ends are included: places 2, 3 and 4 of the doubled list hold Frames[2], Frames[0]
        // and Frames[1].
        Assert.Equal([Frames[2], Frames[0], Frames[1]], sheet.GetCustomList(2, 4));
    });

    [Fact]
    public void The_sample_sheet_plays_on_its_image_and_its_sprite_until_the_space_key() => Play.Stage(child =>
    {
        var image = child.Canvas.AddSheet("Image", Color.White);
        var sprite = child.Canvas.Add("Sprite").Attach(new WorldSprite());
        child.Canvas.Attach(new TestAnimationSheet { sheet = new() { listSprites = Frames }, image = image, spriteRenderer = sprite });
        child.Frames(1);
        Assert.Equal((Frames[0], Frames[0]), (image.Picture, sprite.Picture));
        // The sheet's default 15 a second means four clock frames to a picture, so one frame and
        // three more bring the second.
        child.Frames(3);
        Assert.Equal((Frames[1], Frames[1]), (image.Picture, sprite.Picture));
        Keyboard.Press(Key.Space);
        child.Frames(2);
        // Read two frames after the key, so that the stop has taken effect before the pictures are
        // compared.
        var shown = (image.Picture, sprite.Picture);
        child.Wait(1);
        Assert.Equal(shown, (image.Picture, sprite.Picture));
    });

    [Fact]
    public void The_title_knocks_its_hammer_on_the_badge_and_behind_the_window_and_its_friends_answer_a_press() => Play.App(child =>
    {
        // The badge's ten passes may be over by the time the title is in sight: it is watched from the title's first frame.
        List<Picture?> badge = [], window = [];
        // Subscribed before the title is entered. Until the sample exists the query gives null and
        // nothing is collected.
        child.FramePassed += () =>
        {
            if (Scenes.All<TestAnimationSheet>().SingleOrDefault() is { } shown)
                (badge, window) = ([.. badge, shown.image.Picture], [.. window, shown.spriteRenderer.Picture]);
        };
        Houses.Enter(child);
        child.Frames(30);
        var sample = Scenes.All<TestAnimationSheet>().Single();
        var test = Scenes.All<Test>().Single();
        // As many distinct pictures as the sheet holds means that the whole sheet was played, not
        // just its first frames.
        Assert.Equal(sample.sheet.listSprites.Length, badge.Distinct().Count());
        Assert.Equal(sample.sheet.listSprites.Length, window.Distinct().Count());
        Assert.True(Child.CanTouch(sample.image.Node) || sample.image.Node.ActiveInTree, "the badge's hammer shows on the title");

        var pressed = new List<string>();
        test.inter.Clicked += () => pressed.Add("inter");
        test.videoReward.Clicked += () => pressed.Add("videoReward");
        child.Tap(test.inter.Node);
        child.Tap(test.videoReward.Node);
        Assert.Equal(["inter", "videoReward"], pressed);
        Assert.Equal(HandmadeGame.HomeScreen, Scenes.ActiveName);
    });

    [Fact]
    public void A_badge_tree_counts_up_to_every_parent_by_the_amount_asked_and_never_below_zero()
    {
        var badges = new NumberNotification();
        List<string> heard = [];
        // The shelf also names a parent that is not in the tree; changes must pass over it and
        // still reach the others.
        var (all, room, shelf) = (new Note { nameNote = "all" }, new Note { nameNote = "room", parentNamesList = ["all"] },
            new Note { nameNote = "shelf", parentNamesList = ["room", "nobody"] });
        foreach (var note in (Note[])[all, room, shelf])
        {
            Assert.True(badges.AddNote(note));
            note.OnValueChange = () => heard.Add(note.nameNote);
        }
        // Names are unique: a second "room" is refused and the first stays in its place.
        Assert.False(badges.AddNote(new Note { nameNote = "room" }));
        Assert.Same(room, badges.listNotes[1]);

        Assert.True(badges.ChangeNoteValue("shelf", 2));
        // The change is told from the note upwards, parent after parent.
        Assert.Equal(["shelf", "room", "all"], heard);
        // Lowered by 5 from 2, the note stops at 0, and its parents lose all 5.
        badges.ChangeNoteValue("room", 10);
        badges.ChangeNoteValue("shelf", -5);
        // Room and all stood at 2 after the shelf's first change, rose to 12 with the room's 10,
        // and fell by the full 5 to 7.
        Assert.Equal((0f, 7f, 7f), (shelf.CurrentValue, badges.GetChildValue("room"), badges.GetChildValue("all")));

        Assert.True(badges.SetNoteValue("shelf", 3));
        Assert.True(badges.SetNoteValue(shelf, 7));
        // Setting passes on the difference: 3 takes the room from 7 to 10, and 7 adds another 4 to
        // make 14.
        Assert.Equal((7f, 14f), (shelf.currentValue, room.currentValue));
        Assert.True(badges.ResetNoteValue(shelf));
        Assert.Equal((0f, 7f), (shelf.currentValue, room.currentValue));

        badges.SetNoteValue("shelf", 4);
        heard.Clear();
        Assert.True(badges.RemoveNote("shelf"));
        Assert.Equal(["room", "all"], heard);
        // Removal takes the shelf's 4 back from its parents, 11 to 7, and cuts its links to them.
        Assert.Equal((7f, 0), (room.currentValue, shelf.parentNamesList.Count));
        // Each call must return false for the next to run, so all four are tried on the removed
        // note.
        Assert.False(badges.RemoveNote("shelf") || badges.ChangeNoteValue("shelf", 1) || badges.SetNoteValue(shelf, 1)
            || badges.ResetNoteValue("shelf"));
        Assert.Equal(0, badges.GetChildValue("shelf"));

        // Written directly, a note keeps its floor but tells no parent.
        room.CurrentValue = -3;
        Assert.Equal((0f, 7f), (room.currentValue, all.currentValue));
        badges.RemoveAllChildrenOfNote(all);
        // The note itself stays; its children go.
        Assert.Equal([all], badges.listNotes);
        badges.ClearAllNote();
        Assert.Empty(badges.listNotes);
    }

    [Fact]
    public void The_loader_counts_a_folders_assets_by_their_companion_files_and_finds_nothing_missing()
    {
        // A random name keeps runs apart. The folder lies beside the program, because the loader
        // is given a bare folder name and must find it there.
        var folder = Path.Combine(AppContext.BaseDirectory, $"items-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            foreach (var name in (string[])["door.png", "door.png.meta", "window.png", "window.png.meta"])
                File.WriteAllText(Path.Combine(folder, name), "");
            var path = Path.GetFileName(folder);
            Assert.Equal((2, 1, 0),
                (LoadSource.NumberItem(path), LoadSource.NumberItem(path, "door"), LoadSource.NumberItem(path + "-gone")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        // Unknown names answer null instead of throwing.
        Assert.Null(LoadSource.LoadSprite("No such picture"));
        Assert.Null(LoadSource.LoadTemplate("No such template"));
    }

    [Fact]
    public void A_canvas_that_outlives_its_scene_goes_back_to_the_dialogs_layer_after_every_load() => Play.Stage(child =>
    {
        var canvas = Node.Persistent.Add("Dialogs").MakeCanvas();
        canvas.Node.Attach(new CanvasAttachedCamera());
        child.Frames(1);
        Assert.Equal(Layer.EventPopup, canvas.Layer);

        // Moved off its layer by hand, so that the check after the load proves it was put back
        // rather than left alone.
        canvas.Layer = Layer.Scene;
        Scenes.Register(new Scene("Elsewhere", _ => { }));
        Scenes.Load("Elsewhere");
        child.Frames(2);
        Assert.Equal(("Elsewhere", Layer.EventPopup), (Scenes.ActiveName, canvas.Layer));
    });

    [Fact]
    public void The_tween_helpers_size_the_engine_measure_their_speeds_and_their_effects_repeat_until_stopped() => Play.Stage(child =>
    {
        Resources.Register(TweenManagerHM.ResourceName, () => new TweenManagerHM());
        var tweens = TweenManagerHM.Instance;
        Assert.True(Tweens.Capacity >= 550);
        var node = child.Canvas.Add("Thing");
        var diary = new Diary();
        // Turns a tween's duration into clock frames, so that lengths compare as whole numbers.
        // The scale from 3 to 1 at speed 2 lasts one second, or 60.
        int Frames(Tween tween) => (int)MathF.Round(tween.Duration * 60);

        // From a start above the end it lasts as long as from the end up to the start; at its end it is done at once.
        Assert.Equal(60, Frames(tweens.TweenScaleVelocity(node, 3, 1, 2)));
        Assert.Equal(0, Frames(tweens.TweenMoveVelocityX(node, node.LocalPosition.X, 5)));
        var label = child.Canvas.AddLabel("", 40, Color.White);
        Assert.Equal(0, Frames(tweens.TweenRunTextVelocity(label, "", 0.1f)));
        // Five letters at 0.1 s each take half a second.
        Assert.Equal(30, Frames(tweens.TweenRunTextVelocity(label, "Hello", 0.1f)));
        child.Wait(1.1f);
        Assert.Equal(("Hello", Vec3.One), (label.Text, node.LocalScale));

        // A swing that does not repeat comes back upright after four times its time, and says so once.
        node.LocalAngles = (0, 0, 40);
        tweens.SwingObj(node, 15, 0.5f, isLoop: false, diary.Noting("swung"));
        // Four times 0.5 s is 2 s, so the swing is over with a little to spare.
        child.Wait(2.2f);
        diary.Expect("swung");
        Assert.Equal(0, node.LocalAngles.Z, 3);

        // A repeating blink tells of every cycle; stopped in its shrink, it stays where it is and tells nothing more.
        var blink = tweens.ScaleBlinkEffectTime(node, 0.25f, isLoop: true, diary.Noting("cycle"));
        // A cycle grows for 0.25 s and shrinks for 0.25 s, so two have ended by 1.1 s.
        child.Wait(1.1f);
        diary.Expect("cycle, cycle");
        // Into the third cycle's shrink, which ends at 1.5 s.
        child.Wait(0.3f);
        tweens.KillTween(blink.tweener);
        tweens.KillTween((Tween?)null);
        var stopped = node.LocalScale;
        child.Wait(1);
        diary.Expect("");
        Assert.Equal(stopped, node.LocalScale);
        // A scale strictly between rest and full size shows that the blink was caught in
        // mid-shrink, at about 1.4 s.
        Assert.True(stopped.X is > 1 and < 1.2f);

        // A jump from a start in the world lands on its end in the parent's space.
        var parent = child.Canvas.Add("Parent", at: (300, 0));
        var hopper = parent.Add("Hopper");
        tweens.TweenJumpTime(hopper, (1, 1, 0), (0, 100, 0), 2, 1, 0.5f);
        // The hopper is at its start at once, before a frame has passed. The parent stands at 300,
        // so a start read in its space would show here.
        Assert.Equal((1f, 1f), (hopper.Position.X, hopper.Position.Y));
        child.Wait(0.6f);
        Assert.Equal(new Vec3(0, 100, 0), hopper.LocalPosition);
    });
}

