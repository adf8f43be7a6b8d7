using Korvane.Handmade1;
using Korvane.Handmade1.AnimationSheet;

namespace Bramli.Tests.Handmade;

public class CharacterAnimTests
{
    // The islands of the map whose builder is of each kind.
    const int Lead = 0, Girl = 1, Mate = 2, Friend = 4;

    static CharacterAnimControl OnIsland(int island) => MenuUIManager.Instance!.levelViews[island]._character!;

    /// <summary>On the map, whose builders no longer take turns to be happy by themselves.</summary>
    static void ToStillMap(Child child)
    {
        Houses.ToMapFromHub(child);
        MenuUIManager.Instance!.StopRoutines();
    }

    static int Shown(CharacterAnimControl character, SpriteSheetSO sheet) =>
        Array.IndexOf(sheet.listSprites, character.characterImage.Picture);

    /// <summary>Counts the plays of a clip from now on.</summary>
    static Func<int> Counting(Clip clip)
    {
        var plays = 0;
        SoundSource.Played += source =>
        {
            if (source.Clip == clip) plays++;
        };
        return () => plays;
    }

    [Fact]
    public void Each_animation_plays_its_sheet_on_the_image_at_its_rate_for_its_passes() => Play.App(child =>
    {
        ToStillMap(child);
        var (character, diary) = (OnIsland(Mate), new Diary());

        // Idle goes round at six frames a second, from its first frame at once.
        character.Stand();
        Assert.Equal(0, Shown(character, character.idleSheet));
        child.Wait(0.55f);
        Assert.Equal(3, Shown(character, character.idleSheet));
        child.Wait(4);
        Assert.InRange(Shown(character, character.idleSheet), 0, 23);

        // One think, whatever was asked, in 28 frames at ten a second; its last frame stays.
        character.PlayAnim("think", 5, diary.Noting("thought"));
        child.Wait(2.7f);
        diary.Expect("");
        child.Wait(0.3f);
        diary.Expect("thought");
        Assert.Equal(27, Shown(character, character.thinkSheet));

        // A laugh of two passes runs forward and back, and ends on the first frame shown twice.
        character.PlayAnim("laugh", 2, diary.Noting("laughed"));
        child.Wait(1.6f);
        Assert.InRange(Shown(character, character.laughSheet), 12, 14);
        child.Wait(1.6f);
        diary.Expect("laughed");
        Assert.Equal(0, Shown(character, character.laughSheet));

        // A name that it does not know stops what played, and shows nothing new.
        character.Stand();
        child.Wait(0.3f);
        var standing = character.characterImage.Picture;
        character.PlayAnim("howling", 1, diary.Noting("howled"));
        child.Wait(2);
        Assert.Equal(standing, character.characterImage.Picture);
        diary.Expect("");

        // Destroyed with its island, it stops, and its frames go.
        var lead = OnIsland(Lead);
        var frame = lead.characterImage.Picture!;
        child.ColorAt(Vec2.Zero);
        Assert.True(frame.DrawnBytes > 0);
        lead.Node.DestroyNow();
        Assert.Equal(0, frame.DrawnBytes);
        Assert.Empty(child.Errors);
    });

    [Fact]
    public void A_run_faces_its_way_and_moves_at_its_speed_and_stops_its_sheet_on_arrival() => Play.App(child =>
    {
        ToStillMap(child);
        var character = OnIsland(Lead);
        (float From, float To, float Facing, float Seconds)[] runs = [(5, 1, -1, 1), (1, 1, -1, 0), (1, 9, 1, 2)];
        foreach (var (from, to, facing, seconds) in runs)
        {
            var arrived = 0;
            var started = (float)Clock.Time;
            var arrival = 0f;
            character.Run((from, 0, 0), (to, 0, 0), () => (arrived, arrival) = (arrived + 1, (float)Clock.Time - started));
            child.Frames(1);
            Assert.Equal(facing, character.Node.LocalScale.X);
            Assert.InRange(Shown(character, character.runSheet), 0, 7);
            child.Wait(seconds + 0.3f);
            Assert.Equal(1, arrived);
            Assert.Equal(seconds, arrival, 0.1f);
            Assert.Equal(to, character.Node.Position.X, 0.01f);
            var stopped = character.characterImage.Picture;
            child.Wait(0.5f);
            Assert.Equal(stopped, character.characterImage.Picture);
        }

        // Called off in mid-run, it neither moves on nor plays on, and its frames let go of their pixels until they are seen again.
        character.Run((-3, 0, 0), (5, 0, 0));
        child.Wait(0.5f);
        child.ColorAt(Vec2.Zero);
        var shown = character.characterImage.Picture!;
        Assert.True(shown.DrawnBytes > 0);
        character.SetupDefault();
        Assert.Equal(0, character.runSheet.listSprites.Sum(frame => frame.DrawnBytes));
        var place = character.Node.Position;
        child.Wait(1);
        Assert.Equal((place, shown), (character.Node.Position, character.characterImage.Picture));
        child.ColorAt(Vec2.Zero);
        Assert.True(shown.DrawnBytes > 0);
    });

