/*
 * Turns a wet day into a game: Hobbo sulks, Uzo shows him the puddle, and the sun comes out once
 * both have splashed. Play sets out the weather first, with the sun hidden and the rainbow
 * unfilled, and holds on to the nodes it changes when the sky clears. Splash does the jumping for
 * both friends.
 */
namespace Bramli.Studio;

/// <summary>Rain spoils Hobbo's day, until Uzo shows him what puddles are for.</summary>
sealed class RainyDay() : Cartoon("Splish, Splash", Category.Favorite, 2)
{
    /// <summary>
    /// With 0 to the right and 90 up, 262 falls slightly to the left. At 1300 units a second for
    /// 0.9 s the slowest streak covers 1170, from 680 down to about -490, near the puddle.
    /// </summary>
    static ParticleEffect Rain => new(Art.RainyDay.Streak)
    { Rate = 70, Area = (2500, 10), Direction = 262, Speed = (1300, 1700), Life = 0.9f, FacesItsWay = true };

    protected override async Timeline Play()
    {
        Put(Art.RainyDay.Garden);
        var rainbow = Put(Art.RainyDay.Rainbow, 230, -70).Get<Image>();
        (rainbow.Fill, rainbow.FillFrom) = (0, FillFrom.Left);
        var sun = Stage.AddSun((870, 440)).Hidden();
        var gloom = Stage.AddPanel("Gloom", Color.Hex(0x56629c).WithAlpha(0.35f), Screen.Size);
        Node[] clouds = [Put(Art.RainyDay.RainCloud, 810, 420, 1.35f), Put(Art.RainyDay.RainCloud, 0, 480)];
        var puddle = Put(Art.RainyDay.Puddle, 230, -510, 0.6f);
        var umbrella = Put(Art.RainyDay.Umbrella, -490, -280, 1.25f).Turned(8);
        var hobbo = Enter("hobbo", -620).Turned().Keep("sad");
        var uzo = Enter("uzo", Wings);
        var rain = Emit(Rain, 100, 680);
        Music(Sounds.RainyDay.MusicDrizzle);
        await TitleCard(uzo, Art.RainyDay.Umbrella);

        Sound(Sounds.RainyDay.Rainfall);
        puddle.ScaleTo(1.4f, 4);
        Push(-600, -40, 1.2f, 1.5f);
        await hobbo.Say("Rain, rain, rain. I can't *play.", "sad");
        PullBack();
        Music(Sounds.RainyDay.MusicSplish);
        Sound(Sounds.Stock.Boing);
        await uzo.LeapTo(850, Floor, 250, 0.6f);
        await Splash(uzo, 460);
        hobbo.Keep("gasp");
        umbrella.Spin(70, 1.4f);
        umbrella.Glide(-1400, 700, 1.4f, Ease.InQuad);
        await uzo.Say("Yes you *can! Rain makes *puddles!");
        await Splash(uzo, 480);
        await uzo.Say("Hat on. *Your turn!", "point");

        var hat = Put(Art.RainyDay.RainHat, 350, -200, 1.2f);
        Sound(Sounds.Stock.Swish);
        await hat.Hop(-620, 80, 350, 0.7f);
        // The flying hat is only a prop: Hobbo wears the same picture from here on, so without
        // this there would be two.
        hat.Destroy();
        hobbo.Wear("hat", Art.RainyDay.RainHat);
        await hobbo.Do("nod");
        await Splash(hobbo, -20);
        hobbo.Say("*Splish!", "laugh");
        await Splash(uzo, 480);
        uzo.Say("*Splash!", "laugh");
        await Splash(hobbo, -20);

        rain.Stop();
        sun.PopIn().Active = true;
        gloom.FadeTo(0, 1);
        foreach (var cloud in clouds) cloud.Glide(cloud.Position.X + 700, 900, 1.2f);
        Sound(Sounds.Stock.Twinkle);
        Everyone("look-up", hobbo, uzo);
        await rainbow.FillTo(1, 1.4f);
        // Left unawaited, so that Uzo and Hobbo leap and land together.
        Splash(uzo, 480);
        await Splash(hobbo, -20);
        Everyone("cheer", hobbo, uzo);
        await Beat(0.25f);
        Thumbnail(230, -40, 1.13f);
        await hobbo.Say("I *love rainy days!", "happy");
        await IrisOut(hobbo);
    }

    /// <summary>
    /// Sound and drops wait for the landing after 0.6 s. With the pause a splash takes 0.85 s, and
    /// it leaves the jumper on "laugh".
    /// </summary>
    async Timeline Splash(Actor jumper, float x)
    {
        await jumper.LeapTo(x, Floor, 260, 0.6f, then: "laugh");
        Sound(Sounds.Stock.Splash);
        Emit(Bursts.Splash, x, Floor);
        await Beat(0.25f);
    }
}
