using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace Bramli.Engine;

/// <summary>A video that has been found to be playable, and how to decode it. Lengths are in seconds.</summary>
sealed record Film(string[] Input, SKSizeI Size, double FrameRate, float Length, float PictureLength, bool HasSound)
{
    const int LongestSide = 1280;
    const double UsualFrameRate = 30, HighestFrameRate = 60;
    const string Questions = "format=duration:stream=codec_type,width,height,avg_frame_rate,duration:stream_side_data=rotation";

    public SKImageInfo FrameInfo => new(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);

    /// <summary>Blocks while the decoder has a look at the video.</summary>
    /// <exception cref="VideoException">It cannot be played.</exception>
    /// <param name="patience">A reply that never ends would keep the probe reading for ever; a real video is described within
    /// seconds.</param>
    public static Film Probe(string address, CancellationToken abandoned, TimeSpan patience)
    {
        var input = VideoInput.Arguments(address);
        using var probe = new DecoderProcess("ffprobe", ["-show_entries", Questions, "-of", "json", .. input]);
        using var ending = abandoned.Register(probe.Kill);
        using var timeout = new CancellationTokenSource(patience);
        using var giving = timeout.Token.Register(probe.Kill);
        try
        {
            using var answer = JsonDocument.Parse(probe.Output);
            return Describe(input, answer.RootElement);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            if (timeout.IsCancellationRequested) throw new VideoException($"it was not described within {patience.TotalSeconds:0.#} s");
            throw new VideoException(probe.Complaint() ?? "it holds no picture");
        }
    }

    /// <summary>Raw frames of <see cref="FrameInfo"/>, evenly spaced at <see cref="FrameRate"/>.</summary>
    public DecoderProcess DecodePictures(double from) => Decode(from,
        "-map", "0:v:0", "-vf", $"fps={Text(FrameRate)},scale={Size.Width}:{Size.Height}", "-pix_fmt", "bgra", "-f", "rawvideo");

    /// <summary>Raw samples as the <see cref="Speakers"/> take them.</summary>
    public DecoderProcess DecodeSound(double from) => Decode(from, "-map", "0:a:0", "-ac", "2", "-ar", Text(Speakers.Rate), "-f", "f32le");

    // One thread decodes a cartoon many times faster than it plays; each further one only holds frames in memory.
    DecoderProcess Decode(double from, params string[] output) => new("ffmpeg",
        ["-nostdin", "-threads", "1", "-filter_threads", "1", "-ss", Text(from), .. Input, "-threads", "1", .. output, "pipe:1"]);

    static Film Describe(string[] input, JsonElement answer)
    {
        var streams = answer.GetProperty("streams").EnumerateArray().ToLookup(stream => stream.GetProperty("codec_type").GetString());
        var picture = streams["video"].First();

        var (width, height) = (picture.GetProperty("width").GetInt32(), picture.GetProperty("height").GetInt32());
        if (IsOnItsSide(picture)) (width, height) = (height, width);
        var shrink = Math.Min(1, (double)LongestSide / Math.Max(width, height));
        var size = new SKSizeI((int)Math.Round(width * shrink), (int)Math.Round(height * shrink));

        var fraction = picture.GetProperty("avg_frame_rate").GetString()!.Split('/');
        var rate = Number(fraction[0]) / Number(fraction[^1]);
        var length = Duration(answer.GetProperty("format")) ?? 0;
        if (size.Width <= 0 || size.Height <= 0 || length <= 0) throw new VideoException("it is empty");

        return new(input, size, rate is >= 1 and <= HighestFrameRate ? rate : UsualFrameRate, length, Duration(picture) ?? length,
            streams.Contains("audio"));
    }

    static bool IsOnItsSide(JsonElement picture) => picture.TryGetProperty("side_data_list", out var notes)
        && notes.EnumerateArray().Any(note => note.TryGetProperty("rotation", out var degrees) && degrees.GetInt32() % 180 != 0);

    static float? Duration(JsonElement part) => part.TryGetProperty("duration", out var text) ? (float)Number(text.GetString()!) : null;

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    static string Text(double number) => number.ToString("0.######", CultureInfo.InvariantCulture);
}
