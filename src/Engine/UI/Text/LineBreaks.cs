using System.Text;

namespace Brackenrow.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and beside Chinese characters unless that strands punctuation or parts a
/// number from its unit.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）】》」』〉”’…％～·,.!?:;)]}%";
    private const string NeverLast = "（【《「『〈“‘([{";
    private const int NoBreakSpace = 0xA0;

    public static bool IsWide(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or >= 0x20000;

    public static bool AllowedBetween(in Letter before, in Letter after)
    {
        if (after.IsBlank || (before.Style.NoBreak && after.Style.NoBreak) || before.Character.Value == NoBreakSpace)
            return false;

        if (before.IsBlank)
            return true;

        if (IsIn(NeverFirst, after.Character) || IsIn(NeverLast, before.Character) || Rune.IsDigit(before.Character))
            return false;

        return IsWide(before.Character) || IsWide(after.Character) || (before.Character.Value == '-' && Rune.IsLetter(after.Character));
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
