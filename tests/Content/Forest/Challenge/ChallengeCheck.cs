/*
 * Matches the challenge levels and their boxes with the tree templates, the drop table, the box
 * prefabs and the points of the strip in the loaded scene.
 */
namespace Brackenrow.Tests;

/// <summary>Every challenge level can be planted on the strip.</summary>
public sealed class ChallengeCheck : ContentCheck
{
    protected override void Check()
    {
        RequireAssets<Template>(Tables.specialConfs.SelectMany(level => level.valueID).Select(name => "Tree/" + name).Concat(CreateTree.BoxPaths));
        // Drop ids count from 1, so 0 fails.
        RequireOfEach(Tables.specialConfs, level => level.drop.Length == 3 && level.drop.All(id => id >= 1 && id <= Tables.dropConfs.Length));
        Require(Tables.generalConf.bloodModulus is { Length: 3 });
        Require(QZResources.Instance.GitboxPrefab.Count == CreateTree.BoxPaths.Length);
        // A path's index in BoxPaths is also the number of its band.
        foreach (var (index, path) in CreateTree.BoxPaths.Index())
            Require(Stage.Find<CreateTree>()!.PointsOfBand(index).Count > 0, $"the strip has no point in the band of {path}");
    }
}
