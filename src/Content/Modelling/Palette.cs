/*
 * Holds the colours as static readonly values, so that models, effects and the interface change
 * together where they name the same entry. A Ramp is a pair for gradients: its first argument is
 * reached at lightness 0, its second at 1. A Color is one tone, which Ramp.Of can widen into a
 * pair. No entry reads another, so their order is free, but an equal hex value under two names is
 * a separate copy and must be changed in both. Painting writes colours into a Shape's facets, so a
 * mesh keeps those it was built with.
 */
namespace Brackenrow.Content;

/// <summary>The colours of the world and of the interface, each under one name.</summary>
public static class Palette
{
    /// <summary>
    /// Middle lies halfway along each channel: red runs from 0x4F to 0xA2, 79 to 162, so
    /// Grass.Middle has about 120 of 255. CardLand1 repeats the dark end as its own literal.
    /// </summary>
    public static readonly Ramp Grass = Ramp.Hex(0x4FA844, 0xA2DB52);
    public static readonly Ramp Road = Ramp.Hex(0xE0B070, 0xF0C888);
    /// <summary>
    /// CardLand6 starts from the same 0x2FB0E8 but does not read it here, so a new blue for the
    /// water leaves that card as it was.
    /// </summary>
    public static readonly Ramp Water = Ramp.Hex(0x2FB0E8, 0x55CCF2);
    public static readonly Ramp Rock = Ramp.Hex(0x8890A6, 0xCBD0DA);

    /// <summary>
    /// The light end is not a scaled copy of the dark one. Brightening the dark until its green
    /// went from 138 to 200 would lift blue from 88 to about 128, while the literal has 101, so the
    /// light end is yellower than Shaded could make it.
    /// </summary>
    public static readonly Ramp Pine = Ramp.Hex(0x1E8A58, 0x4FC865);
    public static readonly Ramp Spruce = Ramp.Hex(0x1B7F7A, 0x47C2A0);
    public static readonly Ramp Oak = Ramp.Hex(0x3F9E3C, 0x93DB45);
    /// <summary>
    /// WoodBoxLock has the same dark end, 0xE2552B, but a light end of its own.
    /// </summary>
    public static readonly Ramp Maple = Ramp.Hex(0xE2552B, 0xFFA033);
    public static readonly Ramp Birch = Ramp.Hex(0xEFA320, 0xFFDA4A);
    public static readonly Ramp Blossom = Ramp.Hex(0xEB6FA0, 0xFFBBD2);

    /// <summary>
    /// The dark end appears again in Pewter and in CardMaterial2, each with its own literal.
    /// </summary>
    public static readonly Ramp Steel = Ramp.Hex(0x8E9BB3, 0xDDE6F2);
    /// <summary>
    /// Both ends have copies: the dark one closes SunRays, and the light one is also Highlight and
    /// the light end of Embers.
    /// </summary>
    public static readonly Ramp Gold = Ramp.Hex(0xFFA41F, 0xFFDD55);

    /// <summary>
    /// Shape.Log falls back on this when its caller gives no bark. It shades the rim of the cut
    /// ends by 1.12 and speckles the sides by up to 8 percent either way, so a change here shifts
    /// all of those tones.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0xA8663A);
    /// <summary>
    /// Shape.Log paints the cut ends with this, and their centre point with a shade of 0.84, so
    /// each end darkens towards the middle.
    /// </summary>
    public static readonly Color CutWood = Color.Hex(0xFFDFA0);
    /// <summary>
    /// WoodBox spans Bark to this tone by repeating both values, so new wood colours have to be
    /// entered there as well.
    /// </summary>
    public static readonly Color Plank = Color.Hex(0xDE9C52);
    public static readonly Color Leather = Color.Hex(0x6B4026);
    /// <summary>
    /// Also the dark end of WoodBoxBands, as a separate literal.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x4A4F63);
    /// <summary>
    /// Besides serving the interface, the value is repeated as the light end of WardrobeWalls.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF5DF);
    /// <summary>
    /// CardLand5 begins with the same value.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF4F8FF);
    public static readonly Color Ink = Color.Hex(0x2B1B14);
    public static readonly Color Skin = Color.Hex(0xFFC79A);
    public static readonly Color Red = Color.Hex(0xE23B32);
    public static readonly Color Roof = Color.Hex(0xEE5A3C);
    public static readonly Color Truck = Color.Hex(0xFFC02E);

