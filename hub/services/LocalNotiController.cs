namespace Main;

/// <summary>Schedules a reminder each time the app goes to the background, worded after the scene that the child left.</summary>
public sealed class LocalNotiController : Component
{
    static readonly Reminder[] General =
    [
        new("💥👋 New videos are constantly updated on our app.", "Come and watch them now! 📺"),
        new("🌈 How many colors does the rainbow have?", "🎨 Quickly join the color class with Bramli and friends!"),
        new("🔥🔥 Do you know how to escape from a fire?", "🚨 Let Bramli equip you with many necessary safetips! 🚒"),
        new("😵💫 Oh no, Bramli has created a mess here!", "How is he going to solve them?"),
    ];

    static readonly Dictionary<string, Reminder> ByCategory = new()
    {
        ["Favorite"] = new("💥👋 New videos are constantly updated on our app.", "Come and watch them now!"),
        ["Safety"] = new("🔥🚨 Do you know how to escape from a fire?", "Let Bramli equip you some necessary safetips!"),
    };

    // The first whose word is in the scene's name is taken.
    static readonly (string Word, Reminder Reminder)[] ByGame =
    [
        ("Birthday", new("🎂 There're only a few steps left for Bramli's birthday.", "Complete it soon together! 🎉")),
        ("FixSchool", new("🚧 You haven't finished fixing Bramli's school yet.", "Come back and complete the unfinished tasks 🔨")),
        ("Dentist", new("🍭🦷️ Bramli's rotten tooth hurts so much.", "Will you help Bramli pull it out?")),
    ];

    public static bool IsPlayingAds;

    /// <summary>The video category opened last in the hub.</summary>
    public static string CurrentCategoryVideo = "";

    /// <summary>Seconds from the pause to the reminder.</summary>
    public int TimeNoti = 5;

    /// <summary>The general reminders: a title and its text share an index.</summary>
    public List<string> titleNoti = [], contentNoti = [];

    protected override void OnStart()
    {
        titleNoti.AddRange(General.Select(reminder => reminder.Title));
        contentNoti.AddRange(General.Select(reminder => reminder.Text));
        Node.Persist();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused || IsPlayingAds) return;
        AndroidNotiController.RequestAuthorization();
        AndroidNotiController.RegisterNotificationChannel();
        if (ReminderFor(Scenes.ActiveName) is { } reminder) AndroidNotiController.SendNotification(reminder.Title, reminder.Text, TimeNoti);
    }

    Reminder? ReminderFor(string scene) =>
        scene == MainSceneManager.SceneName ? AnyGeneral()
        : scene == HubChannels.WebViewScene.SceneName ? ByCategory.GetValueOrDefault(CurrentCategoryVideo) ?? AnyGeneral()
        : Array.Find(ByGame, game => scene.Contains(game.Word)).Reminder;

    Reminder AnyGeneral()
    {
        var index = Dice.Game.Range(0, titleNoti.Count);
        return new(titleNoti[index], contentNoti[index]);
    }

    sealed record Reminder(string Title, string Text);
}
