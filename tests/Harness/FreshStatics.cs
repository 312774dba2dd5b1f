using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brackenrow.Tests;

/// <summary>
/// Runs a lambda in a second copy of our assemblies, where every static is as at the start of a process.
/// The variables that it captures are copied in and back out, so they must be enums or of the standard library's types.
/// </summary>
/// <remarks>The copies are never unloaded: collectible code gets no quick first compilation, which triples the cost of a launch.</remarks>
internal sealed class FreshStatics : AssemblyLoadContext
{
    /// <summary>Calls the copy of a static <paramref name="entry"/> with the copy of <paramref name="body"/> and plain arguments.</summary>
    public static void Run(Delegate entry, Delegate body, params object?[] arguments)
    {
        var context = new FreshStatics();
        var closure = context.CopyIn(body.Target);
        try
        {
            using var scope = context.EnterContextualReflection();
            var copy = context.Twin(body.Method).CreateDelegate(context.Twin(body.GetType()), closure);
            context.Twin(entry.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [copy, .. arguments], null);
        }
        finally
        {
            CopyOut(closure, body.Target);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Brackenrow", StringComparison.Ordinal);

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs);

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.EndsWith("Tests", StringComparison.Ordinal);

    private static IEnumerable<(FieldInfo From, FieldInfo To)> Pair(object from, object to) =>
        from.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => (field, to.GetType().GetField(field.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!));

    private static void CopyOut(object? inner, object? outer)
    {
        if (inner is null || outer is null)
            return;

        foreach (var (from, to) in Pair(inner, outer))
        {
            var value = from.GetValue(inner);
            if (IsClosure(from.FieldType))
                CopyOut(value, to.GetValue(outer));
            else if (from.FieldType.IsEnum)
                to.SetValue(outer, Enum.ToObject(to.FieldType, value!));
            else if (!IsOurs(from.FieldType) && value is not Delegate)
                to.SetValue(outer, value);
        }
    }

    /// <summary>Delegates and objects of our own types stay behind: they belong to the outer copy's statics.</summary>
    private object? CopyIn(object? value)
    {
        if (value is null or Delegate)
            return null;

        var type = value.GetType();
        if (!IsOurs(type))
            return value;

        if (type.IsEnum)
            return Enum.ToObject(Twin(type), value);

        if (!IsClosure(type))
            return null;

        var copy = RuntimeHelpers.GetUninitializedObject(Twin(type));
        foreach (var (from, to) in Pair(value, copy))
            to.SetValue(copy, CopyIn(from.GetValue(value)));

        return copy;
    }

    private Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private MethodInfo Twin(MethodInfo method) => (MethodInfo)Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;
}
