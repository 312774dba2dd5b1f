/*
 * Runs a workshop's conveyor arrows in a sandbox stage, without a played game, to check the order
 * in which they light, their colour under a boost and that they go dark once stopped.
 */
namespace Brackenrow.Tests;

public class ArrowsTests
{
    [Fact]
    public void A_workshops_arrows_flash_in_turn_in_the_colour_of_the_goods_boost() => Sandbox.Run(stage =>
    {
        Kit.ConveyorArrows(out var row);
        var arrows = row.GetAllInChildren<Image>();
        var animation = row.Add(new UIArrowsAnimation { normalColor = Color.Green, doubleColor = Color.Red });

        animation.StartWork(isDouble: false);
        stage.RunFor(0.25f);
        Assert.Equal([true, true, false, false], arrows.Select(arrow => arrow.Alpha > 0));

        Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, ADBufferType.ad_wood_time, true);
        // Alpha varies as the arrows flash, so it is set to 1 before the colours are compared.
        Assert.Equal(Color.Green, arrows[0].Color with { A = 1 });
        Radio.Emit(QZEvent.ADBUFF_CHANGE_EVENT, ADBufferType.ad_goods_time, true);
        Assert.Equal(Color.Red, arrows[0].Color with { A = 1 });

        animation.StopWrok();
        stage.RunFor(0.7f);
        Assert.All(arrows, arrow => Assert.Equal(0, arrow.Alpha));
    });
}
