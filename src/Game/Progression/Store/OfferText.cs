/*
 * Turns the store's offer into JSON and back, with one set of options for both ways, so that the
 * slots' public fields are included. Reading checks what it gets: malformed text or a wrong number
 * of slots gives null, while a slot with an unusable row is replaced by an empty one and the
 * others are kept.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brackenrow.Game;

/// <summary>The store's offer as the JSON text that the save holds.</summary>
public static class OfferText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    public static string Write(LimitStoreCtr.LSItemData[] offer) => JsonSerializer.Serialize(offer, Options);

    /// <summary>Null for an empty text, and for one that cannot be read.</summary>
    public static LimitStoreCtr.LSItemData[]? Read(string text)
    {
        if (text == "")
            return null;

        try
        {
            // The exception for a wrong count is caught below, so it takes the same path as
            // malformed JSON.
            return JsonSerializer.Deserialize<LimitStoreCtr.LSItemData?[]>(text, Options) is { Length: LimitStoreCtr.SlotCount } slots
                ? Array.ConvertAll(slots, slot => IsSound(slot?.conf) ? slot! : new LimitStoreCtr.LSItemData())
                : throw new JsonException($"It is not a list of {LimitStoreCtr.SlotCount} slots.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"The store's saved offer cannot be read, and is picked afresh. {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Item ids count from 1, as a fragment is looked up at itemID - 1: with 20 items, 1 to 20 pass
    /// and 0 or 21 fail.
    /// </summary>
    private static bool IsSound(LSConf? row) =>
        row is { gemNum: not null, itemNum: not null } && HugeNum.TryParse(row.gemNum, out _) && HugeNum.TryParse(row.itemNum, out _)
        && (row.type is LSConf.LSItemType.Wood or LSConf.LSItemType.Gold
            || (row.type == LSConf.LSItemType.Chip && row.itemID >= 1 && row.itemID <= GameApplication.App.ReadTablesManager.itemConfs.Length));

    /// <summary>
    /// Lower orders are written first, so fields (0) come before properties (1).
    /// </summary>
    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
    }
}
