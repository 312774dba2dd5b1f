/*
 * Hands Assets a path and a drawing function for each pair of card line and rank: eight ranks for
 * each of six lines and ten for the businessman, 58 in all. When such a function runs, the line's
 * subject method returns markup for the rank, and Compose lays it over that rank's landscape.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

/// <summary>The picture of every card: its line's subject in the material of its rank, before the landscape of that rank.</summary>
public static class CardPictures
{
    private const int Side = 200;
    private const int RanksOfALine = 8;

    /// <summary>
    /// The keys go into the asset paths, so renaming one moves its pictures to other paths.
    /// </summary>
    private static readonly Dictionary<string, (int Ranks, Func<CardRank, string> Subject)> Lines = new()
    {
        ["Skill_Power"] = (RanksOfALine, SkillSubjects.Axe),
        ["Skill_MoveSpeed"] = (RanksOfALine, SkillSubjects.Boot),
        ["Skill_Duration"] = (RanksOfALine, SkillSubjects.Hourglass),
        ["Pet_Power"] = (RanksOfALine, PetSubjects.Bruiser),
        ["Pet_MoveSpeed"] = (RanksOfALine, PetSubjects.Racer),
        ["Pet_AtSpeed"] = (RanksOfALine, PetSubjects.Gnawer),
        ["Businessman"] = (CardRank.All.Length, TraderSubject.Portrait),
    };

    public static void Register()
    {
        foreach (var (line, (ranks, subject)) in Lines)
        {
            foreach (var rank in CardRank.All.Take(ranks))
            {
                var path = $"Card/{line}_{rank.Number}";
                // Path, rank and subject are new variables in each pass, so each function keeps
                // its own; nothing is drawn until it runs.
                Assets.Register(path, () => Compose(path, rank, subject(rank)));
            }
        }
    }

    /// <summary>One of the common icons as a part of a picture, by its top left corner.</summary>
    internal static string Inset(Sprite icon, float x, float y, float size) => Markup($"""
        <g transform="translate({x} {y}) scale({size / icon.Size.X})" stroke="{Palette.Outline}" stroke-width="8">
          {icon.Svg[(icon.Svg.IndexOf('>') + 1)..icon.Svg.LastIndexOf('<')]}
        </g>
        """);

    /// <summary>
    /// Subject shapes that set no stroke inherit the outline from their group. The frame comes last
    /// and outside the clip, so that neither the subject nor the clip's edge cuts into its line.
    /// </summary>
    private static Sprite Compose(string path, CardRank rank, string subject) => Draw(path, Side, Side, $"""
        <clipPath id="edge"><rect x="3" y="3" width="194" height="194" rx="24"/></clipPath>
        <g clip-path="url(#edge)">
          {rank.Landscape()}
          <g stroke="{Palette.Outline}" stroke-width="5">{subject}</g>
        </g>
        <rect x="3" y="3" width="194" height="194" rx="24" fill="none" stroke="{Palette.Outline}"/>
        """);
}
