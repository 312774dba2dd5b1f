namespace Brackenrow.Engine;

/// <summary>Takes a property from a start value to an end value.</summary>
public sealed class PropertyTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T> endFor;
    private readonly Func<T, T, float, T> blend;
    private T? givenStart;
    private T start;
    private T end;

    internal PropertyTween(object target, Func<T> get, Action<T> set, Func<T, T> endFor, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds)
    {
        this.get = get;
        this.set = set;
        this.endFor = endFor;
        this.blend = blend;
    }

    /// <summary>Starts from a value, which the property takes at once, even before a delay or inside a sequence.</summary>
    public PropertyTween<T> From(T value)
    {
        givenStart = value;
        set(value);
        return this;
    }

    private protected override void Begin()
    {
        start = givenStart ?? get();
        end = endFor(start);
    }

    private protected override void Show(float share) => set(share == 1 ? end : blend(start, end, Ease.At(share)));
}
