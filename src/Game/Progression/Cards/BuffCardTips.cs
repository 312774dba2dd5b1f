/*
 * Show fills in the card, switches the node on and starts a timer; after three seconds FlyOut
 * hides the rest and sends the card, shrinking to half size, to the target within one second.
 */
namespace Brackenrow.Game;

/// <summary>Announces a completed card, which then flies into the album. A second card replaces the first at once.</summary>
public sealed class BuffCardTips : Component
{
    private const float ShownSeconds = 3;
    private const float FlightSeconds = 1;

    public Label text_buff = null!;
    public Image icon = null!;
    public Image bg = null!;

    /// <summary>Everything but the card.</summary>
    public Node des = null!;

    public Node Card = null!;
    public Node target = null!;

    private Vector3 origionPos;

    public void Show(string text, string iconName, Color color)
    {
        (text_buff.Text, icon.Sprite, bg.Color) = (text, CardCollection.Picture(iconName), color);
        Node.Active = true;
        Tween.After(ShownSeconds, FlyOut);
    }

    /// <summary>
    /// Taken before any flight, since the flight moves the card and this is the place it is put
    /// back to.
    /// </summary>
    protected override void OnWake() => origionPos = Card.Position;

    private void FlyOut()
    {
        des.Active = false;
        Card.ScaleTo(0.5f, FlightSeconds).Eased(Ease.OutElastic);
        Card.MoveTo(target.Position, FlightSeconds).Eased(Ease.OutElastic).Then(() =>
        {
            // The node goes off first, so the card's jump back to its place and full size is out
            // of sight.
            Node.Active = false;
            GameApplication.App.DelayFCall(1, () => (des.Active, Card.Position, Card.LocalScale) = (true, origionPos, Vector3.One));
        });
    }
}
