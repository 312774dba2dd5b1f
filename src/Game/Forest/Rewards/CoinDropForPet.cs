namespace Brackenrow.Game;

/// <summary>The label with the wood that the pet has brought home.</summary>
public sealed class CoinDropForPet : Component
{
    public Label? label;

    public void SetValue(HugeNum value) => label?.Text = value.ToString();
}
