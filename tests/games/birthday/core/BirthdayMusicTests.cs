using korvane.birthday;
using korvane.birthday.Content;

namespace Bramli.Tests.Birthday;

public class BirthdayMusicTests
{
    static SoundSource? Tune(Clip clip) => SoundSource.Sounding.FirstOrDefault(source => source.Clip?.Name == clip.Name);

    [Fact]
    public void Every_scene_has_the_tune_of_its_kind_also_after_a_change_or_the_hub_has_silenced_the_one_before() => Play.App(child =>
    {
        Party.Enter(child);
        var home = Sounds.Core.MusicBirthdayHome;
        child.Until(() => Tune(home) is not null, what: "the title's tune");

        // The title and the room are of one kind, and the scene change silences the music between them: the room is not
        // left silent for the kind that is remembered.
        Party.Play(child);
        Assert.NotNull(Tune(home));
        Assert.Equal(AudioCustomManager.MusicType.Home, AudioCustomManager.Instance.CurrentMusic);

        // A workshop has a tune of its own, and the room's comes back with the room.
        Party.Choose(child, MiniGame.MakingGift);
        var workshop = Sounds.Gifts.MusicBirthdayPlay;
        Assert.Equal((true, false), (Tune(workshop) is not null, Tune(home) is not null));
        Party.GoHome(child, Party.RoomScene);
        Assert.Equal((false, true), (Tune(workshop) is not null, Tune(home) is not null));

        // The hub silences the game's music; the title of the next visit is not left silent by the kind it remembers.
        Party.GoHome(child, BirthdayGame.TitleName);
        Party.GoHome(child, Main.MainSceneManager.SceneName);
        child.Wait(1);
        Assert.Null(Tune(home));
        Assert.Equal(AudioCustomManager.MusicType.Home, AudioCustomManager.Instance.CurrentMusic);
        Party.Enter(child);
        child.Until(() => Tune(home) is not null, within: 5, what: "the title's tune again");
    }, Party.With(GiftMakers.Seed));
}
