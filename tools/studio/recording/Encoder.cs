/*
 * Pipes raw RGBA frames into an ffmpeg process that starts with the object; call Finish after the
 * last AddFrame, as Dispose only releases the process handle.
 */
using System.Diagnostics;

namespace Bramli.Studio;

/// <summary>An ffmpeg that is fed what the engine draws.</summary>
sealed class Encoder(int width, int height, params string[] output) : IDisposable
{
    readonly Process ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg",
        [.. $"-v error -y -f rawvideo -pix_fmt rgba -s {width}x{height} -r {Recorder.Rate} -i -".Split(' '), .. output])
    { RedirectStandardInput = true })!;

    public void AddFrame() => ffmpeg.StandardInput.BaseStream.Write(Renderer.Rgba(width, height));

    public void Finish()
    {
        // The end of the input tells ffmpeg to complete the file; without it the wait below would
        // not end.
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0) throw new IOException($"ffmpeg could not write {output[^1]}");
    }

    public void Dispose() => ffmpeg.Dispose();
}
