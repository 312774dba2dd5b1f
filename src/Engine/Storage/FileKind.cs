namespace Brackenrow.Engine;

/// <summary>What stands at a path of the disk.</summary>
public enum FileKind { Missing, Regular, Folder, Link, Pipe, Device, Socket, Other }
