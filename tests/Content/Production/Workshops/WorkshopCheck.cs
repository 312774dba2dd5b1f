namespace Brackenrow.Tests;

/// <summary>Every workshop stands in the scene and has a name, and so has every product, with a picture.</summary>
public sealed class WorkshopCheck : ContentCheck
{
    protected override void Check()
    {
        Require(WorkShopCtr.Instance.wSItems.Count == Tables.workShopConfs.Length);
        RequireTerms(Tables.workShopConfs.Select(shop => UIWorkShopCtr.NameTerm(shop.shopId)));
        RequireTerms(Tables.productConfs.Select(product => product.name));
        RequireOfEach(Tables.productConfs, product => product.Icon is not null);
    }
}
