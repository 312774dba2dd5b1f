namespace Brackenrow.Game;

/// <summary>Where the developer password comes from. See docs/developer-password.md.</summary>
public sealed class DevPasswordConf : IConfiguration
{
    /// <summary>A file of this name in the data folder takes the place of the built-in settings.</summary>
    public const string FileName = "DevPassword.yaml";

    private const string Name = "DevPassword";
    private const int IvDigits = 32;

    public static DevPasswordConf Current => Configurations.GetConf<DevPasswordConf>(Name) ?? Load() ?? new DevPasswordConf();

    public string? server { get; set; }

    /// <summary>The key of the password file.</summary>
    public string? passCode { get; set; }

    /// <summary>16 bytes, as hexadecimal digits.</summary>
    public string? iv { get; set; }

    /// <summary>In whole seconds, for the whole fetch: a server that has not answered by then has failed it.</summary>
    public int timeout { get; set; } = 5;

    /// <summary>Null unless the server is an https address and both key and IV are set.</summary>
    public Uri? FileAddress =>
        Uri.TryCreate(server, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps
        && !string.IsNullOrEmpty(passCode) && iv is { Length: IvDigits } && iv.All(char.IsAsciiHexDigit)
            ? new Uri(address, "/code.dat")
            : null;

    private static DevPasswordConf? Load() => FileUtil.FileExists(FileName)
        ? Configurations.LoadFromYamlFile<DevPasswordConf>(Name, FileUtil.GetWritablePath(FileName))
        : Configurations.LoadFromYamlResources<DevPasswordConf>(Name, "AppConf/" + Name);
}
