/*
 * Composes the splash on the canvas it is given: a chime, the meadow scenery, twinkles around the
 * logo, then five friends and some flowers. Fill does all the placing and leaves the logo's
 * movement to Logo and the particle settings to Twinkles.
 */
using YOQ.Audio;
using YOQ.Common;

namespace Bramli.App;

/// <summary>The app's first picture, whole from its first frame: the logo under a rainbow, and the friends saying hello.</summary>
static class SplashLayout
{
    public static void Fill(Node canvas)
    {
        canvas.Attach(new SoundOnShow { clip = AppSounds.Start.OpeningChime });
        canvas.AddImage(AppArt.Start.Meadow);
        canvas.AddSun(at: (900, 430));
        canvas.AddCloud(at: (-900, 420), scale: 1.05f);
        canvas.AddCloud(at: (760, 170), scale: 0.7f);
        canvas.AddImage(SharedArt.Outdoors.Tree, at: (-980, -370)).Scaled(1.2f);
        canvas.AddImage(SharedArt.Outdoors.Tree, at: (990, -360)).Scaled(1.1f).Mirrored();
        canvas.AddImage(SharedArt.Outdoors.Bush, at: (-880, -400)).Scaled(0.8f);
        canvas.AddImage(SharedArt.Outdoors.Bush, at: (1060, -400)).Scaled(0.8f);
        canvas.AddParticles(Twinkles, at: (0, 290), play: true, name: "Twinkles");
        Logo(canvas.AddImage(SharedArt.Logo.BramliWorld, at: (0, 270)).Node);

        // The friends grow towards the middle and stand lower there: scale 0.7 at the sides, 0.76
        // next, and 0.86 for the one in the centre.
        Friend("uzo", "cheer", at: (-720, -520), scale: 0.7f);
        Friend("hobbo", "laugh", at: (700, -520), scale: 0.7f);
        Friend("zuri", "speak", at: (-430, -545), scale: 0.76f);
        Friend("tubor", "idle", at: (400, -545), scale: 0.76f).Mirrored();
        Friend("bramli", "wave", at: (0, -575), scale: 0.86f);
        // Three flowers on either side, which leaves the middle clear.
        canvas.AddFlowers((-1030, -570), (-930, -604), (-850, -560), (900, -596), (990, -556), (1060, -606));

        Skeleton Friend(string skin, string doing, Vec2 at, float scale) =>
            canvas.AddSkeleton(SharedRigs.Cast.CastRig, at, doing, skin, scale, skin);
    }

    /// <summary>
    /// Each key pairs a time with a scale: the logo swells to 0.94, then less far to 0.91, and is
    /// back at 0.86 by time 2. The last key equals the first, so a repeat starts without a jump.
    /// </summary>
    static void Logo(Node logo) => logo.Attach(new KeyframePlayer
    {
        ["bounce"] = new KeyframeClip().Scale(logo, (0, 0.86f), (0.3f, 0.94f), (0.6f, 0.88f), (0.9f, 0.91f), (2, 0.86f)),
        Starting = "bounce",
    });

    static ParticleEffect Twinkles => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star)
    {
        Burst = 14,
        Rate = 16,
        Area = (1700, 760),
        Life = (0.8f, 1.3f),
        Speed = (10, 50),
        Scale = (0.5f, 1),
        Spin = (-40, 40),
        Colors = [Color.White, Color.White, Palette.Yellow],
    };
}
