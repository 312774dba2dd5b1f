namespace Brackenrow.Content;

/// <summary>Shows a log on the pet's back while it is bringing wood home.</summary>
public sealed class CarriedLog(PetAnv pet, Node log) : Component
{
    protected override void OnFrame() => log.Active = pet.pet is PetAnv.PetNav.MoveHome or PetAnv.PetNav.TjIde;
}
