/*
 * Builds a rocket out of three shapes and flies it to the moon. The local Add hangs each shape on
 * the rocket node, which already holds the hidden flame and fins, so that one glide, shake or turn
 * moves the whole ship. The shapes are awaited in order; the countdown, the lift-off and a second
 * flight with the same node follow.
 */
namespace Bramli.Studio;

/// <summary>A square, a triangle and a circle turn out to be a way to the moon.</summary>
sealed class ShapeRocket() : Cartoon("The Shape Rocket", Category.Learning, 3)
{
    protected override async Timeline Play()
    {
        Put(Art.ShapeRocket.LaunchPad);
        var moon = Put(Art.ShapeRocket.Moon, 800, 420).Sway(6, 1.5f);
        var rocket = Stage.Add("Rocket", (0, -310));
        var flame = rocket.AddImage(Art.ShapeRocket.Flame, (0, -150)).Node.Hidden();
        var fins = rocket.AddImage(Art.ShapeRocket.Fins).Node.Hidden();
        var bramli = Enter("bramli", -660).Turned();
        var zelvo = Enter("zelvo", 660);
        Music(Sounds.ShapeRocket.MusicOrbit);
        await TitleCard(zelvo, Art.ShapeRocket.Shapes);

        await bramli.Say("I want to say hello to the *moon!", "look-up");
        await Add(Art.ShapeRocket.Square, zelvo, "Take a *square. Four sides.", 0);
        await Add(Art.ShapeRocket.Triangle, bramli, "A *triangle! Three sides.", 290);
        await Add(Art.ShapeRocket.Circle, zelvo, "And a *circle. Round and round.", 0);
        Push(0, -120, 1.15f, 2);
        fins.Active = true;
        fins.PopIn();
        Sound(Sounds.Stock.Twinkle);
        zelvo.Keep("happy");
        await bramli.Say("It's a *rocket!", "cheer");

        flame.Active = true;
        flame.Scaled(0.3f).ScaleTo(0.55f, 0.08f).Looped(type: LoopType.Yoyo);
        rocket.Shake(2, 9, vibrato: 24, fadeOut: false);
        await Chorus("Three! Two! *One!", "point", bramli, zelvo);
        PullBack();
        Sound(Sounds.ShapeRocket.LiftOff);
        Emit(Bursts.Dust with { Rate = 30, Duration = 1 }, 0, -480);
        // Stilled ends the small flicker first, so that two loops don't pull at the same scale.
        flame.Stilled().Scaled(0.9f).ScaleTo(1.1f, 0.08f).Looped(type: LoopType.Yoyo);
        Everyone("look-up", bramli, zelvo);
        // With Ease.InQuad the rocket has by then covered 1.02 / 1.9 squared, about 0.29, of its
        // 1460 units, so the still catches it near a height of 111.
        Beat(1.02f).OnComplete(() => Thumbnail(0, 0, 1.1f));
        await rocket.Stilled().Glide(0, 1150, 1.9f, Ease.InQuad);

        // Out of sight above the stage, the rocket is made small, laid on its side and moved to
        // the far left, ready to fly in.
        rocket.Scaled(0.4f).Turned(-90).Position = new Vec2(-1300, 430);
        Everyone("wave", bramli, zelvo);
        await rocket.Glide(480, 430, 1.6f, Ease.OutQuad);
        moon.Pulse(1.2f, 2);
        Emit(Bursts.Stars, 800, 420);
        Sound(SharedSounds.Audio.Complete);
        await bramli.Say("Hello, *moon!", "wave");
        await IrisOut(bramli);

        async Timeline Add(Picture picture, Actor builder, string words, float height)
        {
            Everyone("look-up", bramli, zelvo);
            // Places are relative to the rocket, which stands at -310, so 660 here is 350 on the
            // stage.
            var shape = rocket.AddImage(picture, (0, 660)).Node.Scaled(1.2f).PopIn();
            Sound(SharedSounds.Audio.PopUp);
            await builder.Say(words, "point");
            shape.ScaleTo(1, 0.45f);
            await shape.Glide(0, height, 0.45f, Ease.InQuad);
            Sound(Sounds.Stock.Bump);
            await rocket.Pulse(1.05f);
        }
    }
}
