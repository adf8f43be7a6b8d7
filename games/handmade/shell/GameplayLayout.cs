/*
 * Builds the level scene's node tree and hands its parts to GameplayManager, which shows, moves
 * and scales them as the level runs. Fill adds everything to one canvas from back to front, and
 * each helper builds one group and returns the nodes that the manager needs. Curtain is called
 * inside the manager's initializer, after the other children have been added, so it comes last and
 * lies above the buttons and the popup.
 */
using Korvane.Handmade1.Content;

namespace Korvane.Handmade1;

/// <summary>The level's stage: the level itself, then the buttons, the thought bubble, the photo and the curtain above it.</summary>
static class GameplayLayout
{
    const float CurtainHoleSize = 120;
    const float FrameScale = 1.3f;

    public static void Fill(Node root)
    {
        var canvas = root.AddCanvas("Canvas");
        var level = canvas.Add("Level").Stretched();

        var (bubble, bubbleBody, bubbleBg, thought, sparkles) = ThinkBubble(canvas);
        var (capture, frame, flash) = Photo(canvas);
        var back = canvas.AddButton("Back", SharedArt.Buttons.Back, at: (120, -120)).Anchored(0, 1);
        var next = canvas.AddButton("Next", SharedArt.Buttons.Next, at: (-170, 160)).Anchored(1, 0).Scaled(1.15f);
        var popup = canvas.Add("No video").Stretched().Hidden();
        popup.Attach(new TouchArea());
        popup.AddImage(Art.Shell.NoVideo);

        canvas.Attach(new GameplayMusic());
        canvas.Attach(new GameplayManager
        {
            loadScreen = Curtain(canvas),
            levelTrans = level,
            LevelTemplates = [.. HandmadeGame.Levels],
            backBtn = back.Node.Attach(new CustomButton { btn = back }),
            nextBtn = next.Node.Attach(new CustomButton { btn = next }),
            thinkDialogTrans = bubble,
            thinkDialogBg = bubbleBody,
            thinkBg = bubbleBg,
            thinkObjImage = thought,
            effectTrans = sparkles,
            captureObj = capture,
            frameCapture = frame,
            blinkCaptureImage = flash,
            NORWPopup = popup,
        });
    }

    /// <summary>
    /// The bubble and its body are separate nodes because GameplayManager.ShowDialog scales both:
    /// the outer one is mirrored with x = -1, the inner one grows from 0 to 1. On a single node the
    /// growing would overwrite the mirroring.
    /// </summary>
    static (Node Bubble, Node Body, Image Bg, Image Thought, Node Sparkles) ThinkBubble(Node canvas)
    {
        var bubble = canvas.Add("Think bubble", at: (-470, -40)).Hidden();
        // The pictures lie up and to the right of this origin, so scaling the body makes the
        // bubble grow out of that point instead of its middle.
        var body = bubble.Add("Body").Pivoted(0, 0);
        var bg = body.AddImage(Art.Level0.ThinkBubble, at: (330, 290));
        var thought = body.AddImage(Art.Level0.HouseDream, at: (350, 300)).Scaled(0.55f);
        var sparkles = body.Add("Sparkles", at: (350, 300));
        return (bubble, body, bg, thought, sparkles);
    }

    static (Node Capture, Node Frame, Image Flash) Photo(Node canvas)
    {
        var capture = canvas.Add("Photo").Stretched().Hidden();
        // The frame pops from nothing to its own size, so its enlargement lives on a holder of its own.
        var frame = capture.Add("Frame holder").Scaled(FrameScale).AddImage(Art.Shell.PhotoFrame).Node;
        // Added after the frame so that the flash covers it.
        var flash = capture.AddSheet("Flash", Color.White.WithAlpha(0));
        return (capture, frame, flash);
    }

    static LoadScreenBramli Curtain(Node canvas)
    {
        var curtain = canvas.Add("Curtain").Stretched();
        var panel = curtain.Add("Black panel").Stretched();
        panel.Attach(new CutoutMask());
        panel.AddSheet("Night", Palette.Ink, touchable: true);
        var hole = panel.Add("Bramli", size: (CurtainHoleSize, CurtainHoleSize));
        hole.Attach(new Cutout { Shape = Art.Shell.CurtainHole });
        return curtain.Attach(new LoadScreenBramli { blackPanel = panel, bramliImage = hole });
    }
}
