namespace Brackenrow.Game;

/// <summary>A wood icon that homes in on a building's stock, shrinks away there and destroys itself.</summary>
public sealed class WoodCollectAnimation : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float VanishingScale = 0.35f;

    private Node? target;
    private float speed;

    /// <summary>Moves wood, but no more than is carried, to the factory's store, and sends a new icon from the player to a widget.</summary>
    public static void HandOver(HugeNum amount, Node container, Node target)
    {
        var icon = QZResources.Instance.woodIconMoveToTarget.Instantiate(container);
        var player = QZUtils.ConvertWorldPosToUICameraPos(QZGameController.Instance.playerTransform, container.Canvas!.Camera, container);
        icon.LocalPosition = new Vector3(player.X, player.Y + 40, 0);
        icon.ChangeLayer(nameof(Layer.UI));
        icon.Get<WoodCollectAnimation>().SetTarget(target, 0.1f);

        var playerData = GameApplication.App.playerData;
        amount = HugeNum.Min(amount, playerData.WoodValue);
        playerData.WoodValue -= amount;
        playerData.StoragedWoodValue += amount;
    }

    /// <param name="s">The share of the remaining distance that a step covers.</param>
    public void SetTarget(Node t, float s) => (target, speed) = (t, s);

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;

        Node.Position = Maths.Lerp(Node.Position, target.Position, speed);
        var hasArrived = Vector3.Distance(Node.Position, target.Position) <= ArrivalDistance;
        Node.LocalScale = hasArrived ? Maths.Lerp(Node.LocalScale, Vector3.Zero, 0.09f) : Maths.Lerp(Node.LocalScale, Vector3.One, 0.2f);
        if (hasArrived && Node.LocalScale.X < VanishingScale)
            Node.Destroy();
    }
}
