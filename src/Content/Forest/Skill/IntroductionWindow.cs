/*
 * Builds one hidden modal window with three pictures and three buttons, and has the kit's calls
 * write the parts into the view that will drive them.
 */
namespace Brackenrow.Content;

/// <summary>The window that introduces the skill, the bag and the store. It has no way out but its button.</summary>
internal static class IntroductionWindow
{
    public static RectNode Build()
    {
        // The arrays need their three places before the layout runs, because the out arguments
        // below write straight into their elements. A null or shorter array would throw.
        var view = new UISkillLearnWindow { Btns = new Button[3], Icons = new Node[3] };
        return Kit.Window(out view.title,
                Kit.Showcase(Kit.Portrait(Icons.Skill, Tone.Purple).Holding(Kit.Icon(Icons.Axe, 170).At(Anchor.Center, 36, -26)))
                    .As(out view.Icons[0]),
                Kit.Showcase(Kit.Portrait(Icons.Bag, Tone.Purple)).As(out view.Icons[1]),
                Kit.Showcase(Kit.Portrait(Icons.Gift)).As(out view.Icons[2]),
                Kit.Body(out view.des),
                Kit.Spacer(4),
                Kit.Button(out view.Btns[0], LocTermKeys.D_skill_button_1),
                Kit.Button(out view.Btns[1], LocTermKeys.Introduction_Close),
                Kit.Button(out view.Btns[2], LocTermKeys.Introduction_Close))
            .Named("Introduction").Modal().With(view).HiddenAtStart();
    }
}
