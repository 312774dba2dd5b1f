/*
 * Stores typed members by name and reads them back, with and without a fallback value.
 */
namespace Brackenrow.Tests;

public class DynamicObjectLegacyTests
{
    [Fact]
    public void A_member_is_found_by_its_exact_type_and_its_name_in_any_case()
    {
        var thing = new DynamicObjectLegacy();
        thing.Set("Speed", 3);
        thing.Set<string?>("owner", null);

        // "Speed" is held as an int, so asking for a long gives the fallback 9. A stored null
        // counts as found and wins over "nobody".
        Assert.Equal((3, 9L, null), (thing.Get<int>("speed"), thing.Get("speed", 9L), thing.Get<string?>("owner", "nobody")));
        Assert.Equal("FieldName: speed", Assert.Throws<MissingFieldException>(() => thing.Get<long>("speed")).Message);
        Assert.Throws<ArgumentException>(() => thing.Has<float>(""));
    }
}