    // The interface. Cream is its paper.
    public static readonly Color Outline = Color.Hex(0x3B2414);
    /// <summary>
    /// Dark brown, to be read on light ground such as Cream or Row; on Groove or Dim, which are
    /// dark too, it would have little contrast.
    /// </summary>
    public static readonly Color Text = Color.Hex(0x5A3420);
    /// <summary>
    /// Lighter than Text, so it has less contrast on Cream and reads as secondary.
    /// </summary>
    public static readonly Color SoftText = Color.Hex(0x96683F);
    public static readonly Color Gain = Color.Hex(0x2E9E26);
    public static readonly Color Loss = Color.Hex(0xDC3A2C);
    /// <summary>
    /// Equal to the light end of Gold, but set apart, so that the interface can change without the
    /// metal.
    /// </summary>
    public static readonly Color Highlight = Color.Hex(0xFFDD55);
    /// <summary>
    /// One step darker than Cream: 8 less red, 18 less green and 35 less blue. A paler value would
    /// make the row melt into the paper.
    /// </summary>
    public static readonly Color Row = Color.Hex(0xF7E3BC);
    /// <summary>
    /// A further step down from Row, by 20, 29 and 38, which keeps the edge visible against both
    /// Row and Cream.
    /// </summary>
    public static readonly Color RowEdge = Color.Hex(0xE3C696);
    public static readonly Color Groove = Color.Hex(0x473C52);
    /// <summary>
    /// The literal holds only red, green and blue, so the fading is applied to the finished colour.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x1B1838).Faded(0.66f);

    // The land and the weather
    public static readonly Color TurfShade = Color.Hex(0x2C8048);
    public static readonly Color TurfVerge = Color.Hex(0xC4A660);
    public static readonly Ramp PavingStone = Ramp.Hex(0xBDB0AC, 0xE6DBCE);
    public static readonly Ramp PavingBrick = Ramp.Hex(0xD9785A, 0xEE9A70);
    public static readonly Color Plaza = Color.Hex(0xB99873);
    public static readonly Color Ruts = Color.Hex(0xC99A60);
    public static readonly Color PondShallows = Color.Hex(0xDDF6FF);
    /// <summary>
    /// Given as fractions of full strength. Used as a multiplier it takes most from red and least
    /// from blue, which pushes a colour towards a cool haze: a channel of 200 becomes 144 in red
    /// and 180 in blue.
    /// </summary>
    public static readonly Color FarTint = new(0.72f, 0.76f, 0.9f);
    /// <summary>
    /// Much weaker than FarTint, with no channel below 0.94, though it leans towards blue in the
    /// same way.
    /// </summary>
    public static readonly Color EarthTint = new(0.94f, 0.96f, 0.98f);
    public static readonly Color FlowerBedViolet = Color.Hex(0x9B6BF0);
    public static readonly Color Lilac = Color.Hex(0xA98BFF);
    /// <summary>
    /// The factor lies above 1, so it brightens. Red is already 0xFF, and 255 * 1.08 is about 275,
    /// more than two hex digits can hold, so the factor can't simply be worked into the literal.
    /// </summary>
    public static readonly Color Whitewash = Color.Hex(0xFFF3D2).Shaded(1.08f);
    /// <summary>
    /// Puffs.Smoke paints its blob with this, greyish at the bottom and white at the top.
    /// Puffs.Dust takes over the same mesh, so a change here reaches both.
    /// </summary>
    public static readonly Ramp Cloud = Ramp.Hex(0xE4E8F4, 0xFFFFFF);
    /// <summary>
    /// Puffs.Dust gives this to its particles as their colour, while their mesh already carries
    /// Cloud, so both entries have a part in the effect.
    /// </summary>
    public static readonly Color Dust = Color.Hex(0xFFE9BE);
    public static readonly Color Raindrop = Color.Hex(0xE2F4FF);
    public static readonly Color Overcast = Color.Hex(0x0F3C9A);

