/*
 * Moves the player about a played game and checks that the workshop card and the coin labels find
 * room on the screen.
 */
namespace Brackenrow.Tests;

public class HudRoomTests
{
    [Fact]
    public void Cards_keep_clear_of_the_side_buttons_and_gain_labels_of_each_other() => PlayedGame.Play(game =>
    {
        var card = Stage.Find<UIWoodWorkshop>(includeInactive: true)!.RectNode;
        game.RunFor(CameraRig.OpeningSeconds);
        foreach (var (spot, isShown) in ((Vector3, bool)[])[(MapPlan.Spawn, true), (MapPlan.Factory.Zone, true), (MapPlan.PetRest, false)])
        {
            game.PutPlayerAt(spot);
            game.RunFor(2);
            // The range below is for the card's right edge, measured from the screen's centre: its
            // lower end keeps the left edge on the screen, its upper end spares the button column.
            Assert.Equal(isShown, card.GetAllInChildren<AlphaGroup>().All(group => group.Alpha == 1));
            if (isShown)
                Assert.InRange(card.AnchoredPosition.X + card.Width / 2, card.Width - Screen.Width / 2, Screen.Width / 2 - HudPlaces.ButtonSize);
        }

        for (var i = 0; i < 6; i++)
            UIMain.instance.DropAnimation(123_400, isPlayer: true);

        game.RunFor(0.5f);
        var labels = Stage.FindAll<CoinDrop>().Select(drop => Rect.Around(drop.Node.LocalPosition.XY, drop.RectNode.Size)).ToList();
        // Each label overlaps itself, so one match means no other.
        Assert.All(labels, label => Assert.Single(labels, label.Overlaps));
    });
}
