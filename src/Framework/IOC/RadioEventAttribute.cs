namespace QZ.IOC.Attributes;

/// <summary>Declares an instance method a listener. It takes the event id, then the channel's payload values.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class RadioEventAttribute(int eventType, int priority = Radio.DEFAULT_PRIORITY) : Attribute
{
    public readonly int eventType = eventType;
    public readonly int priority = priority;
    public bool acceptOnce;
}
