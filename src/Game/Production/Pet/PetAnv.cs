namespace Brackenrow.Game;

/// <summary>The freed pet, which fells the nearest tree and carries its wood home, over and over.</summary>
public sealed class PetAnv : RadioComponent
{
    private const float BaseSpeed = 3.5f;
    private const float HomeDistance = 0.5f;
    private const float RestDistance = 0.2f;
    private const float PauseSeconds = 0.5f;
    private const float AttackDistance = 1.5f;
    private const float Reach = 1.6f;

    /// <summary>The trees that it fells before it goes home.</summary>
    private const int Capacity = 1;

    private const float StepSeconds = 0.3f;
    private const int MostSteps = 10;
    private const float LingerSeconds = 2;

    /// <summary>Where it unloads.</summary>
    public Node PetPos = null!;

    /// <summary>Where it waits while no tree stands.</summary>
    public Node PetRest = null!;

    public Navigator agent = null!;
    public Animator animator = null!;

    /// <summary>Its children are the forest's slots, each with its tree as the first child.</summary>
    public Node TreePos = null!;

    /// <summary>The seconds that are left of a state that only waits.</summary>
    private float time;

    /// <summary>The trees still to fell on this trip.</summary>
    private int num = Capacity;

    public enum PetNav
    {
        ATK,
        MoveHome,
        MoveTree,
        Await,

        /// <summary>Seated at home, unloading.</summary>
        TjIde,

        /// <summary>The pause between seeing a tree and setting off.</summary>
        ide,
    }

    public PetNav pet { get; private set; } = PetNav.Await;

    private static PlayerData playerData => GameApplication.App.playerData;

    [RadioEvent(QZEvent.Pet_BuffChange)]
    public void UpdateBuff(int eventid)
    {
        var cards = GameApplication.App.petMgr;
        agent.Speed = (1 + cards.GetBuffValueFloat(BuffType.MoveSpeed)) * BaseSpeed;
        animator.SetFloat(PetTriggers.AttackSpeed, 1 + cards.GetBuffValueFloat(BuffType.AtSpeed));
    }

    protected override void OnWoken()
    {
        CageStatus.pet = Node;
        ListenToAttacks();
        Node.Active = playerData.pet_PetActive;
    }

    protected override void OnStart()
    {
        ZT(PetNav.Await);
        UpdateBuff(QZEvent.Pet_BuffChange);
    }

    protected override void OnFrame()
    {
        if (GameTime.Delta == 0)
            return;

        switch (pet)
        {
            case PetNav.ATK:
                Attack();
                break;
            case PetNav.MoveHome when HeadFor(PetPos) < HomeDistance:
                ZT(PetNav.TjIde);
                break;
            case PetNav.MoveTree:
                SeekTree();
                break;
            case PetNav.Await:
                Rest();
                break;
            case PetNav.TjIde or PetNav.ide when (time -= GameTime.Delta) <= 0:
                ZT(PetNav.MoveTree);
                break;
        }
    }

    /// <summary>Enters a state.</summary>
    private void ZT(PetNav state)
    {
        pet = state;
        agent.IsStopped = state is PetNav.ATK or PetNav.TjIde;
        time = state == PetNav.TjIde ? OutLog() : PauseSeconds;
        animator.Cue(state switch
        {
            PetNav.ATK => PetTriggers.Attacks[0],
            PetNav.TjIde => PetTriggers.Seat,
            PetNav.ide => null,
            _ => PetTriggers.Run,
        });
    }

    /// <summary>Answers how far off the place still is.</summary>
    private float HeadFor(Node place)
    {
        agent.Destination = place.Position;
        return Vector3.Distance(place.Position, Node.Position);
    }

    private void Rest()
    {
        var isThere = HeadFor(PetRest) <= RestDistance;
        if (NearestTree() is not null)
            ZT(PetNav.ide);
        else if (isThere && (animator.State.Name == PetTriggers.RunClip || animator.Progress >= 1))
            animator.Cue(PetTriggers.Idles[Rng.Shared.Range(0, PetTriggers.Idles.Length)]);
    }

    // Finding a tree and gnawing it down. The attack clips deal the hits, and call up one another in a ring.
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

    // At home the load goes to the factory's store in steps, each with a figure over the pet's head.
    public HugeNum CurWood
    {
        get => playerData.pet_WoodnNum;
        set => playerData.pet_WoodnNum = value;
    }

    /// <summary>Starts the unloading, and answers how many seconds it takes.</summary>
    private float OutLog()
    {
        var steps = CurWood <= MostSteps && CurWood.TryGetFloat(out var few) ? few : MostSteps;
        StartRoutine(OutLogAnim(CurWood > MostSteps ? CurWood / MostSteps : 1));
        return steps * StepSeconds;
    }

    private IEnumerable<Wait> OutLogAnim(HugeNum share)
    {
        var panel = QZUIController.Instance.UIFactory;
        panel.Active = true;
        yield return Wait.Frame;
        while (true)
        {
            var wood = HugeNum.Min(share, CurWood);
            CurWood -= wood;
            playerData.StoragedWoodValue += wood;
            ShowFigure(panel, wood);
            if (CurWood <= 0)
                break;

            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(LingerSeconds);
        panel.Active = false;
    }

    private void ShowFigure(Node panel, HugeNum wood)
    {
        var figure = QZResources.Instance.woodResForPet.Instantiate(panel);
        figure.Get<CoinDropForPet>().SetValue(wood);
        figure.LocalPosition = new Vector3(QZUIController.Instance.PointOver(Node), 0) + Vector3.Up * 50;
        figure.MoveLocalBy(Vector3.Up * 120, 0.5f).Eased(Ease.OutBack);
        figure.ScaleTo(1, 0.5f).From(new Vector3(0.8f, 1.2f, 1)).Delayed(0.3f).Eased(Ease.OutBack).Then(() =>
        {
            figure.Get<AlphaGroup>().FadeTo(0, 0.2f);
            figure.ScaleTo(0.5f, 0.2f);
            figure.MoveLocalBy(Vector3.Down * 30, 0.2f).Then(() => Tween.After(0.2f, figure.Destroy));
        });
    }
}
