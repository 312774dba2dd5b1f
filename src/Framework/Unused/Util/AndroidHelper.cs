namespace QZ.Util;

/// <summary>Reads the application's metadata through the native bridge. On a host without the helper class, it throws.</summary>
public static class AndroidHelper
{
    public static INativeObject JcClass => field ??= NativeBridge.Get("com.qzgame.AndroidHelper");

    public static T? GetMetadata<T>(string name) => (T?)JcClass.Call("getMetadata", name);
}
