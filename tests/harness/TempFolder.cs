namespace Bramli.Tests;

/// <summary>An empty folder that is deleted with all in it when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bramli-").FullName;

    public void Dispose()
    {
        // Whatever cannot be deleted is left to the system, rather than failing a test that passed.
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
