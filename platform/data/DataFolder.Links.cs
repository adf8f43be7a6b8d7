using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using IOPath = System.IO.Path;

namespace Bramli.Engine;

public static partial class DataFolder
{
    const int NoSuchFile = 2;

    /// <summary>
    /// The full path, once neither it nor any folder between it and the data folder is a link. Whatever else may write into the
    /// folder, a link planted there would lead a read, a write, a rename or a delete to a file outside it; and acting on the link
    /// itself (replacing it, moving it aside) would hide that it was planted. So each is refused with an <see cref="IOException"/>,
    /// which the caller logs as one line naming the file, and the app goes on as if the file were missing. The folder itself is
    /// taken as given, since whoever chose it may well keep it elsewhere.
    /// </summary>
    internal static string RefuseLinks(string full)
    {
        for (var at = IOPath.TrimEndingDirectorySeparator(full); at.Length > Path.Length; at = IOPath.GetDirectoryName(at)!)
            if (IsLink(at)) throw Linked(at);
        return full;
    }

    static bool IsLink(string full) => new FileInfo(full).LinkTarget is not null;

    /// <summary>
    /// Opens a file to read. One in the data folder is opened only when neither it nor a folder above it is a link; others, such
    /// as the packages installed with the app, as they are.
    /// </summary>
    /// <exception cref="IOException">It is missing, cannot be opened, or is refused as a link.</exception>
    public static FileStream OpenToRead(string fullPath)
    {
        var full = IOPath.GetFullPath(fullPath);
        if (path is null || !full.StartsWith(Path + IOPath.DirectorySeparatorChar, StringComparison.Ordinal))
            return new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return OpenUnlinked(RefuseLinks(full), Unix.ReadFlags, FileAccess.Read);
    }

    static byte[] ReadWithoutLinks(string full)
    {
        using var file = OpenToRead(full);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Opens a file of the folder for reading and writing, creating it and its folders when missing, and never through a link: a
    /// link planted in the folder, at the file or at a folder above it, is refused with an <see cref="IOException"/>, so that what
    /// the app appends to stays inside the folder.
    /// </summary>
    internal static FileStream OpenWithoutLinks(string shortPath) =>
        OpenUnlinked(MakeWayFor(shortPath), Unix.AppendFlags, FileAccess.ReadWrite);

    /// <summary>
    /// As <see cref="OpenWithoutLinks"/>, for a file that is written as it goes, such as a log; null, logged, on failure.
    /// </summary>
    public static FileStream? OpenToAppend(string shortPath)
    {
        FileStream? file = null;
        Try("open", shortPath, () => file = OpenWithoutLinks(shortPath));
        return file;
    }

    // Past the check of the folders, the file itself is opened without following a link, so that one planted since is refused too.
    static FileStream OpenUnlinked(string target, int flags, FileAccess access)
    {
        if (OperatingSystem.IsWindows())
        {
            if (IsLink(target)) throw Linked(target);
            return access == FileAccess.Read ? new FileStream(target, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete)
                : new FileStream(target, FileMode.OpenOrCreate, access, FileShare.ReadWrite);
        }

        var handle = new SafeFileHandle(Unix.Open(target, flags, 0b110_100_100), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            if (IsLink(target)) throw Linked(target);
            if (error == NoSuchFile) throw new FileNotFoundException("It cannot be opened (error 2, no such file).", target);
            throw new IOException($"It cannot be opened (error {error}).");
        }
        return new FileStream(handle, access);
    }

    static IOException Linked(string path) =>
        new($"{IOPath.GetRelativePath(Path, path)} is a link, and the app neither follows nor touches a link in its data folder.");

    static partial class Unix
    {
        /// <summary>Read and write, create, do not follow a link, close on exec: their values differ between the systems.</summary>
        public static int AppendFlags => OperatingSystem.IsMacOS() ? 0x2 | 0x200 | 0x100 | 0x1000000 : 0x2 | 0x40 | 0x20000 | 0x80000;

        /// <summary>Read only, do not follow a link, close on exec.</summary>
        public static int ReadFlags => OperatingSystem.IsMacOS() ? 0x100 | 0x1000000 : 0x20000 | 0x80000;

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
            RefuseLinks(FullPath(shortPath));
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
