using YOQ.Effect;
using YOQ.UIExtend;
using static YOQ.Content.SharedArt.Sparkles;

namespace korvane.birthday;

/// <summary>The clothes workshop: the character on its carpet, the measuring, the outfit strip, the cutting and the sewing.</summary>
static class ClothesLayout
{
    static readonly Vec2 CarpetStart = (-560, -440);

    public static void Fill(Node root)
    {
        root.Add("Music").Attach(new BgMusicGameplay { bgMusic = [Sounds.Clothes.MusicBirthdaySewing] });
        var canvas = root.AddCanvas("UICanvas");
        canvas.AddImage(Art.Clothes.SewingRoom, name: "Backdrop");

        // From the back to the front: the sewing stage covers the room until the finale.
        Character(canvas);
        MeasureLayout.Add(canvas);
        CuttingLayout.Add(canvas);
        SewLayout.Add(canvas);

        var block = canvas.AddBlocker("Block panel");
        var home = BirthdayGame.HomeButton(canvas, SceneChange.Room);
        var next = canvas.AddCustomButton("Next", SharedArt.Buttons.Next, at: (-150, 150));
        next.Node.Anchored(1, 0);
        canvas.Attach(new GameplayUIManager { homeBtn = home.button, nextBtn = next });
        canvas.Attach(new MakeClothes_Manager
        {
            blockPanel = block,
            storyVoices = [Sounds.Clothes.ClothesChooseStyle, Sounds.Clothes.ClothesSewing, Sounds.Clothes.ClothesDexterous,
                Sounds.Clothes.ClothesCut,
                Sounds.Clothes.ClothesMeasurement],
        });
    }

    static void Character(Node canvas)
    {
        var stage = canvas.Add("Character stage").Stretched();
        // The figure stands on the carpet at half its size, so the carpet is drawn at twice its own.
        const float onCarpet = 1 / MakeClothes_Character.FigureScale;
        var carpet = stage.Add("Carpet", at: CarpetStart);
        carpet.LocalScale = new Vec3(onCarpet, onCarpet, 1);
        carpet.AddImage(Art.Clothes.Carpet, at: (0, 10 / onCarpet), name: "Carpet picture").Node.Scaled(1 / onCarpet);
        stage.Attach(new MakeClothes_Character
        {
            carpetTrans = carpet,
            startPos = stage.Add("Carpet start", at: CarpetStart),
            hidePos = stage.Add("Character parked", at: (-2000, -440)),
            centerPos = stage.Add("Carpet in the middle", at: (0, -440)),
            smokeEff = carpet.AddParticles(Smoke, at: (0, 220 / onCarpet)),
            heartEff = carpet.AddParticles(BirthdayEffects.Hearts with { Burst = 16 }, at: (0, 300 / onCarpet)),
        });
    }

    /// <summary>A puff of soft clouds in which the outfit changes.</summary>
    static ParticleEffect Smoke => new(Puff)
    {
        Burst = 18, Speed = (200, 520), Drag = 3, Life = (0.6f, 1), Area = (260, 360), Scale = (1, 1.8f), Growth = 0.6f,
        Spin = (-90, 90), Colors = [Color.White, Color.Hex(0xfff6e5), Color.Hex(0xffe3f0)], Fade = (0.05f, 0.5f),
    };

    /// <summary>Bits of fabric that fly from the blades while they snip.</summary>
    public static ParticleEffect Snippets => new(ConfettiSet)
    {
        Rate = 14, Duration = float.PositiveInfinity, Speed = (120, 300), Gravity = 500, Drag = 1.5f, Life = (0.4f, 0.7f),
        Scale = (0.35f, 0.6f), Angle = (0, 360), Spin = (-300, 300), Colors = [Palette.Pink, Palette.Sky, Palette.Yellow, Color.White],
    };

    /// <summary>Markers around a tool, between which a swipe hint runs.</summary>
    public static YOQ.Tutorial.TutorialMoveDirection SwipeMarks(Node parent, string name, float reach, Vec2 from = default)
    {
        var at = parent.Add(name, at: from);
        return at.Attach(new YOQ.Tutorial.TutorialMoveDirection
        {
            tutPoint = at,
            upPoint = at.Add("Up", at: (0, reach)),
            downPoint = at.Add("Down", at: (0, -reach)),
            leftPoint = at.Add("Left", at: (-reach, 0)),
            rightpPoint = at.Add("Right", at: (reach, 0)),
        });
    }
}
