namespace Brackenrow.Tests;

// The challenge forest.
public sealed partial class ScriptedPlayer
{
    /// <summary>After his first try, he goes back only when the level's toughest tree would fall to this many hits.</summary>
    private const int HitsWorthTrying = 3;

    /// <summary>The door refills the day's entries only when he asks there.</summary>
    private bool HasEntry =>
        Data.ChallengDate < TimeUtil.Now().Date || Data.forestry_Challenge > 0 || (watchesVideos && Data.forestry_residuenum > 0);

    private bool DaresChallenge => !Data.HadShowChalMap || game.Controller.CalComAtk() * HitsWorthTrying >= ChallengeData.Row.Blood[^1];

    private void TryChallenge()
    {
        if (!Data.ChallengeUnlocked || !HasEntry || !DaresChallenge)
            return;

        Visit(UITrigger.BuildingType.Boor);
        var (door, level) = (Window<UIChallenge>(), Data.ChallengLevel);
        if (door.NoAdvEnter.Active)
            Tap(door.Enter);
        else
            Watch(door.VidBtn);

        var entered = Diary.Now;
        CutThroughStrip();
        Diary.Note($"{(Data.ChallengLevel > level ? "won" : "lost")} challenge {level} in {(int)(60 * (Diary.Now - entered))} s");
    }

    /// <summary>Heads straight for one box after the other, until a result window has sent him home.</summary>
    private void CutThroughStrip()
    {
        var boxes = game.ChallengeTrees.OfType<TreeChalgSpecial>().OrderBy(box => box.specialIndex).ToList();
        var giveUpAt = Diary.Now + 5;
        WaitUntil(() => Data.HadShowChalMap, seconds: 15);
        while (game.Challenge.Airwall.Active)
        {
            Assert.True(Diary.Now < giveUpAt, $"The challenge does not end, and he is at {game.Player.Position}.");
            var way = boxes.Find(box => box.Exists() && !box.isDead) is { } next ? next.Node.Position - game.Player.Position : Vector3.Zero;
            if (way.Length() > Reach)
                game.Steer(game.Player.Position.Z < MapPlan.ChallengeDoor.Z + 1 ? Vector2.UnitY : way.XZ.Normalized);
            else
                game.LetGo();

            Wait(0.2f);
            UseSkill();
        }

        game.LetGo();
    }
}
