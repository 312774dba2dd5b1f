namespace Brackenrow.Game;

/// <summary>A businessman card, whose ratio is added to every sale.</summary>
public sealed class BusinessmanConf : CardConf;
