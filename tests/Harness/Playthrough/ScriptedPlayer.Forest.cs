namespace Brackenrow.Tests;

// Felling trees, and what the HUD offers meanwhile.
public sealed partial class ScriptedPlayer
{
    private const float Reach = 1.2f;

    /// <summary>A special tree is worth a detour of this length.</summary>
    private const float SpecialTreeLure = 12;

    /// <summary>A beginner is soon back in the village; later he stays out for longer.</summary>
    private double SpellMinutes => double.Min(0.6 + Diary.Now / 20, 3);

    private void WorkInForest()
    {
        var (until, carried) = (Diary.Now + SpellMinutes, Data.WoodValue);
        while (Diary.Now < until)
        {
            FellNextTree();
            RaiseForest();
        }

        Diary.Note($"cut {Data.WoodValue - carried} wood; {game.Forest.CurrentTreeCount} trees stand");
    }

    private void FellNextTree()
    {
        var here = game.Player.Position;
        var tree = game.Trees.MinBy(tree => Vector3.Distance(tree.Node.Position, here) - (tree is TreeBase ? SpecialTreeLure : 0));
        if (tree is null)
        {
            Wait(2);
            return;
        }

        WalkTo(tree.Node.Position, Reach);
        UseSkill();

        // The skill carries him off, and a special tree may take this one's place.
        WaitUntil(() => !tree.Exists() || tree.isDead || Vector3.Distance(tree.Node.Position, game.Player.Position) > 2 * Reach, 30);
    }

    private void UseSkill()
    {
        if (Data.sKill_release && Data.SkillEnergy >= game.Tables.generalConf.maxEnergoy)
            Tap(UIMain.instance.btSkill);
    }

    private void RaiseForest()
    {
        if (!UIMain.instance.btn_upgrade.Node.ActiveInHierarchy)
            return;

        Tap(UIMain.instance.btn_upgrade);
        AnswerPopUps();
        Diary.News($"forest level {Data.ForestLevel}");
    }
}
