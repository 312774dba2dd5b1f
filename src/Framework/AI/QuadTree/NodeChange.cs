namespace QZ.AI.QuadTree;

public enum NodeChange { Added, Removed }