    // The buildings
    public static readonly Ramp Glass = Ramp.Hex(0x6FC4F2, 0xC4ECFF);
    public static readonly Color HouseDoor = Color.Hex(0x2C9AA0);
    public static readonly Color SawmillTeal = Color.Hex(0x2A93A8);
    public static readonly Color WorkshopLeaf = Color.Hex(0x3FA65A);
    public static readonly Color WorkshopSky = Color.Hex(0x3B9BF0);
    public static readonly Color WorkshopRust = Color.Hex(0xE07A26);
    public static readonly Color WorkshopPlum = Color.Hex(0x9B58DC);
    public static readonly Color WorkshopNavy = Color.Hex(0x2C5FA8);
    public static readonly Color GarageBlue = Color.Hex(0x3A8FE0);
    public static readonly Color Rubber = Color.Hex(0x3E4357);
    public static readonly Color GarageRoof = Color.Hex(0xD9714A);
    public static readonly Color FarmhandTruck = Color.Hex(0x4CC25A);
    public static readonly Color Azure = Color.Hex(0x2E9BEF);
    public static readonly Color MammothTruck = Color.Hex(0x9A55E8);
    public static readonly Color Tyre = Color.Hex(0x353A4C);
    public static readonly Color SmithySlate = Color.Hex(0x4F78C8);
    public static readonly Color SmithyBrick = Color.Hex(0xC8623E);
    /// <summary>
    /// Runs from bright to dark, against the names of Ramp's two ends. A shape painted with it
    /// glows orange at its bottom and is dark red at its top; swapping the arguments would turn the
    /// gradient over.
    /// </summary>
    public static readonly Ramp Coals = Ramp.Hex(0xFF8A1E, 0x6E1612);
    /// <summary>
    /// Runs the usual way, from deep orange at 0 to yellow at 1, so it can't stand in for Coals
    /// without reversing the gradient.
    /// </summary>
    public static readonly Ramp Embers = Ramp.Hex(0xFF5A1E, 0xFFDD55);
    /// <summary>
    /// The same orange as the bright end of Coals, kept as a flat colour.
    /// </summary>
    public static readonly Color ForgeOrange = Color.Hex(0xFF8A1E);
    public static readonly Color WagonTeal = Color.Hex(0x2FB5A8);
    /// <summary>
    /// FeatherPurple and StormHalberdSpike start from the same purple, each with its own literal.
    /// </summary>
    public static readonly Color WagonPlum = Color.Hex(0xA548EA);
    /// <summary>
    /// StormHalberdGrip repeats the dark end.
    /// </summary>
    public static readonly Ramp WagonAwning = Ramp.Hex(0xC455F5, 0xEBB5FF);
    public static readonly Color WardrobePlum = Color.Hex(0xA65CDC);
    public static readonly Color WardrobeRose = Color.Hex(0xF0648F);
    public static readonly Ramp WardrobeWalls = Ramp.Hex(0xFFE0C8, 0xFFF5DF);
    public static readonly Ramp BagVelvet = Ramp.Hex(0x8E3FD6, 0xC987FF);
    /// <summary>
    /// Shaded well past 1: green is 240, and 240 * 1.35 = 324, beyond the 255 a hex pair can
    /// express. StormHalberdGem has the same hex value without the factor, so the two are not
    /// equal.
    /// </summary>
    public static readonly Color RobotGlow = Color.Hex(0x6FF0FF).Shaded(1.35f);
    public static readonly Color RobotScreen = Color.Hex(0x2B3B5E);

    // The trees
    public static readonly Color SunnyTint = new(1.2f, 1.06f, 0.9f);
    /// <summary>
    /// Blue is above 1, which Color.Hex can't express, so the channels are given as numbers. As a
    /// multiplier it lifts blue by 6 percent and lowers red by 8.
    /// </summary>
    public static readonly Color CoolTint = new(0.92f, 0.94f, 1.06f);
    public static readonly Ramp VioletLeaves = Ramp.Hex(0x7A4FD0, 0xC9A2FF);
    public static readonly Ramp CrimsonLeaves = Ramp.Hex(0xB3203A, 0xFF5A4F);
    public static readonly Ramp LimeLeaves = Ramp.Hex(0x6FB52E, 0xD2EE62);
    public static readonly Ramp IceLeaves = Ramp.Hex(0x3D9BE8, 0xC4F4FF);
    public static readonly Ramp IvoryLeaves = Ramp.Hex(0xF2B8CC, 0xFFFFFF);
    public static readonly Ramp CopperLeaves = Ramp.Hex(0x8A2F4A, 0xE0705A);
    public static readonly Ramp SlateLeaves = Ramp.Hex(0x2F66B8, 0x7CC4F5);
    public static readonly Ramp WindLeaves = Ramp.Hex(0x2FE0A8, 0xFFFFE6);
    public static readonly Ramp FireLeaves = Ramp.Hex(0xD8202F, 0xFFB13A);
    /// <summary>
    /// Deep blue at 0 and pale at 1, whereas the CardSky ramps go from pale to deep. Exchanging one
    /// for the other flips the gradient.
    /// </summary>
    public static readonly Ramp Sky = Ramp.Hex(0x2A73F0, 0x9BE2FF);
    public static readonly Color SpeedTreeGlow = Color.Hex(0xB8FFD8);
    public static readonly Color PowerTreeGlow = Color.Hex(0xFF7050);
    public static readonly Color RangeTreeGlow = Color.Hex(0x60C0FF);
    public static readonly Color GemTreeGlow = Color.Hex(0xE08CFF);
    public static readonly Ramp Amethyst = Ramp.Hex(0x8E35D6, 0xE6A8FF);

