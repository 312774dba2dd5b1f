namespace Brackenrow.Game;

/// <summary>One log model, which is thrown from place to place again and again.</summary>
/// <param name="grows">Whether it starts small and swells to the size of the piece that it lands on.</param>
public sealed class LogFlight(float seconds, bool grows, Action landed)
{
    private const float ArcHeight = 0.6f;
    private const float StartSize = 0.2f;

    private Node? model;
    private Tween? path;

    public void Fly(Node from, Node to)
    {
        model ??= QZResources.Instance.logModel.Instantiate(QZGameController.Instance.WorldAnimationObjects);
        if (path is { IsAlive: true })
            Land();

        var rng = Rng.Shared;
        (model.Active, model.Position) = (true, from.Position);
        model.EulerAngles = new Vector3(rng.Range(0f, 360f), rng.Range(0f, 360f), rng.Range(0f, 360f));
        model.TurnTo(to.Rotation, 0.49f);
        if (grows)
            Grow(model, to.WorldScale);

        path = model.MoveAlong([(from.Position + to.Position) / 2 + Vector3.Up * ArcHeight, to.Position], seconds).Then(Land);
    }

    private static void Grow(Node log, Vector3 size)
    {
        log.LocalScale = size * StartSize;
        log.ScaleTo(Axis.X, size.X, 0.49f).Eased(Ease.OutBack);
        log.ScaleTo(Axis.Y, size.Y, 0.46f).Eased(Ease.OutBack);
        log.ScaleTo(Axis.Z, size.Z, 0.43f).Eased(Ease.OutBack);
    }

    private void Land()
    {
        model!.Active = false;
        model.KillTweens();
        landed();
    }
}
