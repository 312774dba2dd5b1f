using System.Globalization;

namespace QZ.UI;

/// <summary>Writes the application's version into the labels of its node.</summary>
public sealed class ShowAppVersion : Component
{
    private const string DefaultFormat = "v{0}";

    public string versionFormat = DefaultFormat;

    protected override void OnStart() =>
        Node.TrySetText(string.Format(CultureInfo.InvariantCulture, versionFormat is "" ? DefaultFormat : versionFormat, AppUtil.AppVersion));
}
