namespace Brackenrow.Tests;

/// <summary>Every slot has its point, every tree level its template, and every special kind its own tree.</summary>
public sealed class ForestCheck : ContentCheck
{
    protected override void Check()
    {
        var resources = QZResources.Instance;
        Require(QZMapManager.Instance.treePoints.Children.Count >= resources.mapConf.maxTreeCount);
        RequireAssets<Template>(Tables.treeDataConfs.Select(row => QZMapManager.TemplatePath(row.level)));
        RequireOfEach(Tables.specialTreeConfs, row => resources.TreeSpecialList[(int)row.type].BuildAsleep().Get<TreeBase>().treeType == row.type);
    }
}
