namespace Brackenrow.Game;

/// <summary>The skill button: its gauge fills with energy, and once it is full a press sets the character whirling for a while.</summary>
public sealed class SkillRelease : RadioComponent
{
    /// <summary>The animator's parameters: whether the skill runs, and how fast its motion plays.</summary>
    public const string Skill_2 = "Skill_2", SkillPause = "SkillPause";

    /// <summary>After the end, trees give no energy and the speed bonus lingers for this long.</summary>
    private const float TailSeconds = 0.8f;

    private const float SecondsBetweenPulses = 3;

    public Animator aniSpeed = null!;

    /// <summary>The energy boost's button, whose offer stays shut from a full gauge to the skill's end.</summary>
    public MainADButton mainAdButton = null!;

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

    /// <summary>The seconds left of the running skill.</summary>
    private float timer;

    private bool pause;
    private bool fullEnergy;

    private static PlayerData Data => GameApplication.App.playerData;

    private static GeneralConf General => GameApplication.App.ReadTablesManager.generalConf;

    private static SkillManager Cards => GameApplication.App.skilMgr;

    private static QZGameController Player => QZGameController.Instance;

    private static float timeBuff => General.skillTime + Cards.GetBuffValueFloat(BuffType.Duration);

    public void SkillReleases()
    {
        if (Data.SkillEnergy < General.maxEnergoy || !Data.sKill_release)
            return;

        SetWhirling(true);
        (Data.sKill_release, timer) = (false, timeBuff);
        Radio.Emit(QZEvent.SKILL_ENERGY, timer);
        Data.SkillEnergy = 0;
        Player.SkillRelease(Cards.GetBuffValueFloat(BuffType.Power), Cards.GetBuffValue(BuffType.Power));
        Player.RefreshRightWeaponDmg();
        Player.moveSetSpeed.CalSpeed();
        ShowReleased();
    }

    protected override void OnFrame()
    {
        if (Data.sKill_release)
        {
            ShowEnergy((float)Data.SkillEnergy / General.maxEnergoy);
        }
        else if (timer > 0 && !pause)
        {
            timer -= GameTime.Delta;
            ShowTimeLeft();
            if (timer <= 0)
                EndSkillReleases();
        }
    }

    private void EndSkillReleases()
    {
        SetWhirling(false);
        Player.SkillReleaseEnd();
        Player.RefreshRightWeaponDmg();
        ShowEnded();
        Tween.After(TailSeconds, static () =>
        {
            Data.sKill_release = true;
            Player.moveSetSpeed.CalSpeed();
        });
    }

    private void SetWhirling(bool on)
    {
        aniSpeed.SetBool(Skill_2, on);
        Player.joystick.isSkilling = on;
        Player.joystick.Skilling(on);
    }

    [RadioEvent(QZEvent.SKILL_PAUSE)]
    private void PauseSkill(int eventid, bool b, float speed)
    {
        if (!Player.joystick.isSkilling)
            return;

        Player.joystick.SkillPause = pause = b;

        // Also on resuming: he whirls on the spot until the player steers him.
        Player.joystick.Skilling(false);
        Radio.Emit(QZEvent.SKILL_PAUSE, b);
        aniSpeed.SetFloat(SkillPause, speed);
    }

    // What the button shows.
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
