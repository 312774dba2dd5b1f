using System.Diagnostics.CodeAnalysis;

namespace Brackenrow.Engine;

/// <summary>A node or a component: something that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>The one test for "is it there?": a destroyed object counts as absent, which <c>?.</c> cannot see.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
