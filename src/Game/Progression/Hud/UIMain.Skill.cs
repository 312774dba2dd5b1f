namespace Brackenrow.Game;

// The skill button.
public sealed partial class UIMain
{
    /// <summary>It carries the <see cref="SkillRelease"/>.</summary>
    public Button btSkill = null!;

    /// <summary>Reveals the button once the skill has been introduced.</summary>
    public void ShowSkillBtn()
    {
        btSkill.Node.Active = true;
        btSkill.Node.Get<SkillRelease>().BeginArrival();
        Radio.Emit(QZEvent.ADBUFFICON_FLY, btSkill.Node);
    }

    private void SetUpSkill()
    {
        btSkill.Node.Active = Data.SkillOpen;
        btSkill.Clicked += btSkill.Node.Get<SkillRelease>().SkillReleases;
    }
}
