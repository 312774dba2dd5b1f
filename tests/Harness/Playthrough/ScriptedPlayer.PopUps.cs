/*
 * Clears windows that opened by themselves, by pairing each window's node with the answer that
 * closes it. AnswerPopUps looks at what lies frontmost and runs the matching answer, until none of
 * the windows is active.
 */
namespace Brackenrow.Tests;

// The windows that open by themselves and stand in his way.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Built on first use and then kept, so the windows are looked up once per player.
    /// </summary>
    private (Node Window, Action Answer)[] PopUps => field ??=
    [
        PopUp<UISuperTreeWindow>(AnswerOffer),
        PopUp<UISuperTreeRewardWindow>(AnswerOffer),
        PopUp<UIEvaluate>(window => game.Click(window.cancleBtn)),
        PopUp<UIForestUpgrade>(window => Choose(window.btn, orVideo: window.btn_ad)),
        PopUp<UISkillLearnWindow>(window => game.Click(window.Btns.First(button => button.Node.Active))),
        PopUp<UIChallengeBalance>(window => game.Click(window.Exit)),
        PopUp<UIChallengeFail>(window => Choose(window.Exit, orVideo: window.VidBtn)),
    ];

    private static (Node, Action) PopUp<T>(Action<T> answer) where T : Component
    {
        var window = Window<T>();
        return (window.Node, () => answer(window));
    }

    public void AnswerPopUps()
    {
        for (var tries = 0; Array.Exists(PopUps, static popUp => popUp.Window.Active); tries++)
        {
            game.LetGo();
            game.RunFor(1);
            // Windows can overlap, so only the one hit at the screen's middle is answered.
            var front = HitTest.Top(Screen.Size / 2)!.Node;
            Assert.True(tries < 10, $"He cannot get past {front}.");
            // Without a match, Find gives a default pair whose Answer is null, and the next try
            // looks again.
            Array.Find(PopUps, popUp => front.IsUnder(popUp.Window)).Answer?.Invoke();
        }
    }

    private void AnswerOffer(OfferWindow offer) => Choose(offer.btn_normal, orVideo: offer.adbtn);

    private void Choose(Button plain, Component orVideo)
    {
        if (WantsVideo)
            Watch(orVideo);
        else
            game.Click(plain);
    }
}
