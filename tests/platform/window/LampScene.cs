namespace Bramli.Tests.Platform;

/// <summary>The real window on a scene whose colour tells what has reached it: a button in the upper right switches the lamp.</summary>
static class LampScene
{
    public const string Command = "lamp";
    public const int Off = 0x0000ff, On = 0x00ff00;

    public static int Run()
    {
        Scenes.Register(new Scene("Lamp", root =>
        {
            var canvas = root.AddCanvas("UICanvas");
            var lamp = canvas.AddSheet("Lamp", Color.Hex(Off));
            var button = canvas.Add("Switch", at: (Screen.Width / 4, Screen.Height / 4), size: (100, 100));
            button.Attach(new TouchArea());
            button.Attach(new Button()).Clicked += () => lamp.Color = Color.Hex(lamp.Color == Color.Hex(Off) ? On : Off);
            canvas.Attach(new Reporter());
        }));
        Scenes.Load("Lamp");
        Log.Written += line => Console.Error.WriteLine(line.Text);
        using var window = new GameWindow();
        window.Run();
        return 0;
    }

    sealed class Reporter : Component
    {
        protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");
        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
