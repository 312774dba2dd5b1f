namespace Brackenrow.Engine;

/// <summary>A text file among the assets.</summary>
public sealed record TextAsset(string Text);
