using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brackenrow.Tests;

/// <summary>
/// An https server with the developer password file, and the settings in a data folder that point a game at it.
/// A <see cref="GameProcess"/> on that folder trusts its certificate; a game in the test's process does after <see cref="For"/>.
/// </summary>
public sealed class PasswordServer : IDisposable
{
    public const string Password = "open-sesame";

    private readonly string key = RandomNumberGenerator.GetHexString(32);
    private readonly byte[] iv = RandomNumberGenerator.GetBytes(16);

    public PasswordServer(string dataFolder)
    {
        Http = new LoopbackServer(Certificate);
        ServeJson($$"""{"code":"{{Password}}"}""");
        Directory.CreateDirectory(dataFolder);
        File.WriteAllText(CertificatePath(dataFolder), Certificate.ExportCertificatePem());

        // Long enough for a fetch on a busy machine, where the handshake alone can take seconds; a test of a server that does not
        // answer in time gives it less.
        File.WriteAllLines(
            Path.Combine(dataFolder, DevPasswordConf.FileName),
            [$"server: {Http.Address}", $"passCode: '{key}'", $"iv: '{Convert.ToHexString(iv)}'", "timeout: 30"]);
    }

    public X509Certificate2 Certificate { get; } = SelfSigned(IPAddress.Loopback);

    public LoopbackServer Http { get; }

    /// <summary>Call it inside the launch, before the first fetch.</summary>
    public static PasswordServer For(Sandbox game)
    {
        var server = new PasswordServer(game.Host.DataFolder);
        HttpTransfer.TrustedRoot = server.Certificate;
        return server;
    }

    public static string CertificatePath(string dataFolder) => Path.Combine(dataFolder, "password-server.pem");

    public static X509Certificate2 SelfSigned(IPAddress host)
    {
        using var keys = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Brackenrow tests", keys, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(host);
        request.CertificateExtensions.Add(names.Build());
        var now = TimeProvider.System.GetUtcNow();
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));

        // Windows will not serve with a key that has never been stored.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <summary>Encrypts without the game's own code, so that a mistake there cannot cancel itself out.</summary>
    public void ServeJson(string json) => Serve(Sealed(json));

    /// <summary>A password file that this server's settings open, for another server to serve.</summary>
    public Reply Sealed(string json)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return new Reply(Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(json), iv), Base64FormattingOptions.InsertLineBreaks));
    }

    public void Serve(Reply reply) => Http.Serve("/code.dat", reply);

    public void Dispose() => Http.Dispose();
}