    // The lumberjack and his outfits
    public static readonly Ramp BeanieBlue = Ramp.Hex(0x1F7FD8, 0x3FB0FA);
    public static readonly Color WoodsmanHair = Color.Hex(0xC4601F);
    public static readonly Color WoodsmanCuffs = Color.Hex(0xA8232A);
    public static readonly Color WoodsmanTrousers = Color.Hex(0x2F5AA8);
    /// <summary>
    /// Red stays whole while green and blue drop, so as a multiplier it reddens what it meets:
    /// Skin, at 255, 199, 154, would become about 255, 167, 123.
    /// </summary>
    public static readonly Color NoseTint = new(1, 0.84f, 0.8f);
    public static readonly Color StrawBrim = Color.Hex(0xF4C860);
    public static readonly Color StrawCrown = Color.Hex(0xFFDC80);
    /// <summary>
    /// RangerShirt repeats the dark end, so a new green has to be set in both to keep them
    /// matching.
    /// </summary>
    public static readonly Ramp FeltGreen = Ramp.Hex(0x1F7A4A, 0x2FA860);
    public static readonly Color FeltGreenBrim = Color.Hex(0x14603C);
    public static readonly Color HeadLamp = Color.Hex(0xFFFBD0);
    public static readonly Color FeltDark = Color.Hex(0x33304A);
    public static readonly Color HatBand = Color.Hex(0xC9772E);
    public static readonly Ramp Plume = Ramp.Hex(0xF0D8A8, 0xFFFFFF);
    public static readonly Color CrownJewel = Color.Hex(0x2FE0A0);
    public static readonly Ramp FeatherPurple = Ramp.Hex(0xA548EA, 0xF0C8FF);
    public static readonly Color ParrotGreen = Color.Hex(0x2FC860);
    public static readonly Color EyePatchStrap = Color.Hex(0x7A2418);
    public static readonly Color Denim = Color.Hex(0x3F86D8);
    public static readonly Color KingCrimson = Color.Hex(0xC8233C);
    public static readonly Color WizardViolet = Color.Hex(0x7A3FD8);
    /// <summary>
    /// Separate from Skin, so changing Skin leaves the miner as he is.
    /// </summary>
    public static readonly Color MinerSkin = Color.Hex(0xC68A5C);
    public static readonly Color VikingMantle = Color.Hex(0xB08A64);
    public static readonly Color FarmhandHair = Color.Hex(0xE8B040);
    public static readonly Color FarmhandShirt = Color.Hex(0xFFF0C8);
    public static readonly Color FarmhandCuffs = Color.Hex(0xE8D098);
    public static readonly Color RangerHair = Color.Hex(0x7A4426);
    public static readonly Color RangerShirt = Color.Hex(0x1F7A4A);
    public static readonly Color RangerTrousers = Color.Hex(0x8A5A34);
    public static readonly Color MinerHair = Color.Hex(0x2B2230);
    public static readonly Color MinerCuffs = Color.Hex(0xE8ECF4);
    public static readonly Color ChefHair = Color.Hex(0x4A2C20);
    public static readonly Color PirateHair = Color.Hex(0x33283A);
    public static readonly Color PirateShirt = Color.Hex(0xA81E34);
    public static readonly Color PirateTrousers = Color.Hex(0xF0E4CC);
    public static readonly Color VikingHair = Color.Hex(0xFFB838);
    public static readonly Color VikingShirt = Color.Hex(0x1F8FA0);
    public static readonly Color VikingCuffs = Color.Hex(0xE8DCC8);
    /// <summary>
    /// Equal to the dark end of Steel, but free to differ from it.
    /// </summary>
    public static readonly Color Pewter = Color.Hex(0x8E9BB3);
    public static readonly Color KnightShirt = Color.Hex(0xC4CFE2);
    public static readonly Color KnightCuffs = Color.Hex(0x6E7A96);
    public static readonly Color WizardHair = Color.Hex(0xF4F4FF);
    public static readonly Color WizardTrousers = Color.Hex(0x5A2CA8);
    public static readonly Color ForestKingHair = Color.Hex(0x9A5228);

