namespace Brackenrow.Game;

/// <summary>What the player is told about the save. The detail is a file's name, or the system's own words.</summary>
public readonly record struct SaveNotice(SaveNoticeKind Kind, SaveTrouble Trouble = SaveTrouble.None, string Detail = "");
