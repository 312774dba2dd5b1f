namespace Brackenrow.Game;

/// <summary>What a tree's template adds to the rules: its pieces, and the sight and sound of a hit.</summary>
public interface ITreeLook
{
    /// <summary>Called at the first hit. Most trees are never touched in a run, so none has its pieces before.</summary>
    void AddPieces(Node modelRoot);

    void ShowHit(bool felled);
}
