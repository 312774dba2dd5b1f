namespace Brackenrow.Tests;

/// <summary>A copy of the built game that lacks some of its files, as a damaged or an incomplete installation does.</summary>
public sealed class GameCopy : IDisposable
{
    /// <param name="leftOut">The names of the files that the copy lacks, wherever they are in the build.</param>
    public GameCopy(params string[] leftOut)
    {
        var build = AppContext.BaseDirectory;
        var files = Directory.GetFiles(build, "*", SearchOption.AllDirectories);
        Assert.All(leftOut, name => Assert.Contains(files, file => Path.GetFileName(file) == name));
        foreach (var file in files.Where(file => !leftOut.Contains(Path.GetFileName(file))))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(build, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brackenrow-copy-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
