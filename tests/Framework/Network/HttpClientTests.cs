/*
 * Runs HttpClient tasks against a LoopbackServer, inside a Sandbox that is stepped until they
 * report. A task is returned before its request goes out, so setters chained onto it still shape
 * the request. Outcome attaches a handler for a response, an HTTP error and a network error, and
 * turns the one that fires into a line of text, which the tests compare.
 */
using System.IO.Compression;
using QZ.Network;

namespace Brackenrow.Tests;

public class HttpClientTests
{
    private static HttpClient Client => HttpClient.Instance;

    [Fact]
    public void Requests_carry_what_was_set_after_the_call() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        var url = server.Serve("/", new Reply("木头"));
        FileUtil.Persist("from a file"u8.ToArray(), "up.txt");

        Assert.Equal("1", Sent(Client.Get().SetUri(url).SetHttpHeaders(["A", "0"]).SetHttpHeaders(["B", "1"])).Headers["B"]);
        Assert.Equal("a=3&b=x%26y", Sent(Client.Post(url).SetFormData(["a", "1", "b", "x&y"]).SetFormData("a", "3")).Body);
        // JSON takes the place of the form set before it and brings its own content type.
        var json = Sent(Client.Post(url).SetFormData("a", "1").SetJsonString("[1]"));
        Assert.Equal(("POST", "[1]", "application/json;charset=utf-8"), (json.Method, json.Body, json.Headers["Content-Type"]));
        Assert.Equal("原木", Sent(Client.Upload(url, "原木")).Body);
        Assert.Equal("from a file", Sent(Client.UploadFile(url, "up.txt")).Body);
        Assert.Matches("(?s)name=f; filename=up.txt.*from a file", Sent(Client.Upload(url).SetMultipartFileForm("f", "up.txt", "", null)).Body);

        // A missing file is refused while the form is being set, not when the request is sent.
        Assert.Throws<FileNotFoundException>(() => Client.Upload(url).SetMultipartFileForm("f", "missing.txt", "", null));
        Assert.Throws<ArgumentException>(() => new GetTask().SetHttpHeader("A", "1").SetHttpHeader("A", "2"));
        // SetHeader runs before Assert.Throws starts, so it has to accept the line break and leave
        // the refusal to Build.
        Assert.Throws<FormatException>(new WebRequestBuilder(url).SetHeader("A", "1\r\nB: 2").Build);
        Assert.Throws<NotImplementedException>(new WebRequestBuilder(url, HttpMethod.PUT).Build);

        LoopbackServer.Request Sent(WebTask task)
        {
            // Requests from earlier calls are dropped, so that Single proves one request per task.
            server.Requests.Clear();
            Assert.Equal("木头", Outcome(s, task));
            return Assert.Single(server.Requests);
        }
    });

    [Fact]
    public void A_failure_reaches_only_the_handlers_of_its_kind_and_leaves_the_target_file_alone() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        // Disposed at once, this server leaves an address where nothing answers, which gives
        // status 0.
        var closed = new LoopbackServer();
        closed.Dispose();
        FileUtil.Persist("old", "kept.txt");
        (Uri Address, string Report)[] cases =
        [
            (new Uri(server.Address, "/missing"), "http 404"),
            (closed.Address, "network 0"),
            (server.Serve("/cut", new Reply("half", Ending: Ending.Cut)), "network 200"),
            (server.Serve("/loop", new Reply("moved", 302) { Location = new Uri(server.Address, "/loop") }), "network 302"),
        ];

        // A transfer that breaks after its headers reports the status that arrived, 200 or 302,
        // but as a network error. Each address is tried as a plain request and as a download onto
        // the existing file.
        foreach (var (address, report) in cases)
        {
            Assert.StartsWith(report, Outcome(s, Client.Get(address)));
            Assert.StartsWith(report, Outcome(s, Client.DownloadFile(address, "kept.txt")));
        }

        var stalled = server.Serve("/stall", new Reply("half", Ending: Ending.Stalled));
        Assert.Matches("^network .* Request timeout$", Outcome(s, Client.DownloadFile(stalled, "kept.txt").SetTimeout(1.7f)));
        Assert.Equal("old", FileUtil.LoadStringPersist("kept.txt"));
        // Neither the failures nor the timeout may leave a partial download behind.
        Assert.Empty(Directory.GetFiles(s.Host.DataFolder, "*.tmp"));

        var saved = Outcome(s, Client.DownloadFile(server.Serve("/good", new Reply("new")), "kept.txt"));
        Assert.Equal(($"file:{FileUtil.GetWritablePath("kept.txt")}", "new"), (saved, FileUtil.LoadStringPersist("kept.txt")));
    });

    [Fact]
    public void A_delay_passes_while_paused_and_an_abort_is_silent() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        var (url, stalled) = (server.Serve("/", new Reply("late")), server.Serve("/stall", new Reply("", Ending: Ending.Stalled)));
        GameTime.Scale = 0;
        var aborted = Client.Get(stalled).OnNetworkError((_, _) => Log.Error("An aborted task reported."));
        // The abort must meet a request that has already reached the server, not one still waiting
        // to go out.
        s.Await(() => !server.Requests.IsEmpty);
        aborted.Abort();

        var delayed = Client.Get(url).SetDelay(2);
        // Measured in unscaled time, because the scale of 0 stops scaled time.
        var start = GameTime.UnscaledNow;

        Assert.Equal("late", Outcome(s, delayed));
        Assert.True(GameTime.UnscaledNow - start >= 2);
        // Aborting a task that has already finished must do no harm.
        delayed.Abort();
    });

    [Fact]
    public void A_body_that_does_not_decode_is_an_http_error() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        using var zip = new MemoryStream();
        // The archive writes its directory when disposed, so it must close before ToArray reads
        // the bytes.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            archive.CreateEntry("a.txt");

        var (junk, pack) = (server.Serve("/junk", new Reply("junk")), server.Serve("/pack", new Reply(zip.ToArray())));

        // The transfer itself succeeds here, so a failure to decode is given the status -1; a real
        // 404 keeps its own number.
        Assert.Equal("http -1 invalid texture format", Outcome(s, Client.DownloadTexture(junk)));
        Assert.Equal("http -1 audio format error!", Outcome(s, Client.DownloadAudioClip(junk)));
        Assert.StartsWith("http -1", Outcome(s, Client.DownloadAssetBundle(junk)));
        Assert.StartsWith("http 404", Outcome(s, Client.DownloadTexture(server.Address)));
        Assert.Equal($"{pack}", Outcome(s, Client.DownloadAssetBundle(pack)));
    });

    private static string Outcome(Sandbox sandbox, WebTask task)
    {
        var reports = new List<string>();
        task.OnResponse(response => reports.Add($"{response}"))
            .OnHttpError((status, message) => reports.Add($"http {status} {message}"))
            .OnNetworkError((status, message) => reports.Add($"network {status} {message}"));
        sandbox.Await(() => reports.Count > 0);
        // One more step gives a second report time to arrive, and Single then rejects it.
        sandbox.Step();
        return Assert.Single(reports);
    }
}