    // The weapons, their trails and the skill
    public static readonly Color TwinAxeTrail = Color.Hex(0xDDF1FF);
    public static readonly Color CleaverTrail = Color.Hex(0xFFE9E0);
    public static readonly Color RipsawTrail = Color.Hex(0xFFF3C4);
    public static readonly Color CrescentTrail = Color.Hex(0xFFC98A);
    public static readonly Color ScytheTrail = Color.Hex(0x9CFFD0);
    public static readonly Color ChainsawTrail = Color.Hex(0xFFB060);
    public static readonly Color FrostAxeTrail = Color.Hex(0x8FE6FF);
    /// <summary>
    /// The same value as the dark end of SunRays.
    /// </summary>
    public static readonly Color EmberBladeTrail = Color.Hex(0xFF7A2E);
    public static readonly Color StormHalberdTrail = Color.Hex(0xD9A0FF);
    public static readonly Color SunAxeTrail = Color.Hex(0xFFEE70);
    public static readonly Color TwinAxeGem = Color.Hex(0x4FC0FF);
    public static readonly Color TwinAxeBlade = Color.Hex(0x7F9CCB);
    public static readonly Color RipsawHandle = Color.Hex(0xD9772E);
    public static readonly Color CrescentHandle = Color.Hex(0x7A2F22);
    public static readonly Color Bronze = Color.Hex(0x8F5424);
    public static readonly Color CrescentBlade = Color.Hex(0xDB8636);
    public static readonly Color DuskGrey = Color.Hex(0x3A3550);
    public static readonly Color Jade = Color.Hex(0x1FB584);
    public static readonly Color JadeEdge = Color.Hex(0xC8FFE6);
    public static readonly Ramp ChainsawBody = Ramp.Hex(0xF2601C, 0xFF8A30);
    public static readonly Ramp Ice = Ramp.Hex(0x3FB8F5, 0xE0FAFF);
    public static readonly Color FrostAxeHandle = Color.Hex(0x2B4C8C);
    public static readonly Color FrostAxeGem = Color.Hex(0x1F6CFF);
    public static readonly Color EmberBladeRed = Color.Hex(0xF0401C);
    public static readonly Color Marigold = Color.Hex(0xFFC838);
    public static readonly Color EmberBladeGuard = Color.Hex(0x3A2A38);
    public static readonly Color EmberBladeGem = Color.Hex(0xFFA020);
    public static readonly Color StormHalberdHandle = Color.Hex(0x43186E);
    public static readonly Color StormHalberdGrip = Color.Hex(0xC455F5);
    public static readonly Color StormHalberdSocket = Color.Hex(0x2B2450);
    public static readonly Color StormHalberdGem = Color.Hex(0x6FF0FF);
    /// <summary>
    /// Its light end is also StormHalberdEdge; change both if spike and edge are to keep matching.
    /// </summary>
    public static readonly Ramp StormHalberdSpike = Ramp.Hex(0xA548EA, 0xF0D8FF);
    public static readonly Color StormHalberdBlade = Color.Hex(0x9238E0);
    public static readonly Color StormHalberdEdge = Color.Hex(0xF0D8FF);
    public static readonly Color Lightning = Color.Hex(0xFFE63C);
    public static readonly Color SunAxeEdge = Color.Hex(0xFFF4A8);
    public static readonly Ramp SunRays = Ramp.Hex(0xFF7A2E, 0xFFA41F);
    public static readonly Color SunAxeGem = Color.Hex(0xF0283C);
    public static readonly Color Sunflower = Color.Hex(0xFFE45C);
    public static readonly Color Tangerine = Color.Hex(0xFF7A1E);
    public static readonly Color EmberRed = Color.Hex(0xE8281C);
    public static readonly Color StormSpark = Color.Hex(0xD68CFF);
    public static readonly Color FrostSpark = Color.Hex(0x3FC8FF);
    /// <summary>
    /// First of three flame tones that share full red. Green falls from 243 through 197 to 114
    /// towards FlameEdge, so the flame goes from pale yellow to orange; a new tone should keep that
    /// order.
    /// </summary>
    public static readonly Color FlameCore = Color.Hex(0xFFF3B0);
    public static readonly Color FlameMiddle = Color.Hex(0xFFC533);
    public static readonly Color FlameEdge = Color.Hex(0xFF7230);

