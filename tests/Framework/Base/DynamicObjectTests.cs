/*
 * Checks that DynamicObject keeps members by type and case-insensitive name.
 */
namespace Brackenrow.Tests;

public class DynamicObjectTests
{
    [Fact]
    public void A_member_is_known_by_its_exact_type_and_its_name_in_any_case()
    {
        var thing = new DynamicObject();
        thing.Set("Speed", 1);
        thing.Set("SPEED", 3);
        // The second Set replaced the first. Asking for a long misses the int member and returns
        // the fallback of 7.
        Assert.Equal((3, 7L), (thing.Get<int>("speed"), thing.Get("speed", 7L)));
        Assert.Throws<DynamicObject.InvalidMemberNameException>(() => thing.Has<int>(""));

        thing.Unset<int>("speed");
        Assert.Equal("MemberName: Speed", Assert.Throws<DynamicObject.MemberNotFoundException>(() => thing.Get<int>("Speed")).Message);
    }
}
