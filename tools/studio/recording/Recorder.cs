using Bramli.Media;

namespace Bramli.Studio;

/// <summary>Steps the engine through a film, without a window, and keeps what it sees and hears.</summary>
static class Recorder
{
    public const int Rate = 30;
    const int Width = 960, Height = 540;
    const int LongestSeconds = 60;
    const int FramesPerPanel = 54;

    // The cap on the bit rate is for confetti: the twelve cartoons share 20 MB.
    const string Picture = "-c:v libx264 -preset medium -tune animation -crf 29 -maxrate 1400k -bufsize 2800k -g 150 -threads 2 "
        + "-pix_fmt yuv420p -colorspace smpte170m";
    const string Joining = "-c:v copy -c:a aac -b:a 64k -movflags +faststart";

    /// <summary>Makes the film and its stills, and returns its length in seconds.</summary>
    public static double Record(Film film)
    {
        using var bench = new Workbench();
        using var encoder = new Encoder(Width, Height, [.. Picture.Split(' '), bench["picture.mp4"]]);
        Directory.CreateDirectory(Path.GetDirectoryName(film.Output(""))!);
        var seconds = Run(film, film.Output(""), _ => encoder.AddFrame());
        encoder.Finish();

        film.Soundtrack.MixDown(seconds).WriteRaw(bench["sound.raw"]);
        bench.Run("ffmpeg", [.. $"-v error -i picture.mp4 -f f32le -ar {Wave.Rate} -ac 2 -i sound.raw {Joining}".Split(' '),
            "-metadata", $"comment={Stamp.Of(film)}", "film.mp4"]);
        File.Move(bench["film.mp4"], film.Output(".mp4"), overwrite: true);
        film.Publish();
        return seconds;
    }

    /// <summary>Writes a sheet of frames and the stills into a folder, and returns the film's length in seconds.</summary>
    public static double Storyboard(Film film, string folder)
    {
        var stem = Path.Combine(folder, film.Link);
        using var encoder = new Encoder(480, 270, "-vf", "tile=4x4:padding=4", "-update", "1", stem + "-board.png");
        var seconds = Run(film, stem, frame =>
        {
            if (frame % FramesPerPanel == FramesPerPanel / 2) encoder.AddFrame();
        });
        encoder.Finish();
        return seconds;
    }

    static double Run(Film film, string stills, Action<int> onFrame)
    {
        string? trouble = null;
        Log.Written += line => trouble ??= line.Level >= LogLevel.Error ? line.Text : null;
        Dice.Seed(1);
        Packages.LoadInstalled();
        Scenes.Register(new Scene("Stage", _ => { }) { HalfHeight = Screen.Height / 2 });
        Scenes.Load("Stage");
        Loop.Step(0);

        var story = film.Begin(stills);
        var frame = 0;
        for (; !story.IsCompleted; frame++)
        {
            Loop.Step(1f / Rate);
            if (frame > LongestSeconds * Rate) trouble ??= "the script never ends";
            if (trouble is not null) throw new InvalidOperationException(trouble);
            onFrame(frame);
        }
        return (double)frame / Rate;
    }
}
