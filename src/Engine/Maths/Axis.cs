namespace Brackenrow.Engine;

/// <summary>One of the three directions of space, numbered like a vector's elements.</summary>
public enum Axis { X, Y, Z }
