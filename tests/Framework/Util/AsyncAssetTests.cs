/*
 * Loads assets asynchronously from the register, the data folder and a local web server. Most
 * tests go through Load, which steps the sandbox until the request has reported and returns either
 * the asset or the error as text, so success and failure are compared in the same way.
 */
namespace Brackenrow.Tests;

public class AsyncAssetTests
{
    /// <summary>
    /// The form in which Load writes down an error: the code, a blank, the message.
    /// </summary>
    private const string NotLoaded = "-1 failed to load";

    [Fact]
    public void Each_source_delivers_its_asset_or_says_that_it_failed() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        Assets.Register("note", () => new TextAsset("built in"));
        FileUtil.Persist("木头", "note.txt");
        FileUtil.Persist(SampleFiles.Png, "a.png");

        Assert.Equal(new TextAsset("built in"), Load<TextAsset>(s, new() { path = "note" }));
        // One registered text asset also serves a request for bytes, as its UTF-8 encoding.
        Assert.Equal("built in"u8, ((BinaryAsset)Load<BinaryAsset>(s, new() { path = "note" })).bytes!);
        Assert.Equal(NotLoaded, Load<TextAsset>(s, new() { path = "missing" }));

        Assert.Equal(new TextAsset("木头"), Load<TextAsset>(s, OnDisk("note", ".txt")));
        Assert.Equal(SampleFiles.Png, ((BinaryAsset)Load<BinaryAsset>(s, OnDisk("a.png"))).bytes);
        Assert.Equal(NotLoaded, Load<TextAsset>(s, OnDisk("missing")));
        // The file is there and was just read as bytes, but asked for as a Picture from this
        // source it ends in the load error.
        Assert.Equal(NotLoaded, Load<Picture>(s, OnDisk("a.png")));

        Assert.Equal(new TextAsset("web"), Load<TextAsset>(s, OnWeb(new Reply("web"))));
        Assert.Equal(256, ((Picture)Load<Picture>(s, OnWeb(new Reply(SampleFiles.Png)))).Width);
        Assert.Equal(1, ((AudioClip)Load<AudioClip>(s, OnWeb(new Reply(SampleFiles.Wave)))).Seconds);
        // For a web request the HTTP status takes the place of the -1.
        Assert.StartsWith("500", (string)Load<TextAsset>(s, OnWeb(new Reply("sorry", 500))));

        // An unsupported type or source throws straight from LoadAsync and does not go through
        // OnLoadError.
        Assert.Throws<NotImplementedException>(() => AssetLoader.LoadAsync<Template>(OnWeb(new Reply(""))));
        Assert.Throws<NotImplementedException>(() => AssetLoader.LoadAsync<TextAsset>(new() { source = AssetSource.AssetBundle }));

        // Without an extension, path has to be the whole file name, as in "a.png".
        AssetInfo OnDisk(string path, string? extension = null) => new() { source = AssetSource.LocalFileSystem, path = path, extension = extension };
        // All replies are served under the same path, so each is set up as an argument of the Load
        // that fetches it.
        AssetInfo OnWeb(Reply reply) => new() { source = AssetSource.Web, uri = server.Serve("/", reply) };
    });

    /// <summary>
    /// The sources are added from the last in rank to the first, and each new one must win over
    /// those already there. That proves the order without removing anything.
    /// </summary>
    [Fact]
    public void Develop_mode_tries_the_web_then_the_data_folder_then_the_assets_own_source() => Sandbox.Run(s =>
    {
        using var server = new LoopbackServer();
        AssetLoader.DevelopMode = true;
        Assets.Register("note", () => new TextAsset("built in"));
        var note = new AssetInfo { path = "note", extension = ".txt", uri = server.Address };

        // Neither a web reply nor a file exists yet, so both attempts fail quietly and the
        // built-in asset is delivered.
        Assert.Equal(new TextAsset("built in"), Load<TextAsset>(s, note));
        FileUtil.Persist("on disk", "note.txt");
        Assert.Equal(new TextAsset("on disk"), Load<TextAsset>(s, note));
        server.Serve("/", new Reply("web"));
        Assert.Equal(new TextAsset("web"), Load<TextAsset>(s, note));
        // An error is reported only when the last source has failed as well.
        Assert.Equal(NotLoaded, Load<TextAsset>(s, new() { path = "missing" }));
    });

    [Fact]
    public void A_request_loads_once_and_never_after_all_loads_were_stopped() => Sandbox.Run(s =>
    {
        var events = new List<string>();
        Assets.Register("note", () => new TextAsset("loaded"));
        // The handlers are attached once; the duplicates made below report progress and results to
        // the same list.
        var request = AssetLoader.LoadAsync<TextAsset>(new() { path = "note" })
            .OnLoadWillStart(() => events.Add("start")).OnLoadProgress(_ => events.Add("progress")).OnLoaded(text => events.Add(text.Text));

        request.Start().Abort();
        s.Step(5);
        request.Duplicate().Start();
        s.Step(5);
        request.Duplicate().Start();
        // Stopped before another step has passed, so the last duplicate never delivers: the list
        // has two "loaded" for three starts.
        AssetLoader.StopAllLoadTask();
        s.Step(5);

        Assert.Equal(["start", "progress", "loaded", "progress", "loaded"], events);
    });

    /// <summary>
    /// Returns the asset, or a string if loading failed, so callers cast the result to what they
    /// expect. Start need not be called, as the request runs by itself.
    /// </summary>
    private static object Load<T>(Sandbox sandbox, AssetInfo info) where T : class
    {
        var results = new List<object>();
        AssetLoader.LoadAsync<T>(info).OnLoaded(results.Add).OnLoadError((code, message) => results.Add($"{code} {message}"));
        sandbox.Await(() => results.Count > 0);
        // Fails if a request has reported more than once by then, for instance both a result and
        // an error.
        return Assert.Single(results);
    }
}
