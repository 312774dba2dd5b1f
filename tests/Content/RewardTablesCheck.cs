/*
 * Follows the references between the reward tables: fragments to cards, store offers to items, and
 * challenge levels through boxes to the fragments inside. KindOfItem and Box look up rows by
 * one-based id and give null for an id outside the table, which makes the conditions fail instead
 * of throwing. CheckCards also checks the icons, texts and bonus steps of the cards, and
 * CheckChallenges the content of the three boxes of each level.
 */
using System.Globalization;

namespace Brackenrow.Tests;

/// <summary>What the game takes for granted of the tables of cards, fragments, challenge boxes and the store.</summary>
public sealed class RewardTablesCheck : ContentCheck
{
    protected override void Check()
    {
        CheckCards();
        CheckChallenges();
        RequireOfEach(Tables.lSConfs, offer => offer.type != LSConf.LSItemType.Chip || KindOfItem(offer.itemID) is not null);
        Require(Tables.lSConfs.Any(offer => offer is { type: not LSConf.LSItemType.Chip, itemWeight: > 0 }));
    }

    /// <summary>
    /// Id 1 is the first row, so this is right only while the items are numbered in order, which
    /// CheckCards requires.
    /// </summary>
    private static ItemType? KindOfItem(int id) => Tables.itemConfs.ElementAtOrDefault(id - 1)?.itemtype;

    /// <summary>
    /// A level with too few drops yields 0 here, then position -1, and so null.
    /// </summary>
    private static DropConf? Box(SpecialConf level, int index) => Tables.dropConfs.ElementAtOrDefault(level.drop.ElementAtOrDefault(index) - 1);

    private void CheckCards()
    {
        RequireNumbered(Tables.itemConfs, item => item.id);
        RequireNumbered(Tables.businessmanConfs, card => card.ID);
        RequireFragments(Tables.SKillItems, Tables.skillConfs.Select(card => card.ID));
        RequireFragments(Tables.PetItems, Tables.PetBuffConfs.Select(card => card.ID));
        RequireFragments(Tables.BusinessmanItems, Tables.businessmanConfs.Select(card => card.ID));
        RequireOfEach(Tables.SKillItems, item => item.weight > 0 && item.stage >= 1 && item.stage <= Tables.ForestMaxLevel);

        CardConf[] cards = [.. Tables.skillConfs, .. Tables.PetBuffConfs, .. Tables.businessmanConfs];
        RequireAssets<Sprite>(cards.Select(card => card.Icon).Concat(Tables.itemConfs.Select(item => item.icon)).Select(icon => "Card/" + icon));
        RequireOfEach(cards, card => Language.Translate(card.Name).Contains("{0}") && Language.Translate(card.des).Contains("{0}"));
        RequireOfEach(Tables.businessmanConfs, card => card.BuffType == BuffType.Power);

        var skills = Tables.skillConfs.ToLookup(card => card.BuffType, card => card.BuffValue1);
        var pets = Tables.PetBuffConfs.ToLookup(card => card.BuffType, card => card.BuffValue1);
        // The sets must match exactly: a missing kind of bonus fails, and so does an additional
        // one.
        Require(skills.Select(line => line.Key).ToHashSet().SetEquals([BuffType.Power, BuffType.MoveSpeed, BuffType.Duration]));
        Require(pets.Select(line => line.Key).ToHashSet().SetEquals([BuffType.Power, BuffType.MoveSpeed, BuffType.AtSpeed]));
        // The power bonuses of pets are exempt from the rule of clean steps.
        foreach (var line in skills.Concat(pets.Where(line => line.Key != BuffType.Power)))
            RequireCleanSteps(line);

        RequireCleanSteps(Tables.businessmanConfs.Select(card => card.BuffValue1));
    }

    /// <summary>
    /// Needs at least one item, because the messages name the type of the first.
    /// </summary>
    private void RequireFragments(List<ItemConf> items, IEnumerable<int> cardIds)
    {
        var byCard = items.GroupBy(item => item.group).ToList();
        // Both sides are sorted, so the order of rows is free, but a card without fragments, a
        // fragment without a card or a repeated card id fails.
        Require(byCard.Select(card => card.Key).Order().SequenceEqual(cardIds.Order()), $"{items[0].itemtype} fragments and cards do not match");
        foreach (var card in byCard)
        {
            // The three fragments of a card must stand in the table in the order 1, 2, 3.
            Require(card.Select(item => item.itemNum).SequenceEqual([1, 2, 3]) && card.DistinctBy(item => item.dropNum).Count() == 1,
                $"{items[0].itemtype} card {card.Key} needs fragments 1, 2 and 3 in equal numbers");
        }
    }

    /// <summary>A card shows what it adds to the one before as a percentage, unrounded.</summary>
    private void RequireCleanSteps(IEnumerable<float> bonuses)
    {
        // The first bonus is measured from zero: 0.1 and 0.25 give the steps 10 and 15.
        foreach (var (before, after) in bonuses.Prepend(0).Zip(bonuses))
        {
            // Seven digits round off the noise of float subtraction. A step of 0.125 shows as
            // 12.5, and its point fails the test for digits, as would a minus sign.
            var shown = ((after - before) * 100).ToString("G7", CultureInfo.InvariantCulture);
            Require(after > before && shown.All(char.IsAsciiDigit), $"the bonus step from {before} to {after} shows as {shown}%");
        }
    }

    private void CheckChallenges()
    {
        var levels = Tables.specialConfs;
        RequireNumbered(Tables.dropConfs, drop => drop.ID);
        // Both arrays may be missing together, but not one alone.
        RequireOfEach(Tables.dropConfs, drop => drop.drops?.Length == drop.shredNum?.Length);
        RequireOfEach(levels, level => level is { Produce.Length: 4, Blood.Length: 4, valueID.Length: 4 });
        // The boxes are told apart by position: the first gives only wood, the second only gold,
        // the third gems and fragments.
        RequireOfEach(levels, level => Box(level, 0) is { dropWood: > 0, dropGold: 0, dropGem: 0, drops: null });
        RequireOfEach(levels, level => Box(level, 1) is { dropWood: 0, dropGold: > 0, dropGem: 0, drops: null });
        RequireOfEach(levels, level => Box(level, 2) is { dropWood: 0, dropGold: 0, dropGem: > 0 });
        // The third box holds either one fragment of any kind or exactly three, for a pet, a skill
        // and a businessman in that order. An unknown id or a missing list fails.
        RequireOfEach(levels, level => Box(level, 2)?.drops?.Select(KindOfItem).ToList()
            is [not null] or [ItemType.pet, ItemType.skill, ItemType.businessman]);

        // Nothing else gives the first one, and it opens both the bag and the store.
        Require(levels.Any(level => Box(level, 2)?.drops?.Select(KindOfItem).Contains(ItemType.businessman) ?? false));
    }
}
