namespace Brackenrow.Game;

/// <summary>A pet card.</summary>
public sealed class PetBuffConf : DamageCardConf;
