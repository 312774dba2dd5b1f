namespace Brackenrow.Engine;

/// <summary>The keys that mean something besides the text that they type.</summary>
public enum Key { Backspace, Delete, Enter, Escape, Left, Right, Home, End, W }
