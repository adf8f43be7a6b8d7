namespace YOQ.Common;

/// <summary>Downloads, and files in the data folder by their short paths. A file operation that fails logs why and answers false.</summary>
public static partial class FileLib
{
    public static string ConvertShortPathToFullPath(string shortPath) => DataFolder.FullPath(shortPath);

    public static bool CheckFileOnDisk(string shortPath) => DataFolder.Exists(shortPath);

    public static bool SaveFileOnDisk(string shortPath, byte[] bytes) => DataFolder.Write(shortPath, bytes);

    public static Task<bool> SaveFileOnDiskAsync(string shortPath, byte[] bytes) => DataFolder.WriteAsync(shortPath, bytes);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFileOnDisk(string shortPath) => DataFolder.Read(shortPath);

    /// <summary>Null, in place of a task, when there is no such file.</summary>
    public static Task<byte[]?>? LoadFileOnDiskAsync(string shortPath) =>
        CheckFileOnDisk(shortPath) ? DataFolder.ReadAsync(shortPath) : null;

    /// <summary>Fails when the target exists.</summary>
    public static bool CopyFile(string sourceShortPath, string desShortPath) => DataFolder.Copy(sourceShortPath, desShortPath);

    /// <summary>A missing file is no failure.</summary>
    public static bool DeleteFile(string shortPath) => DataFolder.Delete(shortPath);

    public static byte[] ConvertSpriteToBytes(Picture sprite) => sprite.EncodePng();

    /// <summary>Null when the bytes are no picture.</summary>
    public static Picture? ConvertBytesToSprite(byte[] bytes) => Picture.Decode(bytes);
}
