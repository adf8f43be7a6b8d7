/*
 * Checks how sounds are chosen, played and ended: AudioPlayer with its sources and volumes, the
 * voices of AudioGlobal, SoundCatalogue filling fields from a class of typed sounds, and
 * SoundTable making a source for each row. The player tests start clips, let stage time pass and
 * then look at SoundSource.Sounding and at the callbacks that came. The catalogue tests fill small
 * private classes and compare the last part of each clip's name. A missing clip or catalogue is
 * expected as an entry in child.Errors, not as an exception.
 */
using YOQ.Audio;
using YOQ.Common;
using static YOQ.Audio.AudioGlobal;

namespace Bramli.Tests;

public class AudioTests
{
    static Clip Chime => SharedSounds.Audio.Complete;

    /// <summary>
    /// By default the second call cuts the first off, and the first onDone never comes. Stacking
    /// lets both sound and end, and ignoring drops the second call together with its onDone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, "second")]
    [InlineData(false, true, 2, "first, second")]
    [InlineData(true, false, 1, "first")]
    public void A_clip_played_twice_restarts_stacks_or_is_ignored(bool ignore, bool stack, int sounding, string ends) => Play.Stage(child =>
    {
        var diary = new Diary();
        AudioPlayer.Instance.PlaySound(Chime, onDone: diary.Noting("first"));
        child.Frames(5);
        AudioPlayer.Instance.PlaySound(Chime, onDone: diary.Noting("second"), ignoreIfPlaying: ignore, canStackPlay: stack);
        Assert.Equal(sounding, SoundSource.Sounding.Count());

        child.Wait(Chime.Length + 0.1f);
        diary.Expect(ends);
        AudioPlayer.Instance.PlaySound(Chime);
        // The last play has to reuse an idle source: the player holds no more sources than once
        // sounded together, two in the stacked case and one in the others.
        Assert.Equal(sounding, AudioPlayer.Instance.Node.All<SoundSource>().Count());
    });

    [Fact]
    public void The_end_of_a_clip_is_reported_on_game_time() => Play.Stage(child =>
    {
        var done = false;
        AudioPlayer.Instance.PlaySound(Chime, onDone: () => done = true);
        Clock.Scale = 0;
        child.Wait(Chime.Length + 1);
        // At scale 0 the sound itself still runs out during the wait, but its onDone is held back
        // because it follows the scaled clock.
        Assert.False(done || SoundSource.Sounding.Any());
        Clock.Scale = 1;
        // Nothing of the wait at scale 0 has counted, so the full length of the clip must pass
        // once more before onDone comes.
        Assert.Equal(Chime.Length, child.Until(() => done), tolerance: 0.02f);
    });

    [Fact]
    public void A_scene_change_stops_what_the_settings_say_and_volumes_are_apart() => Play.Stage(child =>
    {
        LoadSource.Require<AudioSetting>(AudioSetting.ResourceName).isStopMusicOnLoadScene = false;
        // The sound loops, so it cannot run out by itself: only the scene change can stop it. If
        // it went on, Assert.Single below would find two sources.
        AudioPlayer.Instance.PlaySound(Chime, loop: true);
        AudioPlayer.Instance.PlayMusic(Chime);
        AudioPlayer.Instance.ChangeSoundVol(0);
        AudioPlayer.Instance.ChangeMusicVol(0.1f);
        LoadSceneManager.Instance.LoadScene("Stage");
        child.Wait(seconds: 3);
        // A volume of 0.1 is 20 * log10(0.1) = -20 decibels. The sound volume of 0 must not have
        // reached the group of the music.
        Assert.Equal(-20, Assert.Single(SoundSource.Sounding).Group!.Decibels, tolerance: 0.01f);
    });

    [Fact]
    public void Every_entry_of_the_catalogue_plays_the_recording_of_its_name() => Play.Stage(_ =>
    {
        var played = new List<string>();
        // Keeps the part of the name after the last slash, without hyphens, so that cool-b becomes
        // coolb. The comparison in Each strips underscores from the option and ignores case to
        // match.
        SoundSource.Played += source => played.Add(source.Clip!.Name.Split('/')[^1].Replace("-", ""));
        Each<ActionOp>(option => Instance.PlayActionSound(option));
        Each<CharacterSpecialOp>(option => Instance.PlayCharacterSpecialVoice(option));
        Each<CheeringVoiceOp>(option => Instance.PlayCheeringlVoice(option));
        Each<EmotionalVoiceOp>(option => Instance.PlayEmotionalVoice(option));
        Each<CharacterSpeechOp>(option => Instance.PlayCharacterSpeech(option));

        // The options played above have filled the list, so it is emptied before the sixteen
        // random voices are counted as all different.
        played.Clear();
        for (var i = 0; i < 16; i++) Instance.PlayRandomNoRepeatCheeringVoice();
        Assert.Equal(16, played.Distinct().Count());

        void Each<T>(Action<T> play) where T : struct, Enum => Assert.All(Enum.GetValues<T>(), option =>
        {
            play(option);
            // Reads the last entry right after play, so Played has to be raised within the call
            // and not a frame later.
            Assert.Equal($"{option}".Replace("_", ""), played[^1], ignoreCase: true);
        });
    });

    [Fact]
    public void A_missing_catalogue_is_logged_and_holds_nobody_up() => Play.Stage(child =>
    {
        var diary = new Diary();
        Resources.Remove(ResourceName);
        // No clip can play without the catalogue, yet onDone comes at once, before any frame, so a
        // caller waiting for the voice is not held up.
        Instance.PlayRandomNoRepeatCheeringVoice(onDone: diary.Noting("done"));
        diary.Expect("done");
        Assert.StartsWith("Create 'Audio global'", Assert.Single(child.Errors));
    });
}

