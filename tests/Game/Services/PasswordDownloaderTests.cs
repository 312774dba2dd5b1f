/*
 * Downloads the password file from loopback servers that answer well, badly, slowly or under a
 * wrong identity, and checks what the downloader reports. Fetch turns its two callbacks into one
 * string, the password or Failed, and insists that exactly one of them came. The address, the
 * timeout and the trusted root are static settings, so a test changes them before the fetch they
 * are meant for. What a server was asked is checked too, since a fetch can fail and still have
 * sent a request it should not.
 */
using System.Net;

namespace Brackenrow.Tests;

public class PasswordDownloaderTests
{
    private const string Failed = "failed";

    private static QZPasswordDownloader Downloader => QZPasswordDownloader.Instance;

    [Fact]
    public void Only_a_sound_file_gives_a_password_and_it_is_never_logged() => Sandbox.Run(s =>
    {
        using var server = PasswordServer.For(s);
        Assert.Equal(PasswordServer.Password, Fetch(s));
        Assert.Equal("/code.dat", Assert.Single(server.Http.Requests).Path);

        // A numeric code is accepted as its text, 1234 as "1234"; a root that is not an object and
        // broken JSON both fail.
        foreach (var (json, result) in new[] { ("""{"code":1234}""", "1234"), ("""{"code":""}""", Failed), ("[1]", Failed), ("{", Failed) })
        {
            server.ServeJson(json);
            Assert.Equal(result, Fetch(s));
        }

        // Well-formed JSON, properly encrypted, so the differing key is the reason for the
        // failure.
        var underAnotherKey = AESEncryption.AESEncrypt("""{"code":"x"}""", "another key");
        foreach (var reply in new Reply[] { new("gone", 404), new(""), new("<html>"), new("AAAA", Ending: Ending.Cut), new(underAnotherKey) })
        {
            server.Serve(reply);
            Assert.Equal(Failed, Fetch(s));
        }

        // Checked last, so that it covers the log of the good fetch and of the failed ones.
        Assert.DoesNotContain(s.LogLines, line => line.Contains(PasswordServer.Password));
    });

    [Fact]
    public void The_password_comes_only_over_https_from_a_server_that_proves_its_name() => Sandbox.Run(s =>
    {
        using var server = PasswordServer.For(s);
        using var plain = new LoopbackServer();
        using var misnamed = PasswordServer.SelfSigned(IPAddress.Parse("127.0.0.2"));
        using var impostor = new LoopbackServer(misnamed);

        // The redirect leads from https to a plain server; the last assertion shows that nothing
        // arrived there.
        server.Serve(new Reply("", 302) { Location = plain.Address });
        Assert.Equal(Failed, Fetch(s));

        // The first fetch did reach this server. From here on no request may arrive, so its record
        // starts afresh.
        server.Http.Requests.Clear();
        // With no trusted root the server's own certificate is refused, and the fetch ends before
        // a request is sent.
        HttpTransfer.TrustedRoot = null;
        Assert.Equal(Failed, Fetch(s));

        HttpTransfer.TrustedRoot = misnamed;
        foreach (var other in new[] { plain, impostor })
        {
            DevPasswordConf.Current.server = $"{other.Address}";
            Assert.Equal(Failed, Fetch(s));
        }

        Assert.All([server.Http, plain, impostor], each => Assert.Empty(each.Requests));
    });

    [Fact]
    public void A_redirect_is_never_followed_neither_to_another_server_that_serves_a_good_file_nor_round_a_loop() => Sandbox.Run(s =>
    {
        using var server = PasswordServer.For(s);
        using var elsewhere = new LoopbackServer(server.Certificate);
        // This file would yield the right password, so a downloader that followed the redirect
        // would return it and fail the test.
        var goodFile = elsewhere.Serve("/code.dat", server.Sealed($$"""{"code":"{{PasswordServer.Password}}"}"""));

        // The second target is the path being fetched, so following it would go round in a loop.
        foreach (var target in new[] { goodFile, new Uri(server.Http.Address, "/code.dat") })
        {
            server.Http.Requests.Clear();
            server.Serve(new Reply("moved", 302) { Location = target });
            Assert.Equal(Failed, Fetch(s));
            // Exactly one request: the redirect is neither followed nor answered with a retry.
            Assert.Single(server.Http.Requests);
        }

        Assert.Empty(elsewhere.Requests);
    });

    [Fact]
    public void A_server_that_keeps_quiet_stalls_or_sends_too_much_fails_the_fetch_in_its_time_and_the_next_one_goes_out() => Sandbox.Run(s =>
    {
        using var server = PasswordServer.For(s);
        // Just past the limit, so the reader has to stop by counting what it has received.
        var tooLong = new string('A', QZPasswordDownloader.MaxFileBytes + 4);
        foreach (var (reply, timeout) in new[]
        {
            (new Reply("", Ending: Ending.Silent), 2), (new Reply("AAAA", Ending: Ending.Stalled), 2),

            // Long enough for a busy machine: these fail by their length, and an endless body read on would run for all of it.
            (new Reply(tooLong), 30), (new Reply(tooLong, Ending: Ending.Endless), 30),
        })
        {
            DevPasswordConf.Current.timeout = timeout;
            server.Serve(reply);
            Assert.Equal(Failed, Fetch(s));
        }

        // Far less than a second of reading would take in, had nothing stopped it.
        Assert.InRange(server.Http.EndlessBytes, 1, 64 << 20);

        // A good answer on a busy machine may take longer than the quiet servers were given.
        DevPasswordConf.Current.timeout = 30;
        // The same downloader has failed four times by now; a good answer shows that none of the
        // failures left it stuck as downloading.
        server.ServeJson($$"""{"code":"{{PasswordServer.Password}}"}""");
        Assert.Equal(PasswordServer.Password, Fetch(s));
    });

    [Fact]
    public void As_shipped_a_fetch_fails_at_once_and_keys_are_cut_or_padded() => Sandbox.Run(_ =>
    {
        var failed = false;
        Downloader.StartDownload(null, () => failed = true);
        // Nothing is awaited in between, so the failure callback has to run inside StartDownload
        // itself. The success callback may be null here because it is not reached.
        Assert.True(failed && !Downloader.isDownloading);

        DevPasswordConf.Current.iv = new string('7', 32);
        // Encrypting with one key and decrypting with the other works if both come down to the
        // same bytes: "short" is padded with zeros, and 40 letters are cut to 32.
        foreach (var (key, sameKey) in new[] { ("short", "short\0\0"), (new string('k', 40), new string('k', 32)) })
            Assert.Equal("木头"u8, AESEncryption.AESDecrypt(AESEncryption.AESEncrypt("木头", key), sameKey));
    });

    private static string Fetch(Sandbox sandbox)
    {
        var results = new List<string>();
        Downloader.StartDownload(results.Add, () => results.Add(Failed));
        // A start during a download must call neither of its callbacks, or Single below finds too
        // many results. The check is needed because a first start may fail at once, and a second
        // would then be a real one.
        if (Downloader.isDownloading)
            Downloader.StartDownload(_ => results.Add("a second start"), () => results.Add("a second start"));

        sandbox.Await(() => !Downloader.isDownloading);
        return Assert.Single(results);
    }
}
