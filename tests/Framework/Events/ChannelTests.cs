/*
 * Finds by reflection the methods marked with RadioEvent in the game assemblies and compares them
 * with the channels that Payload attributes declare on the event id constants. A channel is an id
 * plus a list of payload types, compared as text, so both sides must spell a type alike; Spell
 * does this for the listeners. The queries select the offenders, so a failure names them.
 */
using System.Reflection;
using System.Text.RegularExpressions;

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

    /// <summary>
    /// The values are read with GetRawConstantValue, which works only on constants.
    /// </summary>
    private static IEnumerable<FieldInfo> Ids => typeof(QZEvent).GetFields().Concat(typeof(SystemEvents).GetFields());

    /// <summary>Every declared channel of every event id, its payload types spelled as in <see cref="PayloadAttribute"/>.</summary>
    private static readonly ILookup<int, string> Channels = (
        from id in Ids
        from channel in id.GetCustomAttributes<PayloadAttribute>()
        select (Id: (int)id.GetRawConstantValue()!, Payload: string.Join(", ", channel.Types))).ToLookup(pair => pair.Id, pair => pair.Payload);

    /// <summary>
    /// Declared includes DeclaredOnly, so an inherited method is listed once, under its own class.
    /// </summary>
    private static IEnumerable<MethodInfo> Listeners =>
        GameTypes.SelectMany(type => type.GetMethods(Declared)).Where(method => method.IsDefined(typeof(RadioEventAttribute)));

    /// <summary>
    /// The first parameter takes the event id and the rest form the payload. An id without channels
    /// gives an empty sequence in the lookup, so its listener is reported and nothing throws.
    /// </summary>
    [Fact]
    public void Every_declared_listener_is_on_a_declared_channel_of_its_id() => Assert.Empty(
        from method in Listeners
        from declaration in method.GetCustomAttributes<RadioEventAttribute>()
        let parameters = method.GetParameters().Select(parameter => Spell(parameter.ParameterType)).ToList()
        let payload = string.Join(", ", parameters.Skip(1))
        where parameters is not ["int", ..] || !Channels[declaration.eventType].Contains(payload)
        select $"{method.DeclaringType!.Name}.{method.Name}({string.Join(", ", parameters)}) on {declaration.eventType}");

    /// <summary>
    /// Reflection on a subclass does not return the private methods of its base, so a private
    /// listener there would be missed.
    /// </summary>
    [Fact]
    public void No_listener_is_static_or_hidden_from_a_subclass() => Assert.Empty(
        from method in Listeners
        where method.IsStatic || (method.IsPrivate && GameTypes.Any(type => type.IsSubclassOf(method.DeclaringType!)))
        select $"{method.DeclaringType!.Name}.{method.Name}");

    [Fact]
    public void Every_id_is_one_constant_and_its_channels_name_real_types()
    {
        var ids = Ids.ToList();
        Assert.Empty(
            from same in ids.GroupBy(id => id.GetRawConstantValue())
            where same.Count() > 1
            select string.Join(" = ", same.Select(id => id.Name)));

        var seen = GameTypes.Select(type => type.Assembly).Distinct().ToList();
        // Forwarded types are included because an assembly such as System.Runtime passes on types
        // that live elsewhere, String among them. The arity suffix of generic names is cut, so
        // that List matches.
        var names = seen.SelectMany(assembly => assembly.GetReferencedAssemblies()).Select(Assembly.Load).Except(seen)
            .SelectMany(assembly => assembly.GetExportedTypes().Concat(assembly.GetForwardedTypes())).Concat(GameTypes).Select(type => type.Name.Split('`')[0])
            .Concat(Keywords.Values).ToHashSet();
        Assert.Empty(
            from id in ids
            from channel in id.GetCustomAttributes<PayloadAttribute>()
            from name in channel.Types.SelectMany(type => Regex.Matches(type, @"\w+").Select(match => match.Value))
            where !names.Contains(name)
            select $"{id.Name}: {name}");
    }

    /// <summary>
    /// A list of int is spelled List&lt;int&gt;, but a string becomes String, as Keywords has no
    /// entry for it.
    /// </summary>
    private static string Spell(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Spell))}>"
        : Keywords.GetValueOrDefault(type, type.Name);
}
