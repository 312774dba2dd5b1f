namespace Brackenrow.Game;

// What shows over the cage: the pet's remarks, with a pause between them, or the bar while it is being hit.
public sealed partial class Cage
{
    private const float TipSeconds = 6;
    private const float PauseSeconds = 2;
    private const float BarSeconds = 3;

    private static readonly string[] Tips =
        [LocTermKeys.D_pets_desc_1, LocTermKeys.D_pets_desc_2, LocTermKeys.D_pets_desc_3, LocTermKeys.D_pets_desc_4];

    /// <summary>The piece of the canvas that holds the bubble and the bar.</summary>
    public Node labels = null!;

    /// <summary>The speech bubble.</summary>
    public Node CageTip = null!;

    public Label text = null!;

    /// <summary>The bar.</summary>
    public Node Cageblood = null!;

    // The seconds that are left of the tip, of the pause before it, and of the bar.
    private float time, Zhtime, showtime;

    protected override void OnEnable() => labels.Active = true;

    protected override void OnDisable() => labels.Active = false;

    protected override void OnFrame()
    {
        if (showtime > 0)
        {
            if ((showtime -= GameTime.Delta) <= 0)
                (CageTip.Active, Cageblood.Active) = (true, false);
        }
        else if (Zhtime > 0)
        {
            CageTip.Active = (Zhtime -= GameTime.Delta) <= 0;
        }
        else if ((time -= GameTime.Delta) <= 0)
        {
            LocalizeTool.ChangeTerm(text, Tips[Rng.Shared.Range(0, Tips.Length)]);
            (time, Zhtime, CageTip.Active) = (TipSeconds, PauseSeconds, false);
        }
    }

    private void ShowHit(bool isTooWeak)
    {
        (showtime, Zhtime) = (BarSeconds, 0);
        (CageTip.Active, Cageblood.Active) = (isTooWeak, true);
        if (isTooWeak)
            LocalizeTool.ChangeTerm(text, LocTermKeys.D_pet_guide_1);
    }
}
