using System.Globalization;
using System.Text;

namespace QZ.Util;

/// <summary>
/// Whole files and folders. A relative name is taken to be in the data folder; an absolute one stays as it is. Files are read and
/// written through <see cref="SafeFiles"/>: what stands at the name is asked first, a read stops at what a file of the game's can
/// hold, and a file is written new and moved into place.
/// </summary>
public static class FileUtil
{
    public static string GetWritablePath(string path) => Path.Combine(Runtime.Host.DataFolder, path);

    /// <summary>Null for a name that no file can have.</summary>
    public static string? EnsureAbsolutePath(string path) =>
        path.AsSpan().ContainsAny(Path.GetInvalidPathChars()) ? null : GetWritablePath(path);

    public static string GetLocalPath(string path) => path.Replace('\\', '/').Replace(Runtime.Host.DataFolder.Replace('\\', '/') + "/", "");

    public static bool FileExists(string path) => File.Exists(EnsureAbsolutePath(path));

    public static bool DirectoryExists(string path) => Directory.Exists(EnsureAbsolutePath(path));

    public static bool CreateDirectory(string path) => Attempt(path, full => Directory.CreateDirectory(full)) || DirectoryExists(path);

    public static bool DeleteFile(string path) => Attempt(path, File.Delete) && !FileExists(path);

    /// <summary>Only an empty folder is removed.</summary>
    public static bool DeleteDirectory(string path) => Attempt(path, Directory.Delete) && !DirectoryExists(path);

    /// <summary>As UTF-8, with a byte-order mark.</summary>
    public static void Persist(string contents, string path) =>
        SafeFiles.Replace(GetWritablePath(path), [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(contents)]);

    public static void Persist(byte[] bytes, string path) => SafeFiles.Replace(GetWritablePath(path), bytes);

    /// <summary>Null when the file is missing.</summary>
    /// <exception cref="NotAFileException">A folder, a pipe, a device or a socket stands at the name.</exception>
    /// <exception cref="FileTooLongException">The file is longer than any of the game's.</exception>
    public static string? LoadStringPersist(string path, Encoding? encoding = null) => SafeFiles.ReadTextIfPresent(GetWritablePath(path), encoding);

    /// <summary>Null when the file is missing; fails as <see cref="LoadStringPersist"/>.</summary>
    public static byte[]? LoadBinaryPersist(string path) => SafeFiles.ReadIfPresent(GetWritablePath(path));

    public static string GenerateFileName(string? context) =>
        string.Create(CultureInfo.InvariantCulture, $"{context}_{WallClock.DeviceNow:yyyyMMddHHmmssfff}_{Guid.NewGuid():N}");

    private static bool Attempt(string path, Action<string> operation)
    {
        try
        {
            operation(GetWritablePath(path));
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
