/*
 * Sends three sheep over Bramli's bed to Zelvo's lullaby, until both are asleep. The local Sheep
 * launches one sheep and returns before it lands, so the flights overlap while the counts stay in
 * turn. Then Bramli dozes off, Zelvo yawns and follows, and the notes stop once he sleeps.
 */
namespace Bramli.Studio;

/// <summary>Zelvo's lullaby is meant for Bramli, but it works on owls too.</summary>
sealed class SleepySheep() : Cartoon("Sleepy Sheep", Category.Music, 3)
{
    /// <summary>
    /// Bed head, sleeper, quilt, close-up and Bramli's snores take their x from this, so they move
    /// as one.
    /// </summary>
    const float Bed = -260;

    static ParticleEffect Snores => new(Art.SleepySheep.Snore)
    { Rate = 1.4f, Direction = (55, 70), Speed = 200, Life = 1.9f, Growth = 2 };

    protected override async Timeline Play()
    {
        Put(Art.SleepySheep.Bedroom);
        Put(Art.SleepySheep.BedHead, Bed, -520);
        var bramli = Enter("bramli", Bed, -440, 1.05f).Turned();
        Put(Art.SleepySheep.Quilt, Bed, -560);
        var zelvo = Enter("zelvo", Wings, -520, 1.15f);
        Music(Sounds.SleepySheep.MusicLullaby);
        await TitleCard(bramli, Art.SleepySheep.Sheep);

        Music(null);
        Sound(Sounds.SleepySheep.Crickets);
        zelvo.WalkTo(680);
        await bramli.Say("Zelvo, I can't *sleep.", "sad");
        await Beat(0.3f);
        await zelvo.Say("Listen to my *lullaby, and count the sheep.");
        Put(Art.SleepySheep.MusicBox, 340, -540).PopIn().Sway(3, 0.9f);
        Music(Sounds.SleepySheep.MusicLullaby, 1.4f);
        var notes = Emit(Bursts.Notes with { Rate = 1.6f, Direction = (85, 100) }, 340, -380);
        zelvo.Keep("sway");
        bramli.Keep("look-up");

        await Sheep("One sheep.");
        await Sheep("Two sheep.", () => Thumbnail(60, -10, 1.08f));
        await Sheep("Three~ sheep~.");
        Push(Bed, -50, 1.4f, 1.6f);
        await bramli.Do("yawn", then: "doze");
        bramli.Node.Glide(Bed, -490, 1);
        Emit(Snores, Bed + 220, 120);
        await Beat(1.2f);
        PullBack(1.4f);
        await zelvo.Say("Good night, Bramli.");
        await zelvo.Do("yawn", then: "asleep");
        notes.Stop();
        Emit(Snores, 800, 40);
        await Narrate("Good night, Zelvo.");
        await Beat(0.5f);
        await IrisOut(bramli);

        // The three waits add up to 1.875 s of the 2.4 s hop, so the next sheep sets off about
        // half a second before this one lands.
        async Timeline Sheep(string count, Action? overhead = null)
        {
            var sheep = Put(Art.SleepySheep.Sheep, -880, 130, 1.25f).PopIn().Turned(20);
            sheep.TurnTo(-20, 2.4f);
            sheep.Hop(330, 230, 250, 2.4f).OnComplete(() => sheep.PopOut());
            await Beat(0.7f);
            bramli.Say(count, "look-up");
            await Beat(0.5f);
            // After 0.7 + 0.5 = 1.2 s the hop is half done and the sheep is near x = (-880 + 330)
            // / 2 = -275, almost over the bed at -260.
            overhead?.Invoke();
            await Beat(0.675f);
        }
    }
}
