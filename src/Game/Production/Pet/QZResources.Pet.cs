namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>The figure of an unloading pet: a <see cref="CoinDropForPet"/> with an <see cref="AlphaGroup"/>.</summary>
    public Template woodResForPet = null!;
}
