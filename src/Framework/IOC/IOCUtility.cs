/*
 * Lists parameter types and closes generic methods over given type arguments, keeping each closed
 * method in a list that is searched before reflection is used.
 */
using System.Reflection;

namespace QZ.IOC;

/// <summary>The reflection that binding needs.</summary>
public static class IOCUtility
{
    private static readonly List<CachedMethod> methodCache = [];

    public static Type[] GetParameterTypes(MethodInfo method) => Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);

    /// <summary>A type's generic method with its type arguments filled in. Each is made once.</summary>
    public static MethodInfo GetMethod(Type typeFirstArgument, string methodName, Type[] typeArguments, BindingFlags bindingFlags)
    {
        // A closed generic method keeps the name of its definition, so the name can be compared
        // directly.
        var cached = methodCache.Find(entry =>
            entry.Owner == typeFirstArgument && entry.Method.Name == methodName && entry.TypeArguments.SequenceEqual(typeArguments));
        if (cached is not null)
            return cached.Method;

        var generic = typeFirstArgument.GetMethod(methodName, bindingFlags) ?? throw new MissingMethodException(typeFirstArgument.Name, methodName);
        var method = generic.MakeGenericMethod(typeArguments);
        // The type arguments are copied, as the key would otherwise change if the caller reused
        // its array.
        methodCache.Add(new CachedMethod(typeFirstArgument, method, [.. typeArguments]));
        return method;
    }

    private sealed record CachedMethod(Type Owner, MethodInfo Method, Type[] TypeArguments);
}
