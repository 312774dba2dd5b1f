namespace Brackenrow.Game;

/// <summary>The settings asset that names the save file.</summary>
public sealed class ESSavConf
{
    public const string AssetPath = "ESConf";

    /// <summary>The file's name without its extension.</summary>
    public string curPath = "";
}
