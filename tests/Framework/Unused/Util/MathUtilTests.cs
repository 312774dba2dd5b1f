/*
 * Asks for five random elements out of three: each is added once behind the 9 already in the list,
 * in no fixed order, hence the sorting.
 */
using QZ.Util;

namespace Brackenrow.Tests;

public class MathUtilTests
{
    [Fact]
    public void Random_choices_take_no_element_twice_and_cope_with_short_sources() => Sandbox.Run(_ =>
    {
        List<int> output = [9];
        MathUtil.RandomChoice([1, 2, 3], 5, output);

        Assert.Equal(9, output[0]);
        Assert.Equal([1, 2, 3, 9], output.Order());
        Assert.Null(MathUtil.RandomPick(Array.Empty<string>()));
    });
}
