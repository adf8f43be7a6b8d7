using Main;
using YOQ.Common;

namespace Belmira.PreK;

/// <summary>What every scene of the game holds: the sound table, the settings, the tune, the tap sparkles and a way home.</summary>
public static class ShellLayout
{
    public const string CanvasName = "UICanvas";

    static ParticleEffect Tap => new(SharedArt.Sparkles.Sparkle, SharedArt.Sparkles.Star, SharedArt.Sparkles.Dot)
    {
        Burst = 9, Rate = 0, Duration = 0.05f, Life = (0.35f, 0.6f), Speed = (180, 420), Scale = (0.3f, 0.6f), Growth = 0.4f,
        Spin = (-180, 180), Colors = [.. Palette.Rainbow],
    };

    /// <summary>The sound table and the scene's canvas; everything else of the scene goes on the canvas.</summary>
    public static Node Begin(Node root, IEnumerable<Sound> sounds, Clip theme)
    {
        root.Add("Sounds").Attach(new AudioManager { sounds = [.. Common(theme), .. sounds] });
        root.Add("Tracker").Attach(new SceneTracker());
        root.Add("Theme").Attach(new ThemePlayer());
        return root.AddCanvas(CanvasName);
    }

    /// <summary>The corner buttons and the tap sparkles, over all the rest. In the menu, home is the hub.</summary>
    public static void End(Node canvas, bool homeIsHub = false)
    {
        var home = canvas.AddButton("Home", SharedArt.Buttons.Home, at: (130, -130)).Anchored(0, 1);
        home.Node.Attach(new ButtonSound());
        if (homeIsHub)
        {
            var back = home.Node.Attach(new BackBramliWorldScene());
            home.Clicked += back.LoadMainScene;
        }
        else home.Node.Attach(new LoadSceneButton { button = home, sceneName = "Menu" });

        AddSettings(canvas);
        var sparkles = canvas.AddParticles(Tap, name: "Tap sparkles");
        canvas.Attach(new TapEffect { effect = sparkles });
    }

    /// <summary>A button in the corner opens a card with the two switches.</summary>
    static void AddSettings(Node canvas)
    {
        var corner = canvas.Add("Settings", at: (-130, -130)).Anchored(1, 1);
        var open = corner.AddButton("Open settings", Art.Shell.Gear);
        open.Node.Attach(new ButtonSound());

        var card = corner.Add("Settings card", at: (-250, -250), active: false);
        card.AddImage(Art.Shell.SettingsCard, name: "Card", touchable: true);
        var soundOn = Switch(card, "Sound on", Art.Shell.SoundOn, -120);
        var soundOff = Switch(card, "Sound off", Art.Shell.SoundOff, -120);
        var vibrationOn = Switch(card, "Vibration on", Art.Shell.VibrationOn, 120);
        var vibrationOff = Switch(card, "Vibration off", Art.Shell.VibrationOff, 120);
        open.Clicked += () => card.Active = !card.Active;

        var settings = corner.Attach(new Settings
        {
            audioMixer = PreKGame.Mixer,
            soundOn = soundOn.Node, soundOff = soundOff.Node,
            vibartionOn = vibrationOn.Node, vibrationOff = vibrationOff.Node,
        });
        soundOn.Clicked += () => settings.sound = false;
        soundOff.Clicked += () => settings.sound = true;
        vibrationOn.Clicked += () => settings.vibration = false;
        vibrationOff.Clicked += () => settings.vibration = true;
    }

    static Button Switch(Node card, string name, Picture picture, float x)
    {
        var button = card.AddButton(name, picture, at: (x, 0));
        button.Node.Attach(new ButtonSound());
        return button;
    }

    static IEnumerable<Sound> Common(Clip theme) =>
    [
        new() { name = "theme", clip = theme, output = PreKGame.Mixer[Settings.VolumeParameter], loop = true },
        Effect("click", Sounds.Shell.PrekClick),
        Effect("pickup", Sounds.Shell.PrekPickup),
        Effect("hooray", Sounds.Shell.PrekHooray),
    ];

    /// <summary>An entry that plays once, through the game's mixer.</summary>
    public static Sound Effect(string name, Clip clip, bool loop = false) =>
        new() { name = name, clip = clip, output = PreKGame.Mixer[Settings.VolumeParameter], loop = loop };
}
