/*
 * Builds the skill's interface and connects it to the player, the boost button and the flights.
 * Build creates the controllers, and the helpers below it lay out the pictures and write them into
 * the controllers' fields through out arguments. The button, the countdown and the window then go
 * to three different layers of the interface.
 */
namespace Brackenrow.Content;

/// <summary>The skill's button, its countdown over the player, and the window that introduces it.</summary>
public static class SkillScene
{
    private const float ButtonSize = 208;
    private const float FaceSize = 156;

    /// <summary>
    /// The player must already have his Animator, since it is fetched here. The new Button and
    /// SkillTimer are assigned inside the calls, so the stored reference and the attached component
    /// are the same object.
    /// </summary>
    public static void Build(UiRoot ui, Node player, MainADButton energyBoost, SpecialTreeFlyPos flights)
    {
        var skill = new SkillRelease { aniSpeed = player.Get<Animator>(), mainAdButton = energyBoost, boostOffer = ui.Places.EnergyBoost };
        ui.Places.Skill.Holding(Kit.Sheet("Landing place", Button(skill).With(ui.Controller.uiMain.btSkill = new Button())));
        ui.WorldLabels.Holding(
            Kit.Area("Over the player", 0, 0, Countdown(flights.skillTimer = new SkillTimer())).With(new SkillTopTimer(new Vector2(0, 180))).With(new ClearOfRings()).With(new ClearOfHud(reach: 200)));
        ui.Windows.Holding(IntroductionWindow.Build());
    }

    // The face is red while the skill runs, when neither the blue nor the golden one covers it.
    private static RectNode Button(SkillRelease skill) => Kit.Touchable("Skill button", ButtonSize, ButtonSize).With(skill).Holding(
        Rays(420).As(out skill.arrivalGlow).Hidden(),
        Dial(ButtonSize, out skill._image),
        Face(Tone.Red),
        Face(Tone.Blue).As(out skill.noComplete),
        Kit.Sheet("Ready", Rays(340), Face(Tone.Gold)).As(out skill.complete).Hidden(),
        Kit.Icon(Icons.Skill, 112).At(Anchor.Center, y: 8).As(out skill.iconPos),
        Sweep(Skins.Circle, FaceSize - 20, out skill.maskImage).Tinted(Color.Black.Faded(0.45f)),
        Seconds(out skill.tmptime, 50).Hidden(),
        Kit.Footnote(out _).Saying(LocTermKeys.D_Skill_Icon_text_1).As(out skill.caption));

    private static RectNode Countdown(SkillTimer timer) =>
        Dial(128, out timer._image).Holding(Seconds(out timer._text, 34)).With(timer).HiddenAtStart();

    private static RectNode Dial(float size, out Image gauge) =>
        Kit.Picture("Dial", Skins.Dial, size, size).Holding(Sweep(Skins.Gauge, size, out gauge));

    /// <summary>
    /// The fill starts at 0, so nothing of the sweep shows until its owner raises the amount.
    /// </summary>
    private static RectNode Sweep(Sprite sprite, float size, out Image image)
    {
        var sweep = Kit.Icon(sprite, out image, size);
        (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0);
        return sweep;
    }

    private static RectNode Face(Tone tone) => Kit.Icon(Skins.Disc(tone), FaceSize).At(Anchor.Center, y: -2);

    private static RectNode Rays(float size) => Kit.Icon(Skins.Rays, size).Tinted(Palette.Highlight).With(new Pulse(0.08f, 0.9f));

    /// <summary>
    /// The width grows with the type, 2.7 times its size: 135 for the button's 50 and about 92 for
    /// the countdown's 34.
    /// </summary>
    private static RectNode Seconds(out TenthsLabel label, float size) =>
        Kit.Text(out _, TextStyle.Outlined(size), size * 2.7f).With(label = new TenthsLabel());
}
