namespace Brackenrow.Game;

/// <summary>A skill card.</summary>
public sealed class SkillConf : DamageCardConf;
