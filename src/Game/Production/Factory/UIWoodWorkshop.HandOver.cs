namespace Brackenrow.Game;

// Each time that the factory comes into view, it takes the wood that the player carries.
public sealed partial class UIWoodWorkshop
{
    private const float GreetingDelay = 0.1f;
    private const float TransferInterval = 0.15f;

    /// <summary>Up to this much, wood goes over one by one. Above it, half goes at a time.</summary>
    private const int Armful = 4;

    /// <summary>The parent of the flying wood icons.</summary>
    public Node animationContainer = null!;

    private Alarm? nextTransfer;
    private Tween? arrowsStart;

    [RadioEvent(QZEvent.ON_OBJECT_VISIBLE)]
    private void OnObjectVisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale)
            return;

        CancelGreeting();
        arrowsStart = Tween.After(GreetingDelay, PlayArrowsAnimation).For(this);
        BeginHandOver();
        CageStatus.RevealIfDue();
    }

    [RadioEvent(QZEvent.ON_OBJECT_INVISIBLE)]
    private void OnObjectInvisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UITrigger.BuildingType.WoodSale)
            return;

        CancelGreeting();
        arrows.Stop();
    }

    private void CancelGreeting()
    {
        arrowsStart?.Kill();
        nextTransfer?.Cancel();
    }

    // The factory is in view from the spawn, so it waits for the tutorial to ask for the wood: until then the player is still counting it.
    private void BeginHandOver()
    {
        var isAskedFor = playerData.Guide_StageGet() >= GuideType.CarryTimber_4;
        if (isAskedFor)
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.CarryTimber_4);

        nextTransfer = After(GreetingDelay, isAskedFor ? StartCollectWood : BeginHandOver);
    }

    private void StartCollectWood()
    {
        var carried = playerData.WoodValue;
        if (carried <= 0)
            return;

        WoodCollectAnimation.HandOver(carried > Armful ? carried / 2 : 1, animationContainer, iconStoragedWood);
        if (playerData.WoodValue > 0)
            nextTransfer = After(TransferInterval, StartCollectWood);
    }
}
