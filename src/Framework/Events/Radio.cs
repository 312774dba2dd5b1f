/*
 * Offers one static front to event channels that are kept apart by payload signature. The type
 * arguments of Emit, Accept and Resign pick a RadioBackend, whose registry finds the channel by
 * id. An object can also be bound as a whole: Subscribe and Unsubscribe read the [RadioEvent]
 * attributes of its type, cache them in Declarations, and pass each one to ListenerMethod. A
 * callback has to be resigned with the same id and payload types that it was accepted with.
 */
using System.Reflection;

namespace QZ.Events;

/// <summary>
/// The event bus: synchronous, and for the main thread only. A channel is an id together with its exact payload types,
/// so an emit with any other types silently reaches nobody.
/// </summary>
public sealed class Radio : Component
{
    public const int DEFAULT_PRIORITY = 1000;

    private static readonly Dictionary<Type, Declaration[]> Declarations = [];

    /// <summary>The bus's presence on the stage. The bus works without it.</summary>
    public static Radio? Current { get; private set; }

    /// <summary>The registrations on all channels. A count that keeps growing is a leak.</summary>
    public static int ListenerCount { get; internal set; }

    /// <summary>
    /// While Exists() holds for Current, repeated calls return that same component; otherwise a new
    /// node is built and its Radio replaces Current.
    /// </summary>
    public static Radio Create() => Current.Exists() ? Current : Current = new Node("[Radio]") { OutlivesScene = true }.Add<Radio>();

    public static void Emit(int eventType) => RadioBackend.Emit(eventType);

    /// <summary>
    /// T is inferred from the argument's compile-time type, not from the value: 5 goes to the int
    /// backend, 5L to the long one, and a string held in an object variable to the object one.
    /// </summary>
    public static void Emit<T>(int eventType, T arg) => RadioBackend<T>.Emit(eventType, arg);

    public static void Emit<T1, T2>(int eventType, T1 arg1, T2 arg2) => RadioBackend<T1, T2>.Emit(eventType, arg1, arg2);

    public static void Emit<T1, T2, T3>(int eventType, T1 arg1, T2 arg2, T3 arg3) =>
        RadioBackend<T1, T2, T3>.Emit(eventType, arg1, arg2, arg3);

    public static void Emit<T1, T2, T3, T4>(int eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        RadioBackend<T1, T2, T3, T4>.Emit(eventType, arg1, arg2, arg3, arg4);

    /// <summary>
    /// The registry drops a negative id or a null callback without an error. As the default is
    /// 1000, a listener at 10 is called before one that names no priority.
    /// </summary>
    public static void Accept(int eventType, EventHandler? h, int priority = DEFAULT_PRIORITY, bool acceptOnce = false) =>
        RadioBackend.Accept(eventType, h, priority, acceptOnce);

    public static void Accept<T>(int eventType, EventHandler<T>? h, int priority = DEFAULT_PRIORITY, bool acceptOnce = false) =>
        RadioBackend<T>.Accept(eventType, h, priority, acceptOnce);

    public static void Accept<T1, T2>(int eventType, EventHandler<T1, T2>? h, int priority = DEFAULT_PRIORITY, bool acceptOnce = false) =>
        RadioBackend<T1, T2>.Accept(eventType, h, priority, acceptOnce);

    public static void Accept<T1, T2, T3>(
        int eventType, EventHandler<T1, T2, T3>? h, int priority = DEFAULT_PRIORITY, bool acceptOnce = false) =>
        RadioBackend<T1, T2, T3>.Accept(eventType, h, priority, acceptOnce);

    public static void Accept<T1, T2, T3, T4>(
        int eventType, EventHandler<T1, T2, T3, T4>? h, int priority = DEFAULT_PRIORITY, bool acceptOnce = false) =>
        RadioBackend<T1, T2, T3, T4>.Accept(eventType, h, priority, acceptOnce);

    /// <summary>
    /// A null callback, or an id on which nothing was ever accepted, has no effect: the registry
    /// answers unknown ids with an empty channel.
    /// </summary>
    public static void Resign(int eventType, EventHandler? h) => RadioBackend.Resign(eventType, h);

    public static void Resign<T>(int eventType, EventHandler<T>? h) => RadioBackend<T>.Resign(eventType, h);

    public static void Resign<T1, T2>(int eventType, EventHandler<T1, T2>? h) => RadioBackend<T1, T2>.Resign(eventType, h);

    public static void Resign<T1, T2, T3>(int eventType, EventHandler<T1, T2, T3>? h) => RadioBackend<T1, T2, T3>.Resign(eventType, h);

    public static void Resign<T1, T2, T3, T4>(int eventType, EventHandler<T1, T2, T3, T4>? h) =>
        RadioBackend<T1, T2, T3, T4>.Resign(eventType, h);

    // Registers the methods that carry a [RadioEvent].
    /// <summary>Binds the object's own listener methods, then those that it inherits. A base class's private methods are not inherited.</summary>
    public static void Subscribe(object instance) => ForEachDeclaration(instance, static (target, declared) =>
        Subscribe(target, declared.Method, declared.Event.eventType, declared.Event.priority, declared.Event.acceptOnce));

    public static void Unsubscribe(object instance) => ForEachDeclaration(instance, static (target, declared) =>
        Unsubscribe(target, declared.Method, declared.Event.eventType));

    /// <summary>
    /// A method for which ListenerMethod.Of gives null is passed over silently.
    /// </summary>
    public static void Subscribe(object instance, MethodInfo listenerMethodInfo, int eventType, int priority, bool acceptOnce) =>
        ListenerMethod.Of(listenerMethodInfo)?.Accept(instance, eventType, priority, acceptOnce);

    public static void Unsubscribe(object instance, MethodInfo listenerMethodInfo, int eventType) =>
        ListenerMethod.Of(listenerMethodInfo)?.Resign(instance, eventType);

    private static void ForEachDeclaration(object instance, Action<object, Declaration> bind)
    {
        // The runtime type counts, so a call made in a base class still binds the subclass's
        // methods.
        var type = instance.GetType();
        if (!Declarations.TryGetValue(type, out var declarations))
            Declarations[type] = declarations = ReadDeclarations(type);

        foreach (var declaration in declarations)
        {
            try
            {
                bind(instance, declaration);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    // Reflection promises no order; within a class, metadata tokens follow the source.
    private static Declaration[] ReadDeclarations(Type type) =>
    [
        .. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderByDescending(method => Depth(method.DeclaringType))
            .ThenBy(method => method.MetadataToken)
            .SelectMany(method => method.GetCustomAttributes<RadioEventAttribute>(inherit: false), (method, on) => new Declaration(method, on)),
    ];

    /// <summary>
    /// Counts the classes up to the root: object gives 1, a class directly below it 2. The
    /// descending sort therefore puts the most derived class first.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    /// <summary>
    /// A method with two attributes yields two of these. Attributes are read without inheritance,
    /// so an override has to repeat the attribute to stay a listener.
    /// </summary>
    private sealed record Declaration(MethodInfo Method, RadioEventAttribute Event);
}
