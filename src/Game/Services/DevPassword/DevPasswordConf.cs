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

    /// <summary>
    /// The data folder's file, or the built-in settings where there is none. A file there that cannot be read, as a pipe, a link to a
    /// device or something far longer than settings, is one warning, and the built-in settings hold for the rest of the run.
    /// </summary>
    private static DevPasswordConf? Load()
    {
        if (FileUtil.FileExists(FileName))
        {
            try
            {
                return Configurations.LoadFromYamlFile<DevPasswordConf>(Name, FileUtil.GetWritablePath(FileName));
            }
            catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The developer password's settings in the data folder could not be read, so the built-in ones hold: {unreadable.Message}");
            }
        }

        return Configurations.LoadFromYamlResources<DevPasswordConf>(Name, "AppConf/" + Name);
    }
}
