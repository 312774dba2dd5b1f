namespace Brackenrow.Game;

// The three card collections, and what hands out their fragments.
public sealed partial class GameApplication
{
    public readonly SkillManager skilMgr = new();
    public readonly PetManager petMgr = new();
    public readonly BusinessmanController businessCtr = new();
    public readonly DropCtr dropCtr = new();

    public CardCollection? Collection(CardType page) => page switch
    {
        CardType.skill => skilMgr,
        CardType.pet => petMgr,
        CardType.businessman => businessCtr,
        _ => null,
    };

    public CardCollection? Collection(ItemType kind) => Collection((CardType)kind);

    private void StartCards()
    {
        skilMgr.Init(this);
        petMgr.Init(this);
        businessCtr.Init(this);

        // Last, since it asks the collections what they lack.
        dropCtr.Init(this);
    }
}
