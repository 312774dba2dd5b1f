namespace Brackenrow.Game;

/// <summary>The freed pet, which fells the nearest tree and carries its wood home, over and over. This part is its round.</summary>
public sealed partial class PetAnv : RadioComponent
{
    private const float BaseSpeed = 3.5f;
    private const float HomeDistance = 0.5f;
    private const float RestDistance = 0.2f;
    private const float PauseSeconds = 0.5f;

    /// <summary>Where it unloads.</summary>
    public Node PetPos = null!;

    /// <summary>Where it waits while no tree stands.</summary>
    public Node PetRest = null!;

    public Navigator agent = null!;
    public Animator animator = null!;

    /// <summary>The seconds that are left of a state that only waits.</summary>
    private float time;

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

    protected override void OnWake()
    {
        base.OnWake();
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
}