public class SoundCatalogueTests
{
    sealed class Catalogue
    {
        public Clip? _popUp = null, complete = null, _missing = null;
        /// <summary>
        /// No sound is called kept, so this stays btn only because Fill leaves a field alone that
        /// already holds a clip.
        /// </summary>
        public Clip kept = SharedSounds.Audio.Btn;
        /// <summary>
        /// An empty array counts as unfilled and gets the one clip that bears the field's name.
        /// </summary>
        public Clip[] wrong = [];
        public List<Clip> cheers = [SharedSounds.Audio.CoolB];
        public int count = 1;
    }

    [Fact]
    public void A_catalogue_takes_its_clips_by_name_from_the_typed_sounds_and_names_the_field_that_has_none() => Play.Stage(child =>
    {
        var catalogue = SoundCatalogue.Fill(new Catalogue(), typeof(SharedSounds));
        Assert.Equal(("pop-up", "complete", "btn", "wrong", "cool-b"),
            (Tail(catalogue._popUp), Tail(catalogue.complete), Tail(catalogue.kept),
                Tail(Assert.Single(catalogue.wrong)), Tail(Assert.Single(catalogue.cheers))));
        Assert.Null(catalogue._missing);
        // Exactly one error: neither count, which holds no clip, nor kept, which is already set,
        // may be reported.
        Assert.Contains("_missing", Assert.Single(child.Errors));
    });

    sealed class Marked
    {
        public Clip? _yummy = null, _popUp = null;
        /// <summary>
        /// One attribute serves both fields of the declaration, so buttonClick and tap both get
        /// btn, whatever their own names are.
        /// </summary>
        [SoundName(nameof(SharedSounds.Audio.Btn))] public Clip? buttonClick = null, tap = null;
        [SoundName(nameof(SharedSounds.Audio.CoolB), nameof(SharedSounds.Audio.CoolG))] public Clip[] cheers = [];
        /// <summary>
        /// Hello exists and Nowhere does not. The list must then stay empty and be reported, not be
        /// filled with the one clip that was found.
        /// </summary>
        [SoundName(nameof(SharedSounds.Audio.Hello), "Nowhere")] public List<Clip> greetings = [];
        /// <summary>
        /// The name would match the sound Hello, but NonSerialized keeps the field out of the
        /// filling: it stays null and causes no error.
        /// </summary>
        [NonSerialized] public Clip? hello = null;
    }

    [Fact]
    public void A_field_takes_its_clip_by_the_games_mark_too_or_by_the_names_it_gives_and_all_of_them_or_none() => Play.Stage(child =>
    {
        // With the mark, _yummy finds yummy-yummy, while _popUp takes the plain pop-up.
        var catalogue = SoundCatalogue.Fill(new Marked(), "yummy-", typeof(SharedSounds));
        Assert.Equal(("yummy-yummy", "pop-up", "btn", "btn"),
            (Tail(catalogue._yummy), Tail(catalogue._popUp), Tail(catalogue.buttonClick), Tail(catalogue.tap)));
        Assert.Equal(["cool-b", "cool-g"], catalogue.cheers.Select(Tail));
        Assert.Empty(catalogue.greetings);
        Assert.Null(catalogue.hello);
        Assert.Contains("greetings", Assert.Single(child.Errors));
    });

    /// <summary>
    /// A null clip throws here, so a field left unfilled fails the test before the names are
    /// compared.
    /// </summary>
    static string Tail(Clip? clip) => clip!.Name.Split('/')[^1];
}

public class SoundTableTests
{
    sealed class Row : SoundRow;

    sealed class Table : SoundTable<Row>
    {
        /// <summary>
        /// The rows are set in the initializer, before Attach, so MakeSources finds them here and
        /// each row has its source as soon as the table is attached.
        /// </summary>
        protected override void OnCreate() => MakeSources();

        public Row? Row(string name) => Find(name);
    }

    [Fact]
    public void Each_row_gets_a_source_as_it_says_and_a_name_is_found_to_the_letter_or_warned_of() => Play.Stage(child =>
    {
        var group = new MixerGroup("Effects");
        var table = Scenes.Root.Add("Table").Attach(new Table
        {
            sounds =
            [
                new() { name = "click", clip = SharedSounds.Audio.Btn, output = group, volume = 0.5f, pitch = 2, loop = true },
                new() { name = "click", clip = SharedSounds.Audio.Wrong },
                new() { name = "Pop", clip = SharedSounds.Audio.PopUp },
            ],
        });
        // Two rows are called click and the first one wins, which its clip, btn, proves. The
        // second still gets a source of its own, hence the three below.
        var source = table.Row("click")!.source!;
        Assert.Equal(
            (SharedSounds.Audio.Btn, group, 0.5f, 2f, true), (source.Clip, source.Group, source.Volume, source.Pitch, source.Loop));
        Assert.Equal(3, table.Node.All<SoundSource>().Count());
        // Differs from Pop only in case, which is enough to find nothing. The warning goes to the
        // log and the result is null.
        Assert.Null(table.Row("pop"));
        Assert.Contains("Sound: pop not found!", child.Logged);
        source.Play();
        Assert.True(table.IsPlaying("click"));
        Assert.False(table.IsPlaying("Pop"));
    });
}
