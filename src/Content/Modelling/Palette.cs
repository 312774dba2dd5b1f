namespace Brackenrow.Content;

/// <summary>The colours of the world.</summary>
public static class Palette
{
    public static readonly Ramp Grass = Ramp.Hex(0x4FA844, 0xA2DB52);
    public static readonly Ramp Road = Ramp.Hex(0xE0B070, 0xF0C888);
    public static readonly Ramp Water = Ramp.Hex(0x2FB0E8, 0x55CCF2);
    public static readonly Ramp Rock = Ramp.Hex(0x8890A6, 0xCBD0DA);

    public static readonly Ramp Pine = Ramp.Hex(0x1E8A58, 0x4FC865);
    public static readonly Ramp Spruce = Ramp.Hex(0x1B7F7A, 0x47C2A0);
    public static readonly Ramp Oak = Ramp.Hex(0x3F9E3C, 0x93DB45);
    public static readonly Ramp Maple = Ramp.Hex(0xE2552B, 0xFFA033);
    public static readonly Ramp Birch = Ramp.Hex(0xEFA320, 0xFFDA4A);
    public static readonly Ramp Blossom = Ramp.Hex(0xEB6FA0, 0xFFBBD2);

    public static readonly Ramp Steel = Ramp.Hex(0x8E9BB3, 0xDDE6F2);
    public static readonly Ramp Gold = Ramp.Hex(0xFFA41F, 0xFFDD55);

    public static readonly Color Bark = Color.Hex(0xA8663A);
    public static readonly Color CutWood = Color.Hex(0xFFDFA0);
    public static readonly Color Plank = Color.Hex(0xDE9C52);
    public static readonly Color Leather = Color.Hex(0x6B4026);
    public static readonly Color Iron = Color.Hex(0x4A4F63);
    public static readonly Color Cream = Color.Hex(0xFFF5DF);
    public static readonly Color Snow = Color.Hex(0xF4F8FF);
    public static readonly Color Ink = Color.Hex(0x2B1B14);
    public static readonly Color Skin = Color.Hex(0xFFC79A);
    public static readonly Color Red = Color.Hex(0xE23B32);
    public static readonly Color Roof = Color.Hex(0xEE5A3C);
    public static readonly Color Truck = Color.Hex(0xFFC02E);
}
