/*
 * Checks a store whose values carry a balance that reads draw on, until the value is gone.
 */
using QZ.Util;

namespace Brackenrow.Tests;

public class DataBankTests
{
    /// <summary>
    /// Balance 3 lasts for three withdrawals of 1, while 2 is used up by a single withdrawal of 5.
    /// A withdrawal of -4 adds nothing: two reads still empty a balance of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 5, 1)]
    [InlineData(2, -4, 2)]
    public void A_value_is_gone_once_its_balance_is_withdrawn(int balance, int withdrawal, int reads)
    {
        var bank = new DataBank<string, int>();
        bank.Set(7, "oak", balance);

        for (var i = 0; i < reads; i++)
            Assert.Equal("oak", bank.Get(7, withdrawal));

        Assert.Equal("7 not found.", Assert.Throws<KeyNotFoundException>(() => bank.Get(7)).Message);
    }

    /// <summary>
    /// Get keeps answering in both cases, but TryGet finds only the value with the negative
    /// balance.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void A_value_without_a_positive_balance_stays(int balance, bool foundByTryGet)
    {
        var bank = new DataBank<string, int>();
        bank.Set(7, "oak", balance);

        Assert.Equal(("oak", "oak", foundByTryGet), (bank.Get(7), bank.Get(7), bank.TryGet(7, out _)));
    }

    [Fact]
    public void Trying_the_shared_bank_before_it_exists_answers_false() => Assert.False(DataBank<Guid, int>.S_TryGet(1, out _));
}
