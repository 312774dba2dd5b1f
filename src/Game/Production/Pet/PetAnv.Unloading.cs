/*
 * Empties the pet's load into the factory's store while the pet sits. OutLog starts the routine
 * and returns the sitting time at once; the routine then moves one share per step until CurWood,
 * which lives in the player data, is used up.
 */
namespace Brackenrow.Game;

// At home the load goes to the factory's store in steps, each with a figure over the pet's head.
public sealed partial class PetAnv
{
    private const float StepSeconds = 0.3f;
    private const int MostSteps = 10;
    private const float LingerSeconds = 2;

    public HugeNum CurWood
    {
        get => playerData.pet_WoodnNum;
        set => playerData.pet_WoodnNum = value;
    }

    /// <summary>Starts the unloading, and answers how many seconds it takes.</summary>
    private float OutLog()
    {
        // A load of 4 gives 4 steps of 1 wood and 1.2 seconds; a load of 25 gives 10 steps of 2.5
        // and 3 seconds.
        var steps = CurWood <= MostSteps && CurWood.TryGetFloat(out var few) ? few : MostSteps;
        StartRoutine(OutLogAnim(CurWood > MostSteps ? CurWood / MostSteps : 1));
        return steps * StepSeconds;
    }

    private IEnumerable<Wait> OutLogAnim(HugeNum share)
    {
        var panel = QZUIController.Instance.UIFactory;
        panel.Active = true;
        yield return Wait.Frame;
        while (true)
        {
            // The smaller amount keeps the last step from overdrawing the load: 2.5 wood goes as
            // 1, 1 and 0.5.
            var wood = HugeNum.Min(share, CurWood);
            CurWood -= wood;
            playerData.StoragedWoodValue += wood;
            ShowFigure(panel, wood);
            if (CurWood <= 0)
                break;

            yield return Wait.Seconds(StepSeconds);
        }

        // This wait is not part of the time from OutLog, so the panel can outlast the sitting.
        yield return Wait.Seconds(LingerSeconds);
        panel.Active = false;
    }

    private void ShowFigure(Node panel, HugeNum wood)
    {
        var figure = QZResources.Instance.woodResForPet.Instantiate(panel);
        figure.Get<CoinDropForPet>().SetValue(wood);
        figure.LocalPosition = new Vector3(QZUIController.Instance.PointOver(Node), 0) + Vector3.Up * 50;
        figure.MoveLocalBy(Vector3.Up * 120, 0.5f).Eased(Ease.OutBack);
        figure.ScaleTo(1, 0.5f).From(new Vector3(0.8f, 1.2f, 1)).Delayed(0.3f).Eased(Ease.OutBack).Then(() =>
        {
            figure.Get<AlphaGroup>().FadeTo(0, 0.2f);
            figure.ScaleTo(0.5f, 0.2f);
            figure.MoveLocalBy(Vector3.Down * 30, 0.2f).Then(() => Tween.After(0.2f, figure.Destroy));
        });
    }
}
