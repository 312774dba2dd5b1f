/*
 * Holds one optional block of settings per platform; UmengAnalysis.Initialize reads android and
 * waits until its appKey and channelId are both non-empty.
 */
namespace QZ.Analysis;

/// <summary>The analytics service's settings.</summary>
public sealed class UmengConf : IConfiguration
{
    public PlatformConf? ios { get; set; }

    public PlatformConf? android { get; set; }

    public sealed class PlatformConf
    {
        public string? appKey { get; set; }

        public string? channelId { get; set; }

        public string? channelId_IPad { get; set; }
    }
}
