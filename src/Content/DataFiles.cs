namespace Brackenrow.Content;

/// <summary>The files under Data, which are built into the assembly.</summary>
public static class DataFiles
{
    /// <summary>Makes each a text asset at its path without the extension: Data/Tables/tree.csv is "Tables/tree".</summary>
    public static void Register()
    {
        foreach (var name in typeof(DataFiles).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
            Assets.Register(Path.ChangeExtension(name, null).Replace('\\', '/'), () => new TextAsset(Read(name)));
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
