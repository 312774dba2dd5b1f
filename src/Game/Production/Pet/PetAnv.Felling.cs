namespace Brackenrow.Game;

// Finding a tree and gnawing it down. The attack clips deal the hits, and call up one another in a ring.
public sealed partial class PetAnv
{
    private const float AttackDistance = 1.5f;
    private const float Reach = 1.6f;

    /// <summary>The trees that it fells before it goes home.</summary>
    private const int Capacity = 1;

    /// <summary>Its children are the forest's slots, each with its tree as the first child.</summary>
    public Node TreePos = null!;

    /// <summary>The trees still to fell on this trip.</summary>
    private int num = Capacity;

    /// <summary>The tree that it is after.</summary>
    public TreeNormal? Eny { get; private set; }

    private TreeNormal? StandingTarget => Eny.Exists() && Eny.healCtr_Huge.IsPositive() ? Eny : null;

    /// <summary>Only an ordinary tree, fully grown and still standing, is a target.</summary>
    private static TreeNormal? CheckTree(Node slot) =>
        slot.Children is [var first] && first.Find<TreeNormal>() is { } tree && tree.healCtr_Huge.IsPositive() && tree.isColliderReady() ? tree : null;

    private void ListenToAttacks()
    {
        animator.On(PetTriggers.Hit, Atk);
        foreach (var (index, switchover) in PetTriggers.Switchovers.Index())
            animator.On(switchover, () => animator.Cue(PetTriggers.Attacks[(index + 1) % PetTriggers.Attacks.Length]));
    }

    /// <summary>Of two at the same distance, the one in the later slot.</summary>
    private TreeNormal? NearestTree()
    {
        var (nearest, least, here) = ((TreeNormal?)null, float.MaxValue, Node.Position);
        for (var i = 0; i < TreePos.Children.Count; i++)
        {
            var slot = TreePos.Children[i];
            var distance = Vector3.DistanceSquared(slot.Position, here);
            if (distance <= least && CheckTree(slot) is { } tree)
                (nearest, least) = (tree, distance);
        }

        return nearest;
    }

    private void SeekTree()
    {
        Eny = NearestTree();
        if (Eny is null)
            ZT(PetNav.Await);
        else if (HeadFor(Eny.Node) < AttackDistance)
            ZT(PetNav.ATK);
    }

    private void Attack()
    {
        if (num <= 0)
        {
            num = Capacity;
            ZT(PetNav.MoveHome);
        }
        else if (StandingTarget is { } tree)
        {
            Node.LookAt(tree.Node.Position with { Y = Node.Position.Y });
        }
        else
        {
            ZT(PetNav.MoveTree);
        }
    }

    private void Atk()
    {
        if (StandingTarget is not { } tree || Vector3.Distance(tree.Node.Position, Node.Position) > Reach)
            return;

        var hit = tree.TakeDamagePet();
        num -= hit.TreeNum;
        CurWood += hit.YmNum;
    }
}
