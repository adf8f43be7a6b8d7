/*
 * Follows a kite from Zuri's hand into a tree and back, with a frog's jump to free it. Play moves
 * the kite as one node, while the string keeps redrawing itself between her hand and the kite. The
 * script therefore only turns the string off when the gust comes and on again when the kite is
 * back within reach.
 */
namespace Bramli.Studio;

/// <summary>The wind leaves Zuri's kite in a tree, and a frog is just the friend to have.</summary>
sealed class LostKite() : Cartoon("The Lost Kite", Category.Favorite, 1)
{
    static ParticleEffect Leaves => new(Art.LostKite.Leaf)
    { Rate = 30, Duration = 1.2f, Area = (10, 900), Direction = (0, 12), Speed = (1500, 2000), Life = 1.6f, Spin = 500 };

    protected override async Timeline Play()
    {
        Put(Art.LostKite.Hill);
        Stage.AddSun((-860, 420));
        Stage.AddCloud((-330, 470));
        Put(Art.LostKite.Oak, 730, -370);
        Stage.AddFlowers((-980, -520), (-860, -570), (930, -560), (1030, -490));
        var line = Stage.AddLine("String", Color.White, 7);
        var kite = Put(Art.LostKite.Kite, 60, 300).Sway(14, 0.7f);
        var zuri = Enter("zuri", -450).Turned().Keep("hold-up");
        var uzo = Enter("uzo", Wings);
        line.Node.Always(() => line.SetPoints(zuri.Figure.BonePosition("held-l"), kite.Position.XY));
        Music(Sounds.LostKite.MusicBreeze);
        await TitleCard(zuri, Art.LostKite.Kite);

        // Two yoyo legs of 1.1 s take the kite up and back to where it began, in 2.2 s.
        kite.Glide(190, 390, 1.1f).Looped(2, LoopType.Yoyo);
        await zuri.Say("Fly, little kite! Up, up, *up~!", "hold-up");
        Sound(Sounds.LostKite.Gust);
        Emit(Leaves, -1150, 0);
        await Beat(0.6f);
        line.Enabled = false;
        zuri.Keep("gasp");
        // Spin and hop both last 1.3 s, so the kite stops turning as it lands in the tree and the
        // bump sounds.
        kite.Stilled().Spin(-380, 1.3f);
        await kite.Hop(600, 330, 200, 1.3f);
        Sound(Sounds.Stock.Bump);
        kite.Shake(0.4f, 20);
        await zuri.RunTo(60, then: "reach");
        await Beat(1.4f);
        Push(300, 0, 1.15f);
        await zuri.Say("Oh no. It's *too high.", "sad");

        await uzo.RunTo(640);
        await uzo.Say("Don't cry, Zuri. Frogs can *jump!");
        zuri.Keep("look-up");
        PullBack(0.5f);
        Sound(Sounds.Stock.Boing);
        uzo.LeapTo(640, Floor, 480, 1.2f);
        // Half of the 1.2 s leap, so Uzo is about at his highest when the stars burst and the kite
        // comes loose.
        await Beat(0.6f);
        Emit(Bursts.Stars, 600, 330);
        Sound(Sounds.Stock.Twinkle);
        await kite.Glide(370, -130, 0.7f);

        line.Enabled = true;
        kite.Sway(14, 0.7f).Glide(360, 330, 1.4f);
        uzo.Keep("cheer");
        await zuri.Say("My *kite! *Thank you, Uzo!", "hold-up");
        uzo.Keep("wave");
        await Beat(0.5f);
        Thumbnail(300, -20, 1.17f);
        Emit(Bursts.Hearts, -330, -100);
        await Chorus("Hooray~!", "laugh", zuri, uzo);
        await IrisOut(zuri);
    }
}
