/*
 * Binds methods found by reflection to the typed listener registries. Of checks a method's
 * parameters and keeps one ListenerMethod for it, whose constructor picks the matching
 * EventHandler type and prepares two delegates for that type. Accept and Resign bind the method to
 * an instance and pass it through those delegates to RadioRegistry.
 */
using System.Reflection;
using QZ.IOC;

namespace QZ.Events;

/// <summary>Joins a method to the registry of exactly the payload types that it declares.</summary>
internal sealed class ListenerMethod
{
    /// <summary>
    /// Holds accepted methods only, so a rejected one is checked and warned about again at each
    /// call.
    /// </summary>
    private static readonly Dictionary<MethodInfo, ListenerMethod> Known = [];

    private readonly MethodInfo method;
    private readonly Type handlerType;
    private readonly Action<int, Delegate, int, bool> accept;
    private readonly Action<int, Delegate> resign;

    private ListenerMethod(MethodInfo method, Type[] payload)
    {
        this.method = method;
        handlerType = payload.Length switch
        {
            0 => typeof(EventHandler),
            1 => typeof(EventHandler<>).MakeGenericType(payload),
            2 => typeof(EventHandler<,>).MakeGenericType(payload),
            3 => typeof(EventHandler<,,>).MakeGenericType(payload),
            4 => typeof(EventHandler<,,,>).MakeGenericType(payload),
            _ => throw new ArgumentException($"{method.Name} takes more than four payload values.", nameof(method)),
        };
        accept = ForHandlerType<Action<int, Delegate, int, bool>>(nameof(AcceptAs));
        resign = ForHandlerType<Action<int, Delegate>>(nameof(ResignAs));
    }

    /// <summary>Null, with a warning, for a method that does not take the event id first.</summary>
    public static ListenerMethod? Of(MethodInfo method)
    {
        if (Known.TryGetValue(method, out var known))
            return known;

        // A method taking (int, int, bool) has the payload int and bool and becomes an
        // EventHandler<int, bool>; the leading int is the event id.
        if (IOCUtility.GetParameterTypes(method) is [var first, .. var payload] && first == typeof(int))
            return Known[method] = new ListenerMethod(method, payload);

        Log.Warning($"Invalid method parameters: {method.Name}");
        return null;
    }

    public void Accept(object instance, int eventType, int priority, bool acceptOnce) =>
        accept(eventType, method.CreateDelegate(handlerType, instance), priority, acceptOnce);

    /// <summary>
    /// The delegate made here is a new object, but delegates with the same target and method are
    /// equal, which is how the channel finds the one accepted earlier.
    /// </summary>
    public void Resign(object instance, int eventType) => resign(eventType, method.CreateDelegate(handlerType, instance));

    private static void AcceptAs<THandler>(int eventType, Delegate h, int priority, bool acceptOnce) where THandler : Delegate =>
        RadioRegistry<THandler>.Accept(eventType, (THandler)h, priority, acceptOnce);

    private static void ResignAs<THandler>(int eventType, Delegate h) where THandler : Delegate =>
        RadioRegistry<THandler>.Resign(eventType, (THandler)h);

    /// <summary>
    /// Closes a generic method over a handler type known only at run time. The flags ask for
    /// non-public static methods, so AcceptAs and ResignAs must remain so.
    /// </summary>
    private T ForHandlerType<T>(string name) where T : Delegate =>
        IOCUtility.GetMethod(typeof(ListenerMethod), name, [handlerType], BindingFlags.Static | BindingFlags.NonPublic).CreateDelegate<T>();
}
