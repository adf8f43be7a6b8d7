/*
 * Plays a counting cartoon in which four apples fall to a steady beat and the fifth keeps everyone
 * waiting. One index ties it together: apple i hangs at Boughs[i], lands at Place(i) and is called
 * out as Numbers[i]. Count shows and speaks a number and hands back the timeline of the words, so
 * the loop can run on without waiting while the last apple waits for it.
 */
namespace Bramli.Studio;

/// <summary>Tubor shakes the tree and Hobbo counts. The last apple takes its time.</summary>
sealed class FiveApples() : Cartoon("Five Red Apples", Category.Learning, 1)
{
    /// <summary>
    /// Needs as many entries as Numbers, and at least the five that Play reaches by index.
    /// </summary>
    static readonly Vec2[] Boughs = [(-400, 290), (-210, 390), (10, 260), (230, 350), (560, 250)];
    static readonly string[] Numbers = ["One!", "Two!", "Three!", "Four!", "Five~!"];

    protected override async Timeline Play()
    {
        Put(Art.FiveApples.Orchard);
        Stage.AddSun((-880, 430));
        var tubor = Enter("tubor", -Wings);
        var hobbo = Enter("hobbo", 660).Keep("look-up");
        var apples = Boughs.Select(at => Put(Art.FiveApples.Apple, at.X, at.Y).Sway(6, 0.9f)).ToArray();
        Put(Art.FiveApples.Cart, 0, -560);
        Music(Sounds.FiveApples.MusicOrchard);
        await TitleCard(hobbo, Art.FiveApples.Apple);

        tubor.WalkTo(-660);
        await hobbo.Say("Look, *apples! How many are there?", "point");
        await tubor.Say("Let's *count! Stomp, stomp!");
        for (var i = 0; i < 4; i++)
        {
            // The jump gets 0.75 s before the bump and the fall. The fall takes 0.6 s and the
            // count starts 0.25 s into it; the remaining 0.45 s lets the apple land before the
            // next round, 1.45 s after this one began.
            tubor.Do("jump");
            await Beat(0.75f);
            Sound(Sounds.Stock.Bump);
            apples[i].Stilled().Glide(Place(i), -345, 0.6f, Ease.OutBounce);
            await Beat(0.25f);
            Count(i);
            await Beat(0.45f);
        }

        await Beat(0.4f);
        // Ends the slow sway before a wider, quicker one begins, to show that this apple is about
        // to drop.
        apples[4].Stilled().Sway(22, 0.14f);
        Push(500, -50, 1.48f);
        await hobbo.Say("Hmm. Where is the *last one?", "think");
        // The apple first drops to 640, beside Hobbo at 660, and only then hops to its place in
        // the row.
        await apples[4].Stilled().Glide(640, 150, 0.25f, Ease.InQuad);
        Sound(Sounds.Stock.Boing);
        hobbo.Keep("gasp");
        PullBack(0.7f);
        // Takes 0.8 s like the hop below, so the turn is complete on landing.
        apples[4].Spin(360, 0.8f);
        await apples[4].Hop(Place(4), -345, 420, 0.8f);
        await Count(4);
        Sound(SharedSounds.Audio.Complete);
        foreach (var apple in apples) apple.Pulse(1.15f, 3);
        Everyone("wave", tubor, hobbo);
        await Beat(0.5f);
        Thumbnail(20, -140, 1.14f);
        await Chorus("*Five red apples! *Yummy!", "laugh", tubor, hobbo);
        await IrisOut(hobbo);

        Timeline Count(int i)
        {
            // Steps of three, wrapped at eight, give the colours 0, 3, 6, 1 and 4: five different
            // ones, with neighbours far apart.
            Caption($"{i + 1}", Palette.Rainbow[i * 3 % 8], Place(i), -170, 150);
            Emit(Bursts.Stars with { Burst = 5 }, Place(i), -300);
            return hobbo.Say(Numbers[i], "point");
        }
    }

    /// <summary>
    /// Spreads the five apples evenly about the cart at 0: -320, -160, 0, 160 and 320.
    /// </summary>
    static float Place(int apple) => (apple - 2) * 160;
}
