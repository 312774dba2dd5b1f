namespace Brackenrow.Tests;

/// <summary>Every truck level has a model.</summary>
public sealed class ProductionCheck : ContentCheck
{
    protected override void Check() => RequireOfEach(Tables.carConfs, row => row.carId >= 1 && row.carId <= QZResources.Instance.cars.Length);
}
