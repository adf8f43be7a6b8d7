/*
 * Builds the opening scene and wires its parts together. Build adds the sky, the world with its
 * globe button, the friend, the bubble, the logo and the play button, then a cream veil, and hands
 * the moving parts to StartSequence. That component lifts the veil and turns the globe unasked; a
 * tap on the globe calls its Run and brings out the play button.
 */
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>The opening: the little world turns into place, the friend rises onto it and thinks of the game's name.</summary>
public static class IntroLayout
{
    public const string Short = "Intro";
    public const string Globe = "Globe";
    public const string Play = "Play";

    // Canvas units above the globe's middle: at the door of the little house on top, the part of it that shows.
    const float GlobeHintHeight = 640;

    public static void Build(Node root)
    {
        var canvas = ShellLayout.Begin(root, [ShellLayout.Effect("welcome", Belmira.PreK.Content.Sounds.Shell.PrekWelcome)],
            Belmira.PreK.Content.Sounds.Shell.MusicPrekMenu);
        canvas.AddImage(Art.Story.Morning, name: "Sky");

        var world = canvas.Add("World", at: (0, -1010));
        var globe = world.AddButton(Globe, Art.Story.World).Turned(70);
        globe.Node.Attach(new ButtonSound());
        // Left unturned as the goal: the globe starts turned by 70, and StartSequence turns it to
        // this node's angles.
        var upright = world.Add("Upright");
        var hintPlace = world.Add("Globe hint", at: (0, GlobeHintHeight));
        var throb = globe.Face!.Node.Attach(new Throbber { value = 1.03f, duration = 0.7f });

        var friend = StoryFigure.Add(canvas, "Friend", at: (-250, -900), scale: 0.35f);
        // Marks where Run takes the friend: up 400 units, from -900 to -500, while it grows from
        // 0.35 to 0.8.
        var standing = canvas.Add("Standing", at: (-250, -500)).Scaled(0.8f);

        var bubble = canvas.Add("Bubble");
        var thought = bubble.Attach(new ThoughtBubble
        {
            smallBubble = bubble.AddImage(Art.Story.BubbleSmall, at: (-110, 60), name: "Small bubble").Node,
            mediumBubble = bubble.AddImage(Art.Story.BubbleMedium, at: (-20, 150), name: "Medium bubble").Node,
            largeBubble = bubble.AddImage(Art.Story.BubbleLarge, at: (300, 320), name: "Large bubble").Node,
        });
        // The bubble shows a copy, so this one stays at its far-off place.
        var logo = canvas.AddImage(SharedArt.Logo.BramliWorld, at: (0, 2000), name: "Logo").Scaled(0.55f);

        var play = canvas.AddButton(Play, SharedArt.Buttons.Play, at: (700, -300)).Scaled(1.6f);
        play.Node.Active = false;
        play.Node.Attach(new ButtonSound());
        play.Node.Attach(new LoadSceneButton { button = play, sceneName = "Menu" });
        play.Node.Attach(new AppearTween());
        play.Face!.Node.Attach(new Throbber { value = 1.12f, duration = 0.5f });
        play.Node.Add("Welcome").Attach(new SoundPlayer { soundName = "welcome" });

        var veil = canvas.Add("Veil").Stretched();
        veil.AddSheet("Cream", Palette.Cream);
        // The veil lets touches through, so the globe can be tapped while it is still fading.
        var intro = canvas.Attach(new StartSequence
        {
            fadeOverlay = veil.Attach(new CanvasGroup { BlocksTouches = false }),
            earthCore = globe.Node, targetTransform = upright, reality = friend.Node, targetReality = standing,
            thoughtBubble = thought, bramliLogo = logo.Node, globeHint = hintPlace,
        });
        globe.Clicked += () =>
        {
            // Disabling the globe keeps a second tap from running the story again, and tells
            // StartSequence, if the veil is still lifting, to leave out the pointing hand.
            globe.Enabled = throb.Enabled = false;
            intro.Run();
            play.Node.Active = true;
        };
        ShellLayout.End(canvas, homeIsHub: true);
    }
}
