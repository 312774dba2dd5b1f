/*
 * Shoots the card sprites on a sheet, and the album's pages in three states: empty, half and full.
 * The album view moves through the states in one launch by granting fragments, so the states can
 * only be shot in that order. Every page gives two pictures, the album itself and its summary.
 */
namespace Brackenrow.Gallery;

/// <summary>The cards' pictures, and the album as it fills.</summary>
internal static class CardViews
{
    private static readonly CardType[] Pages = [CardType.skill, CardType.pet, CardType.businessman];

    private static GameApplication App => GameApplication.App;

    [View("card-pictures", EmptyStage = true)]
    private static void Pictures(Studio studio) =>
        studio.ShootSprites(Assets.Paths.Where(path => path.StartsWith("Card/", StringComparison.Ordinal)).Select(Assets.Get<Sprite>));

    [View("album")]
    private static void Album(Studio studio)
    {
        App.playerData.SkillOpen = App.playerData.isUnlockPet = App.playerData.isBusinessmanOpen = true;
        studio.RunFor(2);
        ShootPages(studio, "empty");

        // Groups up to 5 are granted whole, and groups 6 to 8 only where the id leaves 0 or 1 when
        // divided by 4: there id 9 is granted and id 10 is not.
        Grant(fragment => fragment.group <= 5 || (fragment.group <= 8 && fragment.id % 4 < 2));
        studio.RunFor(2.5f);
        studio.Shoot("popup");
        studio.RunFor(2);
        ShootPages(studio, "half");

        // This grants every fragment, including those that the half state was already given.
        Grant(_ => true);
        studio.RunFor(4.5f);
        ShootPages(studio, "full");
    }

    private static void Grant(Func<ItemConf, bool> wanted)
    {
        foreach (var fragment in App.ReadTablesManager.itemConfs.Where(wanted))
        {
            // Fragments are dropped one at a time, dropNum times; a dropNum of 0 drops nothing.
            for (var i = 0; i < fragment.dropNum; i++)
                App.dropCtr.DropShopItem(fragment.id, 1);
        }
    }

    private static void ShootPages(Studio studio, string state)
    {
        // Both windows are looked up among inactive nodes too, since they are hidden whenever no
        // page is being shot.
        var (album, summary) = (Stage.Find<UIillustratedhandbook>(includeInactive: true)!, Stage.Find<CollectOver>(includeInactive: true)!);
        foreach (var page in Pages)
        {
            Radio.Emit(QZEvent.RETURN_COLLECT, page);
            studio.RunFor(0.3f);
            studio.Shoot($"{state}-{page}");
            album.Node.Active = false;
            Radio.Emit(QZEvent.COLLECTOVER);
            studio.RunFor(0.3f);
            studio.Shoot($"{state}-{page}-summary");
            summary.Node.Active = false;
        }
    }
}
