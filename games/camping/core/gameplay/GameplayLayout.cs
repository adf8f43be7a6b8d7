/*
 * Builds the node tree of the scene in which a level is played and hands its parts to the
 * GameManager. Fill adds the sound and remote config holders first, then the canvas from back to
 * front, and attaches the GameManager last, since its initializer needs the nodes made before it.
 * The level templates pass through untouched, and an entry may be null.
 */
using YOQ.Common;

namespace Pordel.Camping;

/// <summary>The scene in which a camping level is played: the level's place, the star counter, and the win.</summary>
static class GameplayLayout
{
    public const string CanvasName = "Gameplay";

    /// <summary>
    /// The direction is the middle of a 50 degree spread: 60 gives 35 to 85 and 120 gives 95 to
    /// 145, so the two bursts from the lower corners lean towards the middle.
    /// </summary>
    static ParticleEffect Confetti(float direction) => new(SharedArt.Sparkles.ConfettiSet)
    {
        Burst = 70, Duration = 0.1f, Life = (2.2f, 3.2f), Speed = (700, 1300), Direction = (direction - 25, direction + 25), Gravity = -900,
        Drag = 1.2f, Spin = (-360, 360), Scale = (0.7f, 1.2f), Colors = Palette.Rainbow, Fade = (0.05f, 0.6f),
    };

    public static void Fill(Node root, Template<Component>?[] levels)
    {
        root.Add("Sounds").Attach(new AudioManager { sounds = SoundTable.Make() });
        root.Add("Remote config").Attach(new RemoteConfigManager());

        var canvas = root.AddCanvas(CanvasName);
        var gameplay = canvas.Add("Gameplay panel").Stretched();
        var counter = canvas.Add("Star counter", at: (840, 500));
        counter.AddImage(Art.Gameplay.CounterPlate);
        counter.AddImage(SharedArt.Sparkles.GoldStar, at: (-110, 0)).Scaled(1.3f);
        var stars = counter.AddLabel("0", 72, Palette.Ink, at: (40, 0), size: (200, 100), name: "Stars");
        var back = canvas.AddButton("Back", SharedArt.Buttons.Back, (-960, 480));

        var white = canvas.AddSheet("White panel", Palette.Cream.WithAlpha(0.85f), touchable: true).Node.Hidden();
        var win2 = canvas.AddImage(Art.Gameplay.WinButterflies, name: "Level 2 win").Node.Hidden();
        var win4 = canvas.AddImage(Art.Gameplay.WinPicnic, name: "Level 4 win").Node.Hidden();
        var confetti = canvas.Add("Confetti");
        confetti.AddParticles(Confetti(60), at: (-1000, -600));
        confetti.AddParticles(Confetti(120), at: (1000, -600));
        // Added last, so that it lies over the rest of the canvas, the win pictures and confetti
        // included.
        var block = canvas.AddBlocker("Block panel");

        root.Attach(new GameManager
        {
            _levels = levels,
            _starTotalNumber = stars,
            _gameplayPanel = gameplay,
            _blockElementPanel = block,
            _whitePanel = white,
            _level2WinningPanel = win2,
            _level4WinningPanel = win4,
            _starPoint = stars,
            _confettiEffectContainer = confetti,
            _backButton = back,
        });
    }
}
