using System.Reflection;

namespace Brackenrow.Tests;

/// <summary>A listener that misses its channel is simply never called, so these look for the ways of missing it.</summary>
public class ChannelTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] GameTypes =
        [.. new[] { "Framework", "Game", "Content" }.SelectMany(name => Assembly.Load($"Brackenrow.{name}").GetTypes())];

    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(bool)] = "bool",
    };

    private static IEnumerable<MethodInfo> Listeners =>
        GameTypes.SelectMany(type => type.GetMethods(Declared)).Where(method => method.IsDefined(typeof(RadioEventAttribute)));

    [Fact]
    public void Every_declared_listener_is_on_a_channel_of_the_table() => Assert.Empty(
        from method in Listeners
        from declaration in method.GetCustomAttributes<RadioEventAttribute>()
        let parameters = method.GetParameters().Select(parameter => Spell(parameter.ParameterType)).ToList()
        let payload = string.Join(", ", parameters.Skip(1))
        where parameters is not ["int", ..] || !Channels.Payloads.GetValueOrDefault(declaration.eventType, []).Contains(payload)
        select $"{method.DeclaringType!.Name}.{method.Name}({string.Join(", ", parameters)}) on {declaration.eventType}");

    [Fact]
    public void No_listener_is_static_or_hidden_from_a_subclass() => Assert.Empty(
        from method in Listeners
        where method.IsStatic || (method.IsPrivate && GameTypes.Any(type => type.IsSubclassOf(method.DeclaringType!)))
        select $"{method.DeclaringType!.Name}.{method.Name}");

    [Fact]
    public void Overrides_keep_the_hooks_that_subscribe_and_register() => Assert.Empty(
        from type in GameTypes
        where type.IsSubclassOf(typeof(RadioComponent)) || type.BaseType?.Name == typeof(MBSingleton<>).Name
        from hook in type.GetMethods(Declared)
        where hook.Name is "OnWake" or "OnDestroy" && !CallsItsBase(hook)
        select $"{type.Name}.{hook.Name}");

    private static string Spell(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Spell))}>"
        : Keywords.GetValueOrDefault(type, type.Name);

    /// <summary>Looks for a plain call instruction whose target has the hook's own name.</summary>
    private static bool CallsItsBase(MethodInfo hook)
    {
        const byte call = 0x28, methodDefinition = 0x06, memberReference = 0x0A;
        var code = hook.GetMethodBody()!.GetILAsByteArray()!;
        return Enumerable.Range(0, int.Max(code.Length - 4, 0)).Any(at =>
            code.AsSpan(at) is [call, _, _, 0, methodDefinition or memberReference, ..]
            && hook.Module.ResolveMember(BitConverter.ToInt32(code, at + 1), hook.DeclaringType!.GetGenericArguments(), null)?.Name == hook.Name);
    }
}
