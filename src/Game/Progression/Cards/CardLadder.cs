using System.Globalization;

namespace Brackenrow.Game;

/// <summary>One line of cards, collected in order. Its level is the number of cards that are complete.</summary>
public sealed class CardLadder(CardCollection collection, BuffType type, IEnumerable<CardConf> cards)
{
    /// <summary>The indices of the cards completed since the collection's summary was last closed.</summary>
    public readonly List<int> newCardNo = [];

    public CardCollection Collection => collection;

    public BuffType Type => type;

    public IReadOnlyList<CardConf> Cards { get; } = [.. cards];

    public int Level => int.Clamp(collection.SavedLevel(type), 0, Cards.Count);

    public bool IsComplete => Level == Cards.Count;

    /// <summary>The card whose bonus is in force; none at level 0.</summary>
    public CardConf? Unlocked => Level > 0 ? Cards[Level - 1] : null;

    /// <summary>The card being collected, or the last one once all are complete.</summary>
    public CardConf Shown => Cards[int.Min(Level, Cards.Count - 1)];

    /// <summary>The fragments that the card being collected still lacks.</summary>
    public IEnumerable<ItemConf> Missing => IsComplete ? [] : collection.FragmentsOf(Shown).Where(collection.Lacks);

    /// <summary>The bonus in force, with its unit.</summary>
    public string TotalText => BonusBetween(null, Unlocked) + (AddsDamage ? "" : type == BuffType.Duration ? "s" : "%");

    // Every other line counts in ratios or seconds.
    private bool AddsDamage => collection.Kind == ItemType.pet && type == BuffType.Power;

    /// <summary>Translates a term and fills in what the card at an index adds to the one before it.</summary>
    public string Describe(int index, string term) =>
        string.Format(CultureInfo.InvariantCulture, Language.Translate(term), BonusBetween(Cards.ElementAtOrDefault(index - 1), Cards[index]));

    private static HugeNum DamageOf(CardConf? card) => (card as DamageCardConf)?._BuffValue2 ?? HugeNum.zero;

    private string BonusBetween(CardConf? lower, CardConf? higher)
    {
        if (AddsDamage)
            return (DamageOf(higher) - DamageOf(lower)).ToString();

        var step = (higher?.BuffValue1 ?? 0) - (lower?.BuffValue1 ?? 0);
        return (type == BuffType.Duration ? step : step * 100).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
