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

    public Node caption = null!;
    public Node iconPos = null!;
    public Image maskImage = null!;
    public TenthsLabel tmptime = null!;

    private bool fullEnergy;

    /// <summary>Strips the button for its first flight.</summary>
    public void BeginArrival() => (noComplete.Active, arrivalGlow.Active, caption.Active, _image.Node.Active) = (false, true, false, false);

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
        (fullEnergy, complete.Active, noComplete.Active) = (true, true, false);
        mainAdButton.isUse = false;
        DOAnimation();
        Tween.After(SecondsBetweenPulses, DOAnimation).InGameTime().Looped().For(iconPos);
    }

    private void DOAnimation() => iconPos.Wobble();

    private void ShowReleased()
    {
        iconPos.KillTweens();
        (fullEnergy, complete.Active, tmptime.Node.Active) = (false, false, true);
        ShowTimeLeft();
    }

    private void ShowTimeLeft() => (_image.FillAmount, maskImage.FillAmount, tmptime.Seconds) = (timer / timeBuff, timer / timeBuff, timer);

    private void ShowEnded()
    {
        (noComplete.Active, tmptime.Node.Active) = (true, false);
        mainAdButton.isUse = true;
    }
}
