using System.ComponentModel;
using System.Diagnostics;

namespace Bramli.Engine;

/// <summary>
/// A run of ffmpeg or ffprobe that writes to a pipe of ours. Disposing ends it. Should the app be killed,
/// the pipe breaks and it ends by itself.
/// </summary>
sealed class DecoderProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> complaints;

    /// <exception cref="VideoException">The program is not installed.</exception>
    public DecoderProcess(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, ["-v", "error", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        start.Environment["no_proxy"] = $"127.0.0.1,localhost,::1,{Environment.GetEnvironmentVariable("no_proxy")}";
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new VideoException($"the program {program} is not installed");
        }
        process.StandardInput.Close();
        Output = process.StandardOutput.BaseStream;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public Stream Output { get; }

    /// <summary>Fills the buffer, blocking until it is full; false when the output ends first.</summary>
    public bool Read(Span<byte> buffer) => Output.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;

    /// <summary>Once the output has ended: the last thing that the program complained of, if anything.</summary>
    public string? Complaint() => complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()?.Trim();

    /// <summary>Any thread may call this, to end a <see cref="Read"/> that is waiting.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        Output.Dispose();
        process.Dispose();
    }
}
