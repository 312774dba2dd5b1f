namespace QZ.Util;

/// <summary>The caller's handle on a load that other requests carry out.</summary>
public sealed class DummyAsyncAssetRequest<T>(IAssetInfo? assetInfo = null) : AsyncAssetRequest<T>(assetInfo) where T : class
{
    public override AsyncAssetRequest<T> Start() => this;
}
