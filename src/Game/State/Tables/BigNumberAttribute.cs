namespace Brackenrow.Game;

/// <summary>Marks a text column, or an array of them, whose cells must be big numbers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BigNumberAttribute : Attribute;
