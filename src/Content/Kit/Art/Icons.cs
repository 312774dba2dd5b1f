/*
 * Gives each icon a property that loads its sprite from the assets by the property's own name.
 * Every property goes through Named, which receives that name from the compiler and turns it into
 * a path. Nothing is kept here, so each read asks Assets again.
 */
using System.Runtime.CompilerServices;

namespace Brackenrow.Content;

/// <summary>
/// The common icons, each drawn in Data/Icons under its own name. A feature adds its icons in a part of this class in its own folder.
/// </summary>
public static partial class Icons
{
    public static Sprite App => Named();
    /// <summary>
    /// InlineIcons also offers this sprite to texts, under a tag name of its own that does not
    /// follow a renaming here.
    /// </summary>
    public static Sprite Coin => Named();
    public static Sprite Gem => Named();
    public static Sprite Wood => Named();
    public static Sprite Log => Named();
    public static Sprite Goods => Named();
    public static Sprite Star => Named();
    public static Sprite Tree => Named();
    public static Sprite Axe => Named();
    public static Sprite Power => Named();
    public static Sprite Speed => Named();
    public static Sprite Boots => Named();
    public static Sprite Range => Named();
    public static Sprite Truck => Named();
    public static Sprite Factory => Named();
    public static Sprite Robot => Named();
    public static Sprite Paw => Named();
    public static Sprite Bag => Named();
    public static Sprite Shirt => Named();
    public static Sprite Album => Named();
    public static Sprite Skill => Named();
    public static Sprite Energy => Named();
    public static Sprite Clock => Named();
    public static Sprite Rain => Named();
    public static Sprite Video => Named();
    public static Sprite Gear => Named();
    public static Sprite SoundOn => Named();
    public static Sprite SoundOff => Named();
    public static Sprite VibrationOn => Named();
    public static Sprite VibrationOff => Named();
    public static Sprite Language => Named();
    public static Sprite Mail => Named();
    public static Sprite Lock => Named();
    public static Sprite Tick => Named();
    public static Sprite Cross => Named();
    public static Sprite ArrowUp => Named();
    public static Sprite ArrowRight => Named();
    public static Sprite Hand => Named();
    public static Sprite Map => Named();
    public static Sprite Chest => Named();
    public static Sprite Gift => Named();
    public static Sprite Warning => Named();

    /// <summary>
    /// The compiler fills in the name of the calling member, so Coin asks for "Icons/Coin".
    /// Renaming a property therefore changes the path, and the drawing must be renamed with it. The
    /// parameter has a default only because CallerMemberName needs an optional one.
    /// </summary>
    private static Sprite Named([CallerMemberName] string name = "") => Assets.Get<Sprite>($"Icons/{name}");
}
