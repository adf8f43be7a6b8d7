/*
 * Plays a cartoon in which Uzo takes three balloons, is lifted off the ground and comes down by
 * giving two away. The timeline does not move the balloons itself: each carries a Balloon
 * component that drifts after its Holder's hand, and the story changes only Holder and Offset.
 * Inflate makes a balloon in Zelvo's hand, and HandOver passes it to Uzo. Uzo's rise and fall are
 * separate glides, timed to go with the balloons.
 */
namespace Bramli.Studio;

/// <summary>Three balloons are two too many for a small frog, so he shares.</summary>
sealed class BalloonColours() : Cartoon("Red, Yellow, Blue", Category.Learning, 2)
{
    protected override async Timeline Play()
    {
        Put(Art.BalloonColours.Fair);
        Put(Art.BalloonColours.BigWheel, -700, 170).Spin(360, 40).Looped();
        Stage.AddCloud((350, 470));
        // Holds the strings and balloons together, in a node made before the actors although it is
        // filled only later.
        var strings = Stage.Add("Balloons");
        var zelvo = Enter("zelvo", -620, scale: 1.1f).Turned();
        var bramli = Enter("bramli", Wings, scale: 1.05f);
        var uzo = Enter("uzo", 260, scale: 1);
        Music(Sounds.BalloonColours.MusicFairground);
        await TitleCard(uzo, Art.BalloonColours.Red);

        await zelvo.Say("Balloons! Who wants a *balloon?");
        Push(-180, -60, 1.22f, 2);
        await uzo.Say("Me, *please!", "hold-up");
        var red = Inflate(Art.BalloonColours.Red);
        await HandOver(red, "This one is *red.", (-140, 370));
        var yellow = Inflate(Art.BalloonColours.Yellow);
        await HandOver(yellow, "This one is *yellow.", (30, 480));
        var blue = Inflate(Art.BalloonColours.Blue);
        await HandOver(blue, "And this one is *blue.", (230, 470));

        Sound(Sounds.Stock.SlideUp);
        PullBack();
        zelvo.Keep("gasp");
        // The glide takes 1.4 s and is not awaited, so the beat of 0.9 s ends while Uzo is still
        // rising. The balloons rise with him because they follow his hand.
        uzo.Keep("dangle").Node.Glide(200, -290, 1.4f);
        await Beat(0.9f);
        Thumbnail(-150, 0, 1.12f);
        bramli.RunTo(740, then: "look-up");
        await uzo.Say("Uh oh! Too *many!", "dangle");
        await bramli.Say("*Share them, Uzo!", "point");

        (red.Holder, red.Offset) = (zelvo.Keep("hold-up"), (60, 470));
        // Each gift lowers him: from -290 to -390 without the red balloon, then down to Floor
        // without the blue one.
        uzo.Node.Glide(160, -390, 1);
        await uzo.Say("*Red for you.", "dangle");
        (blue.Holder, blue.Offset) = (bramli.Keep("hold-up"), (-130, 500));
        Sound(Sounds.BalloonColours.Sinking);
        uzo.Node.Glide(140, Floor, 1.2f);
        await uzo.Say("*Blue for you.", "dangle");
        // Only the offset changes, as Uzo has held this balloon since its HandOver.
        yellow.Offset = (-20, 560);
        await uzo.Say("And *yellow for *me!", "hold-up");
        Sound(SharedSounds.Audio.Complete);
        // The pulses start after 0.3, 0.9 and 1.5 s, so the array must keep the order in which the
        // chorus names the colours.
        foreach (var (index, balloon) in new[] { red, yellow, blue }.Index()) balloon.Node.Pulse(1.35f).Delayed(0.3f + index * 0.6f);
        await Chorus("*Red! *Yellow! *Blue!", "hold-up", zelvo, uzo, bramli);
        await IrisOut(uzo);

        Balloon Inflate(Picture picture)
        {
            Sound(Sounds.BalloonColours.Inflate);
            var line = strings.AddLine("String", Palette.Ink, 5);
            var node = strings.AddImage(picture, (-330, -100)).Node.PopIn().Sway(6, 0.9f);
            // From here on the component sets the node's position each frame, so the place given
            // to the image is only where the balloon starts.
            return node.Attach(new Balloon { String = line, Holder = zelvo, Offset = (90, 400) });
        }

        async Timeline HandOver(Balloon balloon, string words, Vec2 offset)
        {
            await zelvo.Say(words, "hold-up");
            (balloon.Holder, balloon.Offset) = (uzo, offset);
            // Gives the balloon time to drift over: at an Eagerness of 3.5, about a sixth of the
            // gap is left after 0.5 s if the hand keeps still.
            await Beat(0.5f);
        }
    }
}
