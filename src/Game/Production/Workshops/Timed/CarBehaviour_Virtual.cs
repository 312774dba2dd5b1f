/*
 * Runs an endless round in one routine: wait until the first workshop is unlocked, load at each
 * workshop in turn, wait out the drive away, then sell. StartWork ends the running round before it
 * begins another, so two never load side by side.
 */
namespace Brackenrow.Game;

/// <summary>Collects and sells the workshops' goods with waits in place of drives, for a scene whose truck does not.</summary>
public sealed class CarBehaviour_Virtual : Component
{
    private const float IdleSeconds = 3;

    public float RunToWorkShopTime = 8;
    public float RunWorkShopStepTime = 3;
    public float TruckWareTime = 3;
    public float RunOutTime = 8;
    public CarBehavior carBehavior = null!;

    private Routine? cycle;

    private static PlayerData playerData => GameApplication.App.playerData;

    public void StartWork()
    {
        StopWork();
        cycle = StartRoutine(Work());
    }

    public void StopWork() => cycle?.Stop();

    protected override void OnStart() => StartWork();

    private IEnumerable<Wait> Work()
    {
        yield return Wait.Frame;
        while (true)
        {
            while (!playerData.GetWorkShopUnlock(1))
                yield return Wait.Seconds(IdleSeconds);

            carBehavior.StopWrok();
            foreach (var wait in VisitWorkshops())
                yield return wait;

            yield return Wait.Seconds(RunOutTime);
            CarBehavior.SellItems();
        }
    }

    private IEnumerable<Wait> VisitWorkshops()
    {
        // Ends at the first locked workshop, even if a later one is unlocked. With the default
        // times, two workshops that both have goods take 8 + 3 + 3 + 8 + 3 = 25 seconds, and the
        // sale follows 8 seconds later.
        for (var id = 1; id <= PlayerData.WorkShopCount && playerData.GetWorkShopUnlock(id); id++)
        {
            if (id > 1)
                yield return Wait.Seconds(RunWorkShopStepTime);

            yield return Wait.Seconds(RunToWorkShopTime);
            if (CarBehavior.IsFull)
            {
                yield return Wait.Seconds(RunOutTime);
                yield break;
            }

            if (WorkShopCtr.Instance.GetItem(id).warehouse.LoadTruck())
                yield return Wait.Seconds(TruckWareTime);
        }
    }
}