    // The pet
    public static readonly Ramp BeaverFur = Ramp.Hex(0x9A5A2E, 0xC98446);
    public static readonly Color BeaverBelly = Color.Hex(0xF6D3A0);
    public static readonly Color BeaverHide = Color.Hex(0x5E3A28);

    // The treasure boxes
    public static readonly Ramp WoodBox = Ramp.Hex(0xA8663A, 0xDE9C52);
    /// <summary>
    /// The dark end is Iron's value, and the light end is a paler grey of the same bluish cast.
    /// </summary>
    public static readonly Ramp WoodBoxBands = Ramp.Hex(0x4A4F63, 0x737A92);
    public static readonly Ramp WoodBoxLock = Ramp.Hex(0xE2552B, 0xFF9A4A);
    public static readonly Ramp SilverBox = Ramp.Hex(0xA9B6CE, 0xF1F6FF);
    public static readonly Ramp SilverBoxBands = Ramp.Hex(0x2A73D8, 0x5AB4FF);
    public static readonly Ramp GoldBox = Ramp.Hex(0xFFC12E, 0xFFEC70);
    public static readonly Ramp GoldBoxBands = Ramp.Hex(0xD9740E, 0xF79A1C);

    // The goods' icons
    public static readonly Color IconGlass = Color.Hex(0xA8E4FF);

    // Windows
    public static readonly Color LockedPrice = Color.Hex(0xFF7A55);
    public static readonly Color CommercialBackdrop = Color.Hex(0x1B4F6B);

    // Drawn art: panels, cards and what the cards show
    public static readonly Color PanelFrameShadow = Color.Hex(0x8E4F28);
    public static readonly Color PanelFrame = Color.Hex(0xC47C42);
    public static readonly Color PanelFrameEdge = Color.Hex(0xDE9C5C);
    public static readonly Color WellShadow = Color.Hex(0xD9B884);
    public static readonly Color Well = Color.Hex(0xF0D9AC);
    public static readonly Color JoystickShade = Color.Hex(0x10281C);
    /// <summary>
    /// The three channels are equal, so it has no hue of its own. Multiplied with another colour it
    /// would only darken it, to 196 / 255 or about 77 percent.
    /// </summary>
    public static readonly Color CardFrameShadow = Color.Hex(0xC4C4C4);
    public static readonly Color PictureGround = Color.Hex(0xB4AEC0);
    /// <summary>
    /// Neutral like CardFrameShadow but a little darker: 184 / 255 is about 72 percent.
    /// </summary>
    public static readonly Color JigsawShadow = Color.Hex(0xB8B8B8);
    public static readonly Color BeaverCardBelly = Color.Hex(0xE9B980);
    public static readonly Color BeaverCardEars = Color.Hex(0x8A4E2A);
    /// <summary>
    /// The card's beaver has flat tones of its own and takes nothing from BeaverFur, so recolouring
    /// the pet means changing both sets.
    /// </summary>
    public static readonly Color BeaverCardFur = Color.Hex(0xBE7A44);
    public static readonly Color BeaverCardMuzzle = Color.Hex(0xFBDDB0);
    public static readonly Color BeaverCardCheeks = Color.Hex(0xF08A6A);
    public static readonly Color BruiserHorns = Color.Hex(0xFFF3D6);
    public static readonly Color RacerGoggles = Color.Hex(0xD5F4FF);
    public static readonly Color AxeCardHandle = Color.Hex(0xE2A055);
    public static readonly Color AxeCardRivet = Color.Hex(0xFFF6C8);
    public static readonly Color CardHighlight = Color.Hex(0xFFF8E8);
    public static readonly Color BootCardSole = Color.Hex(0x5A4A55);
    public static readonly Color BootCardWing = Color.Hex(0xB4C0D8);
    public static readonly Color HourglassGlass = Color.Hex(0xE9F9FF);
    public static readonly Color MonocleRim = Color.Hex(0xD48A12);
    public static readonly Color TraderMoustache = Color.Hex(0x8A4526);
    public static readonly Color TraderNose = Color.Hex(0xFFA47E);

