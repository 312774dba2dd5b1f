namespace Brackenrow.Game;

// An icon that hangs under the factory's own takes the player's wood for the factory, for as long as that is in view.
public sealed partial class UIWorkshopIcon
{
    private const float HandOverInterval = 0.1f;

    /// <summary>Up to this much, wood goes over one by one. Above it, this is the number of shares.</summary>
    private const int Armful = 10;

    /// <summary>The parent of the flying wood icons; without one they fly on the card.</summary>
    public Node? animationContainer;

    private Alarm? nextHandOver;

    private bool isWoodFactory => Node.Parent?.Name == "BuildingIcon_WoodSale";

    [RadioEvent(QZEvent.ON_OBJECT_VISIBLE)]
    private void OnObjectVisible(int eventId, UITrigger.BuildingType type)
    {
        if (type == UITrigger.BuildingType.WoodSale && isWoodFactory)
            StartCollectWood();
    }

    [RadioEvent(QZEvent.ON_OBJECT_INVISIBLE)]
    private void OnObjectInvisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale || !isWoodFactory)
            return;

        arrows.StopWrok();
        nextHandOver?.Cancel();
    }

    private void StartCollectWood()
    {
        nextHandOver?.Cancel();
        var carried = playerData.WoodValue;
        if (carried <= 0)
            return;

        WoodCollectAnimation.HandOver(carried > Armful ? carried / Armful : 1, animationContainer ?? Node, logs.icon.Node);
        if (playerData.WoodValue > 0)
            nextHandOver = After(HandOverInterval, StartCollectWood);

        UIAudio.WorldSound(QZResources.SND_FANGMUTOU);
    }
}
