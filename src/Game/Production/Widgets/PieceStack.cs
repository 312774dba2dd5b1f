namespace Brackenrow.Game;

/// <summary>Shows how full a store is by a pile of pieces, which are a node's children from the bottom to the top.</summary>
public static class PieceStack
{
    extension(Node stack)
    {
        /// <summary>Any amount at all shows a piece.</summary>
        public int PiecesFor(HugeNum amount, HugeNum capacity)
        {
            if (amount <= 0)
                return 0;

            var all = stack.Children.Count;
            return amount < capacity && (amount * all / capacity).TryGetFloat(out var pieces) ? int.Max(1, (int)float.Ceiling(pieces)) : all;
        }

        public void ShowPieces(int count)
        {
            for (var i = 0; i < stack.Children.Count; i++)
                stack.Children[i].Active = i < count;
        }
    }
}
