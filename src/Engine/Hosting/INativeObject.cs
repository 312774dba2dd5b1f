namespace Brackenrow.Engine;

/// <summary>A class or an object on the host's side of the <see cref="NativeBridge"/>.</summary>
public interface INativeObject
{
    /// <summary>Arguments and results are texts, numbers or other native objects.</summary>
    object? Call(string method, params object?[] arguments);
}
