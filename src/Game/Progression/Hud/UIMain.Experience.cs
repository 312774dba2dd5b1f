/*
 * Turns the saved forest experience into a share from 0 to 1 and draws it as a percentage, a bar
 * and the place that orbs fly to. FlushExpProgress does the drawing for both callers: set-up
 * places the bar at once, a TREE_EXP event lets it glide. The level label follows FOREST_LEVEL,
 * and TimerTick polls the double-experience effect.
 */
using static System.FormattableString;

namespace Brackenrow.Game;

// The forest's level, its bar and the button that raises it.
public sealed partial class UIMain
{
    /// <summary>How far <see cref="flyEXPParent"/> travels along a full bar, in its parent's units.</summary>
    public const float OrbRailLength = 250;

    public Label labelTreeLevel = null!;

    /// <summary>The experience in percent.</summary>
    public Label labelTreeLevel100 = null!;

    public RectNode expProgress = null!;
    public RectNode expProgressBG = null!;
    public Node expProgressFull = null!;
    public Node doubleExpEffect = null!;

    /// <summary>Rides on the end of the bar; experience orbs fly to it.</summary>
    public Node flyEXPParent = null!;

    public ParticleEmitter expUpEffect = null!;
    public Button btn_upgrade = null!;

    private Tween? expProgressTweener;

    public Node GetProgressTrans() => flyEXPParent;

    public void PlayProgressEffect() => expUpEffect.Play();

    private void SetUpExperience()
    {
        FlushExpProgress(playAnimation: false);
        btn_upgrade.Clicked += () => Radio.Emit(QZEvent.UI_SHOW, UITrigger.BuildingType.ForestUpgrade, Node);
    }

    private void TimerTick() => doubleExpEffect.Active = Data.GetADTime(ADBufferType.ad_exp_time) > 0;

    [RadioEvent(QZEvent.FOREST_LEVEL)]
    private void OnChangeTreeLevel(int eventId, int level) => labelTreeLevel.Text = Invariant($"LV.{level}");

    [RadioEvent(QZEvent.TREE_EXP)]
    private void OnChangeTreeExp(int eventId, int value) => FlushExpProgress(playAnimation: true);

    private void FlushExpProgress(bool playAnimation)
    {
        var rows = GameApplication.App.ReadTablesManager.forestConfs;
        // Levels count from 1 and rows from 0; a level beyond the table reads the last row.
        var level = int.Clamp(Data.ForestLevel, 1, rows.Length);
        // With 30 of 120 the ratio is 0.25: the label reads 25% and flyEXPParent sits at 62.5.
        // Surplus experience stops at 1.
        var ratio = Maths.Clamp01((float)Data.TreeExp / rows[level - 1].upgradeExp);

        labelTreeLevel100.Text = Invariant($"{double.Round(ratio * 100f, 1)}%");
        flyEXPParent.LocalPosition = new Vector3(ratio * OrbRailLength, 0, 0);
        // On the last row a full bar shows its mark but offers no upgrade.
        btn_upgrade.Node.Active = ratio >= 1 && level < rows.Length;
        expProgressFull.Active = ratio >= 1;

        var width = ratio * expProgressBG.Width;
        // A glide still running would keep overwriting the width; the new one starts from wherever
        // the bar stands.
        expProgressTweener?.Kill();
        if (playAnimation)
            expProgressTweener = Tween.Value(expProgress.Width, width, 0.5f, now => expProgress.Width = now).Eased(Ease.OutExpo);
        else
            expProgress.Width = width;
    }
}
