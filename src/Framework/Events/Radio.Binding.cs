/*
 * Turns the [RadioEvent] attributes on an object's methods into registrations on the bus, and
 * takes them off again. Both directions go through ForEachDeclaration, which looks up the
 * declarations of the object's runtime type, reads them by reflection at the first request, and
 * hands each one to a callback. That callback ends in ListenerMethod, which registers or resigns
 * one method for one event id.
 */
using System.Reflection;

namespace QZ.Events;

// Registers the methods that carry a [RadioEvent].
public sealed partial class Radio
{
    private static readonly Dictionary<Type, Declaration[]> Declarations = [];

    /// <summary>Binds the object's own listener methods, then those that it inherits. A base class's private methods are not inherited.</summary>
    public static void Subscribe(object instance) => ForEachDeclaration(instance, static (target, declared) =>
        Subscribe(target, declared.Method, declared.Event.eventType, declared.Event.priority, declared.Event.acceptOnce));

    public static void Unsubscribe(object instance) => ForEachDeclaration(instance, static (target, declared) =>
        Unsubscribe(target, declared.Method, declared.Event.eventType));

    public static void Subscribe(object instance, MethodInfo listenerMethodInfo, int eventType, int priority, bool acceptOnce) =>
        ListenerMethod.Of(listenerMethodInfo)?.Accept(instance, eventType, priority, acceptOnce);

    public static void Unsubscribe(object instance, MethodInfo listenerMethodInfo, int eventType) =>
        ListenerMethod.Of(listenerMethodInfo)?.Resign(instance, eventType);

    private static void ForEachDeclaration(object instance, Action<object, Declaration> bind)
    {
        var type = instance.GetType();
        // The list is cached by runtime type, so subscribing and unsubscribing walk the same
        // declarations, and later objects of the type need no reflection.
        if (!Declarations.TryGetValue(type, out var declarations))
            Declarations[type] = declarations = ReadDeclarations(type);

        foreach (var declaration in declarations)
        {
            // The try sits inside the loop so that a method that fails to bind is logged and the
            // remaining ones still get their turn.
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

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private sealed record Declaration(MethodInfo Method, RadioEventAttribute Event);
}
