/*
 * Loads assets synchronously from the built-in register and from files in the data folder, and
 * configurations from YAML text. The cache, the develop mode and the last good configuration
 * outlast a single call, so the order of the steps within each test matters.
 */
namespace Brackenrow.Tests;

public class AssetLoaderTests
{
    [Fact]
    public void Built_in_assets_are_cached_and_files_stand_in_only_in_develop_mode() => Sandbox.Run(_ =>
    {
        var info = new AssetInfo { path = "note", extension = ".txt" };
        // Nothing is registered yet. The miss is not remembered, as the same request succeeds
        // further down.
        Assert.Null(AssetLoader.Load<TextAsset>(info));
        Assets.Register("note", () => new TextAsset("in"));
        FileUtil.Persist("file", "note.txt");

        var first = AssetLoader.Load<TextAsset>(info);
        Assert.Same(first, ResourcesCache.Get<TextAsset>("note"));
        // The text "in" asked for as bytes: 69 6e in hexadecimal.
        Assert.Equal("696e", AssetLoader.Load<BinaryAsset>(info)!.ToString());
        ResourcesCache.Unload(first);
        Assert.NotSame(first, AssetLoader.Load<TextAsset>(info));

        // From here the file wins over the built-in asset, although that one was loaded just
        // before.
        AssetLoader.DevelopMode = true;
        Assert.Equal("file", AssetLoader.Load<TextAsset>(info)!.Text);
        info.source = AssetSource.Web;
        Assert.Throws<NotImplementedException>(() => AssetLoader.Load<TextAsset>(info));
    });

    [Fact]
    public void Pictures_and_sounds_are_read_from_files() => Sandbox.Run(_ =>
    {
        FileUtil.Persist(SampleFiles.Png, "a.png");
        Assert.True(AssetLoader.LoadTextureFile("a", ".png") is { Width: 256, Height: 9 });

        FileUtil.Persist(SampleFiles.Wave, "a.wav");
        var clip = AssetLoader.LoadAudioClipFile("a", ".wav", SoundFormat.Wave)!;
        Assert.Equal((1f, 0.25f), (clip.Seconds, clip.Samples[^1]));
        // A sound of unknown format gives null, even though the file exists.
        Assert.Null(AssetLoader.LoadAudioClipFile("a", ".png", SoundFormat.Unknown));
    });

    [Fact]
    public void A_configuration_that_fails_to_load_leaves_the_last_good_one() => Sandbox.Run(sandbox =>
    {
        sandbox.ExpectError("YamlException");
        // The unknown key is ignored and the rest is kept. Neither the unreadable speed nor the
        // empty text that follow replaces this result, so GetConf still answers 1.5.
        Configurations.LoadFromYamlString<Settings>("game", "speed: 1.5\nunknown: 2");
        Assert.Null(Configurations.LoadFromYamlString<Settings>("game", "speed: fast"));
        Assert.Null(Configurations.LoadFromYamlString<Settings>("game", ""));
        Assert.Equal(1.5f, Configurations.GetConf<Settings>("game")!.speed);
    });

    public sealed class Settings : IConfiguration
    {
        public float speed { get; set; }
    }
}
