namespace Brackenrow.Tests;

public class SoakTests
{
    [Theory]
    [InlineData(Career.Early, 5, 2)]
    [InlineData(Career.Middle, 11, 1)]
    [InlineData(Career.End, 5, 2)]
    public void Random_play_breaks_nothing(Career career, int minutes, int launches) =>
        new SoakRun(career, seed: 1, TextWriter.Null).Play(minutes, launches);

    /// <summary>
    /// Between the counts of a short launch, four gains of wood float up at once, then the bursts of coins, gems and wood each fill their
    /// pool in turn; or else ten coins more stay on the layer each time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_census_allows_for_the_bursts_pools_but_not_for_icons_that_stay(bool leaks) => PlayedGame.Play(game =>
    {
        var (census, hud, layer) = (new Census(), UIMain.instance, QZUIController.Instance.UIAnimationObjects);
        AwardType[] bursts = [AwardType.Gold, AwardType.Diamond, AwardType.wood];
        for (var count = 0; count < 12; count++)
        {
            if (count is 3 or 5 or 7 or 9)
            {
                if (count == 3)
                    for (var gain = 0; gain < 4; gain++)
                        hud.DropAnimation(gain + 1, isPlayer: true);
                else
                    game.App.flycoin.AwardFlyFunc(bursts[count / 2 - 2], hud.Node);

                for (var coin = 0; leaks && coin < 10; coin++)
                    Kit.Icon(Icons.Coin).SetParent(layer);
            }

            game.RunFor(3);
            census.Take();
        }

        if (leaks)
            Assert.Contains("\"Icon\" nodes keep growing", Assert.ThrowsAny<Exception>(census.CheckForGrowth).Message);
        else
            census.CheckForGrowth();
    });
}
