/*
 * Plays a road safety cartoon in which Tubor holds Bramli back at a red light until they may cross
 * to Zuri. Cars are pictures that grow as they come down the road: two drive through by DriveBy,
 * and a third stops, after which the light turns green. Awaiting decides the safety of the story,
 * as the green light, the looks to both sides and the walk each follow only when the step before
 * has ended.
 */
namespace Bramli.Studio;

/// <summary>Bramli would run straight across to Zuri. Tubor shows him the light.</summary>
sealed class GreenLight() : Cartoon("Wait for Green", Category.Safety, 1)
{
    protected override async Timeline Play()
    {
        Put(Art.GreenLight.Street);
        Stage.AddCloud((-260, 450));
        Stage.AddCloud((150, 300), 0.6f);
        // Made before the light and the actors, so that cars added during the film go into this
        // earlier node.
        var road = Stage.Add("Road");
        var light = Put(Art.GreenLight.Red, 450, -380);
        var zuri = Enter("zuri", 820, -440, 0.95f);
        var tubor = Enter("tubor", -Wings, -460, 1.15f);
        var bramli = Enter("bramli", -850, -530, 0.95f);
        Music(Sounds.GreenLight.MusicTown);
        await TitleCard(bramli, Art.GreenLight.Car1);

        await zuri.Say("Bramli! Come and *play!", "wave");
        zuri.Keep("idle");
        bramli.RunTo(-570, then: "gasp");
        await tubor.RunTo(-900);
        Sound(Sounds.GreenLight.CarToots);
        // Not awaited, so the car passes while Tubor calls out. The second car is awaited, which
        // leaves the road empty before the third comes.
        DriveBy(Art.GreenLight.Car1);
        await tubor.Say("*Stop! The light is *red.", "point");
        bramli.Keep("look-up");
        await Push(110, 325, 2.1f, 0.6f);
        await Narrate("Red means *wait.");
        PullBack(0.6f);
        tubor.Keep("idle");
        await DriveBy(Art.GreenLight.Car2);

        // Starts at nothing in the distance and grows to full size during the same 1.1 s in which
        // it rolls to its stop.
        var waiting = road.AddImage(Art.GreenLight.Car3, (0, 40)).Node.Scaled(0);
        waiting.ScaleTo(1, 1.1f);
        await waiting.Glide(0, -290, 1.1f, Ease.OutQuad);
        light.Show(Art.GreenLight.Green);
        Sound(SharedSounds.Audio.Correct);
        Emit(Bursts.Stars, 450, 200);
        await bramli.Say("It's *green!", "point");
        Everyone("look", bramli.Turned(false), tubor.Turned(false));
        await Narrate("Look left.");
        Everyone("look", bramli.Turned(), tubor.Turned());
        await Narrate("Look right.");
        // Spoken during the walk, as are the two walks begun below it; only Bramli's own is
        // awaited.
        Narrate("Now we *walk, together.");
        // Clears the spot at 820, where Bramli's walk ends.
        zuri.WalkTo(Wings);
        tubor.WalkTo(490, -470, then: "happy");
        // Takes the picture 0.75 s into the walk. Awaiting the beat here would delay Bramli's
        // start instead.
        Beat(0.75f).OnComplete(() => Thumbnail(-140, -15, 1.14f));
        await bramli.WalkTo(820);
        Sound(SharedSounds.Audio.Complete);
        await bramli.Say("Safe and *sound! Let's *play!", "happy");
        await IrisOut(bramli);

        async Timeline DriveBy(Picture picture)
        {
            var car = road.AddImage(picture, (0, 40)).Node.Scaled(0.1f);
            Sound(Sounds.GreenLight.CarPasses);
            // Runs for the same 1.8 s as the glide, so awaiting the glide is enough before the car
            // is destroyed. The easing keeps the car far off at first: at half time it has a
            // quarter of its growth, a scale of 0.55, and an eighth of its way, at -140.
            car.ScaleTo(1.9f, 1.8f).Eased(Ease.InQuad);
            await car.Glide(0, -1400, 1.8f, Ease.InCubic);
            car.Destroy();
        }
    }
}