    [Fact]
    public void The_jump_voices_each_pass_and_stops_on_the_frame_of_the_photo_and_the_lead_howls_before_he_laughs() => Play.App(child =>
    {
        ToStillMap(child);
        var sounds = AudioPlayer.SoundGlobalI;
        var (lead, girl) = (OnIsland(Lead), (ZuriAnimControl)OnIsland(Girl));
        var (hoorays, girlHoorays) = (Counting(sounds.hooray), Counting(sounds.zuriHooray));
        var (howls, girlHowls) = (Counting(sounds.howling), Counting(sounds.zuriHowling));
        var diary = new Diary();

        // Through the first showing of frame 10, and on to its second: two passes of 15 frames, each begun with a hooray.
        lead.JumpVictory(10, 1, diary.Noting("photo"));
        child.Wait(1.5f);
        diary.Expect("");
        child.Wait(0.7f);
        diary.Expect("photo");
        Assert.Equal((2, 10), (hoorays(), Shown(lead, lead.jumpWinSheet)));
        child.Wait(1);
        Assert.Equal((2, 10), (hoorays(), Shown(lead, lead.jumpWinSheet)));

        // With its defaults, it jumps on until something else plays.
        girl.JumpVictory();
        child.Wait(5);
        Assert.Equal((5, 0), (girlHoorays(), hoorays() - 2));
        Assert.NotEqual(-1, Shown(girl, girl.jumpWinSheet));

        // Two howls in the girl's voice, then a laugh with no end.
        girl.Happy();
        child.Wait(2.7f);
        Assert.Equal((2, 0), (girlHowls(), howls()));
        Assert.InRange(Shown(girl, ((BramliAnimControl)girl).howlingSheet), 0, 13);
        child.Wait(10);
        Assert.Equal(2, girlHowls());
        Assert.InRange(Shown(girl, girl.laughSheet), 0, 14);
        lead.Happy();
        child.Wait(0.1f);
        Assert.Equal(1, howls());
    });

    [Fact]
    public void The_photo_frame_falls_within_each_jump_and_every_pose_within_the_picture() => Play.App(child =>
    {
        ToStillMap(child);
        foreach (var (island, least, most) in new[] { (Lead, 9, 13), (Girl, 9, 13), (Mate, 7, 10), (Friend, 7, 10) })
        {
            var character = OnIsland(island);
            var frames = Enumerable.Range(0, 200).Select(_ => character.CaptureFrame()).ToHashSet();
            Assert.Equal(Enumerable.Range(least, most - least + 1), frames.Order());
            Assert.True(character.jumpWinSheet.listSprites.Length > most);
        }

        // Nothing is drawn of a frame until it is shown; then each frame holds a whole figure, well inside the picture.
        var lead = (BramliAnimControl)OnIsland(Lead);
        SpriteSheetSO[] sheets = [lead.idleSheet, lead.runSheet, lead.thinkSheet, lead.laughSheet, lead.jumpWinSheet, lead.howlingSheet];
        Assert.Equal(0, sheets.Sum(sheet => sheet.listSprites.Sum(frame => frame.DrawnBytes)));
        var area = FigureSheets.Area;
        foreach (var sheet in sheets)
            foreach (var frame in sheet.listSprites)
            {
                var ink = frame.Ink;
                Assert.True(ink.Height > 0.35f * area.Height, $"{frame} is only {ink} of {area}");
                Assert.True(ink.X > -area.Width / 2 + 20 && ink.Max.X < area.Width / 2 - 20, $"{frame} reaches the side, at {ink}");
                Assert.True(ink.Y > -area.Height / 2 + 10 && ink.Max.Y < area.Height / 2 - 20, $"{frame} reaches an end, at {ink}");
            }
    });
}
