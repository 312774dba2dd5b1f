namespace Brackenrow.Game;

// The way in, the way out and the sale. What happens between the two ways belongs to the trip.
public sealed partial class CarBehavior
{
    private const int PathResolution = 20;
    private const float LookAhead = 0.1f;

    private static Vector3[] WayPoints(Node path) => [.. path.Children.Select(point => point.Position)];

    /// <summary>Empties the truck for coins, and answers how many.</summary>
    private static HugeNum SellLoad(float unitPrice)
    {
        var takings = Data.LogInCar * unitPrice;
        var bonus = takings * GameApplication.App.businessCtr.GetBuffFloatVaule();
        Data.LogInCar = 0;
        Data.CoinValue += takings + bonus;
        Display.PlayCoinAnimation(takings, bonus);
        return takings + bonus;
    }

    private void DriveInFront()
    {
        if (readyToWorkForWorkshop)
            StartWorkForWorkShop();

        car.Position = trip.WayIn[0];
        Trace($"{driveInWaitingTime * buff}秒后开始驶入");
        Display.BackToHome((driveInWaitingTime + trip.SecondsIn + driveInBackTime) * buff);
        After(driveInWaitingTime * buff, () =>
        {
            Trace($"开始驶入, {trip.SecondsIn * buff}秒后到达");
            RunPath(trip.WayIn, trip.SecondsIn, Vector3.Back, trip.Arrive);
        });
    }

    private void DriveOut()
    {
        SetParked(false);
        Trace($"开始驶出, {trip.SecondsOut * buff}秒后驶到目的地");
        Display.ToSellLogs((trip.SecondsOut + driveOutWaitingTime) * buff);
        RunPath(trip.WayOut, trip.SecondsOut, Vector3.Back, WaitAtSalePoint);
    }

    private void WaitAtSalePoint()
    {
        Trace($"开始出售{trip.Cargo}, {driveOutWaitingTime * buff}秒后完成");
        After(driveOutWaitingTime * buff, () =>
        {
            trip.Sell();
            DriveInFront();
        });
    }

    private void RunPath(Vector3[] way, float seconds, Vector3 leadingAxis, Action arrived) =>
        car.MoveAlong(way, seconds * buff, PathResolution).LookingAhead(LookAhead, leadingAxis).Eased(Ease.InOutSine).Then(arrived);

    /// <summary>One kind of round trip.</summary>
    /// <param name="Arrive">Takes over at the end of the way in, and ends by calling <see cref="DriveOut"/>.</param>
    /// <param name="Cargo">What the trace calls the load.</param>
    private sealed record Trip(Vector3[] WayIn, float SecondsIn, Action Arrive, Vector3[] WayOut, float SecondsOut, string Cargo, Action Sell);
}
