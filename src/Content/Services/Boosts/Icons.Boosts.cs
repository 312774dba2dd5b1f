/*
 * Adds the icon that the HUD's double experience chip shows.
 */
namespace Brackenrow.Content;

public static partial class Icons
{
    public static Sprite DoubleXp => Named();
}