    // The cards, by rank: material, sky and land
    public static readonly Ramp CardMaterial1 = Ramp.Hex(0xB9662E, 0xF0A560);
    /// <summary>
    /// The CardSky ramps put the paler colour first, so At(0) is the pale end and At(1) the deep
    /// one. Keep this order in all ten, or one rank's sky will run against the others.
    /// </summary>
    public static readonly Ramp CardSky1 = Ramp.Hex(0xD5F4FF, 0x5CC2F7);
    public static readonly Ramp CardLand1 = Ramp.Hex(0x4FA844, 0x9BDB62);
    public static readonly Ramp CardMaterial2 = Ramp.Hex(0x8E9BB3, 0xE6EDF7);
    public static readonly Ramp CardSky2 = Ramp.Hex(0xE4F9B8, 0x4FC88A);
    public static readonly Ramp CardLand2 = Ramp.Hex(0x1E7A52, 0x2FA468);
    public static readonly Ramp CardMaterial3 = Ramp.Hex(0x2B9A3C, 0x86E05A);
    public static readonly Ramp CardSky3 = Ramp.Hex(0xFFF3B8, 0xFFC94A);
    /// <summary>
    /// Unlike CardLand1 and CardLand2, this goes from light to dark, so At(0) gives the paler sand.
    /// </summary>
    public static readonly Ramp CardLand3 = Ramp.Hex(0xE8A85A, 0xDB7F42);
    public static readonly Ramp CardMaterial4 = Ramp.Hex(0x2470D8, 0x6FC4FF);
    public static readonly Ramp CardSky4 = Ramp.Hex(0xFFD98A, 0xFF7052);
    public static readonly Ramp CardLand4 = Ramp.Hex(0x9E3A32, 0xD4562F);
    public static readonly Ramp CardMaterial5 = Ramp.Hex(0xC8222E, 0xFF6B5C);
    public static readonly Ramp CardSky5 = Ramp.Hex(0xFFFFFF, 0x9FD8F5);
    /// <summary>
    /// Starts from Snow's value and deepens to blue, light end first as in CardLand3.
    /// </summary>
    public static readonly Ramp CardLand5 = Ramp.Hex(0xF4F8FF, 0x93B4DE);
    public static readonly Ramp CardMaterial6 = Ramp.Hex(0x8436D6, 0xD28CFF);
    public static readonly Ramp CardSky6 = Ramp.Hex(0xFFF0E0, 0xFF9CC8);
    public static readonly Ramp CardLand6 = Ramp.Hex(0x2FB0E8, 0x7BDDF5);
    public static readonly Ramp CardMaterial7 = Ramp.Hex(0xF29A18, 0xFFE566);
    /// <summary>
    /// Even the pale end is a middling blue here, so this sky is much darker than those of the
    /// ranks before it.
    /// </summary>
    public static readonly Ramp CardSky7 = Ramp.Hex(0x5F74DB, 0x232A72);
    public static readonly Ramp CardLand7 = Ramp.Hex(0x1B2352, 0x2F3E92);
    public static readonly Ramp CardMaterial8 = Ramp.Hex(0x22BFC8, 0xB8FFF4);
    public static readonly Ramp CardSky8 = Ramp.Hex(0xE86AD0, 0x4A1F92);
    public static readonly Ramp CardLand8 = Ramp.Hex(0x2E1660, 0x5A2EA6);
    public static readonly Ramp CardMaterial9 = Ramp.Hex(0x34364A, 0x686E8C);
    public static readonly Ramp CardSky9 = Ramp.Hex(0xFFB03A, 0xC8202E);
    public static readonly Ramp CardLand9 = Ramp.Hex(0x4A1820, 0x84242A);
    /// <summary>
    /// Both ends are close to white, so the gradient is faint: red rises only from 213 to 255,
    /// against 185 to 240 in CardMaterial1.
    /// </summary>
    public static readonly Ramp CardMaterial10 = Ramp.Hex(0xD5D9EC, 0xFFFFFF);
    public static readonly Ramp CardSky10 = Ramp.Hex(0xFFF6C8, 0xFFB42A);
    public static readonly Ramp CardLand10 = Ramp.Hex(0xC8781A, 0xE89A22);
}
