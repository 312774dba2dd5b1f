namespace Brackenrow.Content;

/// <summary>The files under Data, which are built into the assembly.</summary>
public static class DataFiles
{
    /// <summary>
    /// Makes each an asset at its path without the extension: Data/Tables/tree.csv is "Tables/tree". SVG files are sprites, the rest text.
    /// </summary>
    public static void Register()
    {
        foreach (var name in typeof(DataFiles).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            var path = Path.ChangeExtension(name, null).Replace('\\', '/');
            Assets.Register(path, () => Path.GetExtension(name) == ".svg" ? SvgArt.Parse(path, Read(name)) : new TextAsset(Read(name)));
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
