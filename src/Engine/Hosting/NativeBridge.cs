namespace Brackenrow.Engine;

/// <summary>Calls out to the native classes that the host has registered, and messages back in. For the main thread only.</summary>
public static class NativeBridge
{
    private static readonly Dictionary<string, INativeObject> Classes = [];

    public static void Register(string className, INativeObject nativeClass) => Classes[className] = nativeClass;

    /// <summary>Null on a host that lacks the class.</summary>
    public static INativeObject? Find(string className) => Classes.GetValueOrDefault(className);

    public static INativeObject Get(string className) =>
        Find(className) ?? throw new PlatformNotSupportedException($"This host has no native class \"{className}\".");

    /// <summary>Hands a text to the public method of that name on the first component of the named node that has one.</summary>
    public static void Send(string nodeName, string methodName, string message)
    {
        var receiver = Stage.FindNode(nodeName)?.Components
            .Select(component => component.GetType().GetMethod(methodName, [typeof(string)])?.CreateDelegate<Action<string>>(component))
            .FirstOrDefault(method => method is not null);
        if (receiver is null)
            Log.Warning($"A native message was lost: nothing on \"{nodeName}\" has {methodName}.");

        Guard.Run(receiver, message);
    }
}
