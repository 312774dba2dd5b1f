namespace Brackenrow.Engine;

/// <summary>Decides which camera draws a node. A new node takes its parent's layer.</summary>
public enum Layer
{
    Default,
    UI,
    BuffDrop,
    UI3D,
}
