namespace Brackenrow.Game;

/// <summary>Holds on to the cage and the pet, which hide themselves until the forest has grown.</summary>
public static class CageStatus
{
    public static Node? cage, pet;

    /// <summary>Puts the caged pet on the map, from the second forest level until it has been freed.</summary>
    public static void RevealIfDue()
    {
        var playerData = GameApplication.App.playerData;
        if (playerData.ForestLevel <= 1 || playerData.isUnlockPet)
            return;

        playerData.pet_CageActive = playerData.pet_PetActive = true;
        pet?.Active = true;
        cage?.Active = true;
    }
}
