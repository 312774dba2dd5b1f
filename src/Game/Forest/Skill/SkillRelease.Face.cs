namespace Brackenrow.Game;

// What the button shows.
public sealed partial class SkillRelease
{
    private const float SecondsBetweenPulses = 3;

    /// <summary>The energy gauge.</summary>
    public Image _image = null!;

    /// <summary>Shown from a full gauge to the release.</summary>
    public Node complete = null!;

    /// <summary>Hidden from a full gauge to the skill's end.</summary>
    public Node noComplete = null!;

    /// <summary>Shines round the button while it flies to its place for the first time.</summary>
    public Node arrivalGlow = null!;

    /// <summary>The place of the energy boost's button.</summary>
    public Node boostOffer = null!;

    public Node caption = null!;
    public Node iconPos = null!;
    public Image maskImage = null!;
    public TenthsLabel tmptime = null!;

    private bool fullEnergy;

    /// <summary>Strips the button for its first flight.</summary>
    public void BeginArrival()
    {
        (arrivalGlow.Active, caption.Active, _image.Node.Active) = (true, false, false);
        ShowCharging(false);
    }

    /// <summary>The first charge is a gift.</summary>
    public void Arrive()
    {
        (arrivalGlow.Active, caption.Active, _image.Node.Active) = (false, true, true);
        Data.SkillEnergy = General.maxEnergoy;
    }

    private void ShowEnergy(float share)
    {
        _image.FillAmount = share;
        if (share >= 1 && !fullEnergy)
            FullEnergy();
    }

    private void FullEnergy()
    {
        (fullEnergy, complete.Active) = (true, true);
        ShowCharging(false);
        DOAnimation();
    }

    private void DOAnimation()
    {
        iconPos.Wobble();
        Tween.After(SecondsBetweenPulses, DOAnimation).InGameTime().For(iconPos);
    }

    private void ShowReleased()
    {
        iconPos.KillTweens();
        (fullEnergy, complete.Active, tmptime.Node.Active) = (false, false, true);
        ShowTimeLeft();
    }

    private void ShowTimeLeft() => (_image.FillAmount, maskImage.FillAmount, tmptime.Seconds) = (timer / timeBuff, timer / timeBuff, timer);

    private void ShowEnded()
    {
        tmptime.Node.Active = false;
        ShowCharging(true);
    }

    // The boost's button goes too, rather than stay there and not answer.
    private void ShowCharging(bool on) => noComplete.Active = boostOffer.Active = mainAdButton.isUse = on;
}
