/*
 * Adds the exit icon to the shared set through Named.
 */
namespace Brackenrow.Content;

public static partial class Icons
{
    public static Sprite Exit => Named();
}
