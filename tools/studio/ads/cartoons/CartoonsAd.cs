/*
 * Plays an advert in which a television switches between scenes of other cartoons while two
 * friends talk in front of it. Play is one timeline: an awaited step holds up the next, and one
 * that is not awaited runs on beside it. Channel builds a small scene inside the screen and
 * returns at once, so the line spoken after it sets how long that channel is seen.
 */
namespace Bramli.Studio;

/// <summary>Two friends hop through the channels.</summary>
sealed class CartoonsAd() : Advert()
{
    protected override async Timeline Play()
    {
        Put(Art.Cartoons.Den);
        var television = Put(Art.Cartoons.Television, 0, 0);
        var screen = television.Add("Screen", size: (960, 540));
        // Cuts the scenes to the screen's rounded rectangle, as their sets and stars are placed
        // without regard to its edges.
        screen.Attach(new RectMask { CornerRadius = 42 });
        var uzo = Enter("uzo", -800).Turned().Keep("look");
        var hobbo = Enter("hobbo", 800).Keep("look");
        Put(Art.Cartoons.Popcorn, -520, -560);
        Music(Sounds.Cartoons.MusicShowtime);

        Channel(Art.GreenLight.Street, "bramli", "wave", Art.GreenLight.Car1, -380);
        await uzo.Say("It's *cartoon time!", "cheer");
        Channel(Art.FiveApples.Orchard, "tubor", "laugh", Art.FiveApples.Apple, -150, 3.5f);
        await hobbo.Say("We can *count!", "point");
        Channel(Art.LittleBand.Theatre, "drumo", "dance", Art.LittleBand.Drum, -480, 2.2f);
        // Set before Uzo's line is awaited, so that both dance while he speaks.
        hobbo.Keep("dance");
        await uzo.Say("We can *dance!", "dance");
        await Beat(0.4f);
        Channel(Art.LostKite.Hill, "zuri", "hold-up", Art.LostKite.Kite, 200, 2.2f);
        Caption("Bramli Cartoons", Palette.Yellow, 0, 470, 190);
        Everyone("wave", uzo, hobbo);
        await Beat(0.6f);
        Banner();
        await Narrate("Watch them *all, in Bramli World!");
        await Beat(1);
        Icon(Palette.Yellow, icon =>
        {
            icon.AddImage(Art.Cartoons.Television, (0, 40));
            // Same size and corners as the masked screen above, so the icon's television looks
            // like the one in the film.
            icon.AddPanel("Screen", Palette.Sky, (960, 540), (0, 40), 42);
            // Dividing by the picture's own height makes the button 460 high: a picture 230 high
            // would be scaled by 2.
            icon.AddImage(SharedArt.Buttons.Play, (0, 40)).Scaled(460 / SharedArt.Buttons.Play.Size.Y);
        });

        // Each call adds another Show and leaves the earlier ones in place. Positions inside
        // shrink by 0.44: the star at -560 stands at about -246 on the screen, just above its
        // lower edge at -270.
        void Channel(Picture set, string star, string acting, Picture prop, float y, float scale = 1.5f)
        {
            var show = screen.Add("Show").Scaled(0.44f);
            show.AddImage(set);
            show.AddImage(prop, (430, y)).Node.Scaled(scale).Sway(5, 0.5f);
            Enter(star, -380, -560, 1.7f, on: show).Turned().Keep(acting);
            Sound(SharedSounds.Audio.PopUp);
            television.Pulse(1.04f);
        }
    }
}
