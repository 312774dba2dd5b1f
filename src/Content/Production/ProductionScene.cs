namespace Brackenrow.Content;

/// <summary>The road from wood to coins: the sawmill, the truck with its station, the workshops and the pet.</summary>
public static class ProductionScene
{
    public static void Build(UiRoot ui, QZResources resources)
    {
        resources.woodIconMoveToTarget = new Template(() => Kit.Icon(Icons.Wood, 84).With(new WoodCollectAnimation()));
        resources.logModel = new Template(() => new Node("Flying log").Add(new MeshView(SawmillModel.Log)).Node);
        resources.cars = Array.ConvertAll(TruckModel.All, model => new Template(() => model.Build()));
        FactoryScene.Build(ui);
        TruckScene.Build(ui).Bag = BagScene.Build(ui);
        CarStationScene.Build(ui);
        WorkshopScene.Build(ui, resources);
        PetScene.Build(ui, resources);
    }
}
