using YamlDotNet.Serialization;

namespace QZ.Configuration;

/// <summary>Settings by name, read from YAML. A load that fails answers null and leaves the name as it was.</summary>
public static class Configurations
{
    private static readonly Dictionary<string, IConfiguration?> Registry = [];

    private static IDeserializer Yaml => field ??= new DeserializerBuilder().IgnoreUnmatchedProperties().Build();

    public static T? LoadFromYamlResources<T>(string name, string path) where T : class, IConfiguration =>
        Assets.Find<TextAsset>(path) is { } asset ? LoadFromYamlString<T>(name, asset.Text) : null;

    /// <summary>The path is used as it is. A file that is missing or cannot be read fails the call, before anything is parsed.</summary>
    /// <exception cref="IOException">As <see cref="SafeFiles.ReadIfPresent"/>, or the file is missing.</exception>
    public static T? LoadFromYamlFile<T>(string name, string filePath) where T : class, IConfiguration =>
        LoadFromYamlString<T>(name, SafeFiles.ReadTextIfPresent(filePath) ?? throw new FileNotFoundException($"{filePath} does not exist.", filePath));

    public static T? LoadFromYamlString<T>(string name, string yamlStr) where T : class, IConfiguration
    {
        try
        {
            var conf = Yaml.Deserialize<T?>(yamlStr);
            if (conf is not null)
                AddConf(name, conf);

            return conf;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
    }

    public static T? GetConf<T>(string name) where T : class, IConfiguration => (T?)Registry.GetValueOrDefault(name);

    public static void AddConf(string name, IConfiguration? conf) => Registry[name] = conf;

    public static bool RemoveConf(string name) => Registry.Remove(name);
}
