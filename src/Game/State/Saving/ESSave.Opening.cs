/*
 * Opens the save file once at startup and tells the player if anything had to be recovered.
 * Initialize checks the password setting, works out the path, opens the file and passes it to
 * ReportRecovery. A bad setting or a disk failure ends in a StartupException.
 */
namespace Brackenrow.Game;

public sealed partial class ESSave
{
    /// <summary>The setting that holds the password. Changing its value makes every existing save unreadable.</summary>
    public const string PasswordPath = "AppConf/SavePassword";

    private const int PasswordLength = 32;

    public void Initialize()
    {
        // A second call keeps the open file and the values in it.
        if (_esFile is not null)
            return;

        // Read before the file is opened, so a bad setting throws while the save is still
        // untouched.
        var password = ReadPassword();
        var svconf = Assets.Find<ESSavConf>(ESSavConf.AssetPath);
        var path = Path.Combine(Runtime.Host.DataFolder, string.IsNullOrEmpty(svconf?.curPath) ? "game" : svconf.curPath + ".sav");
        try
        {
            _esFile = new SaveFile(path, password, SaveFormat.Options);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartupException($"The saved game at {path} could not be opened: {failure.Message}", failure);
        }

        ReportRecovery(_esFile);
    }

    private static string ReadPassword()
    {
        var password = Assets.Find<TextAsset>(PasswordPath)?.Text.Trim();
        // After trimming, exactly 32 ASCII letters or digits are accepted.
        return password is { Length: PasswordLength } && password.All(char.IsAsciiLetterOrDigit)
            ? password
            : throw new StartupException($"The setting \"{PasswordPath}\" is missing or malformed, so the saved game was left alone.");
    }

    private static void ReportRecovery(SaveFile file)
    {
        // A normal load and a first run without damaged files both stay silent.
        if (!file.CameFromBackup && file.DamagedFiles.Count == 0)
            return;

        var notice = file.CameFromBackup
            ? "Your saved game could not be read, so its backup was loaded instead."
            : "Your saved game could not be read and has no usable backup, so a new game was started.";
        if (file.DamagedFiles.Count > 0)
            notice += $" What could not be read is kept as {string.Join(" and ", file.DamagedFiles)}";

        Log.Warning(notice);
        Runtime.Host.Tell(notice);
    }
}
