/*
 * Tells a safety story in two halves: Zuri reaches for a hot stove and is stopped, then waits at a
 * table and blows on her soup. Play is a single script whose awaited calls set the pace, while
 * walks, sounds and poses started without await run alongside. The camera pushes in for the
 * warning and again for the blowing.
 */
namespace Bramli.Studio;

/// <summary>Zuri follows her nose to the stove, and learns to wait at a safe distance.</summary>
sealed class HotStove() : Cartoon("Hot, Hot, Hot", Category.Safety, 3)
{
    /// <summary>
    /// Each read builds a new effect, and the soup's smaller steam is a changed copy, so the pot's
    /// keeps its size.
    /// </summary>
    static ParticleEffect Steam => new(SharedArt.Sparkles.Puff)
    { Rate = 5, Direction = (75, 105), Speed = (160, 240), Life = 1.4f, Growth = 2.2f, Colors = [Color.Hex(0xc9d6ee)] };

    protected override async Timeline Play()
    {
        Put(Art.HotStove.Kitchen);
        Put(Art.HotStove.Stove, -540, -430);
        var pot = Put(Art.HotStove.Pot, -540, 5).Sway(2, 0.14f);
        Put(Art.HotStove.Flames, -540, -32, 0.9f).Pulse(1.12f, 100);
        Emit(Steam, -540, 230);
        var drumo = Enter("drumo", Wings, -440, 1.35f);
        var zuri = Enter("zuri", 1200, -540, 1.05f);
        Music(Sounds.HotStove.MusicSoup);
        await TitleCard(drumo, Art.HotStove.Pot);

        Sound(Sounds.HotStove.Simmer);
        zuri.WalkTo(100);
        await Beat(0.9f);
        // She is still on her way: 1100 units at 430 a second take about 2.6 s. Speaking with
        // "walk" keeps her legs moving, where the default would swap in "speak".
        await zuri.Say("Mmm, *soup! It smells so *good.", "walk");
        drumo.RunTo(520);
        await zuri.WalkTo(-60, then: "reach");
        await Beat(0.6f);
        zuri.Do("surprised", then: "gasp");
        drumo.Say("*Stop, Zuri! The stove is *hot!", "point");
        await Beat(1);
        Sound(Sounds.HotStove.Sizzle);
        Put(Art.HotStove.HotSign, -890, 220).PopIn().Sway(7, 0.3f);
        await Beat(1.4f);
        drumo.Keep("shake-head");
        await Push(-600, 40, 1.7f, 0.7f);
        Thumbnail(-170, -40, 1.1f);
        await Narrate("Hot things can *hurt. Don't *touch!");
        PullBack(0.7f);

        drumo.WalkTo(-70, -420);
        // Zuri's 780 units take about 1.8 s and Drumo's 590 about 1.4 s, so awaiting her walk
        // covers his.
        await zuri.WalkTo(720);
        Sound(SharedSounds.Audio.Correct);
        Put(Art.HotStove.Table, 380, -560).PopIn();
        await zuri.Turned(false).Say("I will wait over *here.");
        pot.Pulse(1.1f);
        var soup = Put(Art.HotStove.Soup, 100, -190).PopIn();
        drumo.Turned().Say("Well *done! Now blow.", "point");
        await Beat(0.6f);
        await soup.Glide(380, -360, 0.8f);
        var steam = Emit(Steam with { Scale = 0.6f }, 380, -270);
        await Push(400, -100, 1.2f);
        drumo.Keep("idle");
        zuri.Keep("blow");
        Sound(Sounds.HotStove.Puffing);
        steam.Node.TurnTo(60, 0.3f);
        await Beat(1.6f);
        steam.Stop();
        drumo.Keep("laugh");
        Emit(Bursts.Hearts, 380, -200);
        await zuri.Say("Just right. *Yummy!", "happy");
        await IrisOut(zuri);
    }
}
