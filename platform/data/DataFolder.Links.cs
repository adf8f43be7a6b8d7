using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using IOPath = System.IO.Path;

namespace Bramli.Engine;

public static partial class DataFolder
{
    const int NoSuchFile = 2;

    /// <summary>
    /// Opens a file of the folder for reading and writing, creating it and its folders when missing, and never through a link: a
    /// link planted in the folder, at the file or at a folder above it, is refused with an <see cref="IOException"/>, so that what
    /// the app appends to stays inside the folder.
    /// </summary>
    internal static FileStream OpenWithoutLinks(string shortPath)
    {
        var target = MakeWayFor(shortPath);
        for (var folder = IOPath.GetDirectoryName(target)!; folder.Length > Path.Length; folder = IOPath.GetDirectoryName(folder)!)
            if (new DirectoryInfo(folder).LinkTarget is not null) throw Linked(folder);
        if (OperatingSystem.IsWindows())
        {
            if (new FileInfo(target).LinkTarget is not null) throw Linked(target);
            return new FileStream(target, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        }

        var handle = new SafeFileHandle(Unix.Open(target, Unix.Flags, 0b110_100_100), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new FileInfo(target).LinkTarget is not null ? Linked(target)
                : new IOException($"It cannot be opened (error {error}{(error == NoSuchFile ? ", no such file" : "")}).");
        }
        return new FileStream(handle, FileAccess.ReadWrite);
    }

    static IOException Linked(string path) =>
        new($"{IOPath.GetRelativePath(Path, path)} is a link, and the app writes only to its own files.");

    static partial class Unix
    {
        /// <summary>Read and write, create, do not follow a link, close on exec: their values differ between the systems.</summary>
        public static int Flags => OperatingSystem.IsMacOS() ? 0x2 | 0x200 | 0x100 | 0x1000000 : 0x2 | 0x40 | 0x20000 | 0x80000;

        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags, int mode);
    }
}

public static partial class DataFolder
{
    /// <summary>
    /// A file that is written piece by piece, as a download arrives, and takes its place only once it is whole: until
    /// <see cref="Keep"/> the old file, or none, is what a reader or the next run finds.
    /// </summary>
    internal sealed class PartFile : IDisposable
    {
        readonly string shortPath, temporary;
        readonly FileStream stream;

        PartFile(string shortPath)
        {
            this.shortPath = shortPath;
            FullPath(shortPath);
            temporary = MakeWayFor($"{Unfinished}/{IOPath.GetFileName(shortPath)}.{Guid.NewGuid():N}");
            stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16, useAsync: true);
        }

        /// <summary>Null, logged, when no file can be started.</summary>
        public static PartFile? Start(string shortPath)
        {
            PartFile? file = null;
            Try("start", shortPath, () => file = new PartFile(shortPath));
            return file;
        }

        /// <summary>False, logged, when the disk refused the piece.</summary>
        public async Task<bool> Write(ReadOnlyMemory<byte> piece, CancellationToken cancelled)
        {
            try
            {
                await stream.WriteAsync(piece, cancelled);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return Try("write", shortPath, () => throw error);
            }
        }

        /// <summary>Moves the whole file into place. False, logged, when that failed: the old file is still there.</summary>
        public bool Keep() => Try("write", shortPath, () =>
        {
            stream.Flush(flushToDisk: true);
            stream.Close();
            File.Move(temporary, MakeWayFor(shortPath), overwrite: true);
        });

        /// <summary>Drops what was written unless it was kept. What the disk refuses on the way out was logged, or is of no use.</summary>
        public void Dispose()
        {
            try { stream.Dispose(); }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
            try { File.Delete(temporary); }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
    }
}
