/*
 * Holds the colours that the models share, as read-only values set once for the whole program. A
 * model method reads a field and hands it to a ModelBuilder call, often shaded by a varying factor
 * so that neighbouring pieces differ. Snow is taken from ModelPart, so that it has one definition;
 * the rest are six hex digits, two each for red, green and blue, so 0xD5E0F2 is 213, 224 and 242.
 * A change recolours every model that reads the field, and Builder and Buildings also compare
 * panes with two of these colours to choose what they do.
 */
namespace Tarnwick.Content;

/// <summary>Every colour that a model may have. For a tone in between, use <c>Shade</c> or <c>Color.Lerp</c>.</summary>
static class Palette
{
    // Snow and ice
    public static readonly Color Snow = ModelPart.SnowColor;
    public static readonly Color SnowShade = Color.Hex(0xD5E0F2);
    public static readonly Color Ice = Color.Hex(0xA9D4E8);
    public static readonly Color IceDeep = Color.Hex(0x5E9CC4);
    /// <summary>
    /// Colours both the twigs of a birch and the icicles under a pitched roof, so the two change
    /// together.
    /// </summary>
    public static readonly Color Frost = Color.Hex(0xDCEFF7);
    public static readonly Color Water = Color.Hex(0x2C5877);

    // Ground and stone
    public static readonly Color Stone = Color.Hex(0x8A8E99);
    public static readonly Color StoneLight = Color.Hex(0xB0B2B8);
    public static readonly Color StoneDark = Color.Hex(0x5C6170);
    public static readonly Color Slate = Color.Hex(0x434A5A);
    public static readonly Color Concrete = Color.Hex(0xA3A19B);
    public static readonly Color Brick = Color.Hex(0x9C5541);
    public static readonly Color Clay = Color.Hex(0xB07C58);
    public static readonly Color Sand = Color.Hex(0xCDB88E);
    public static readonly Color Coal = Color.Hex(0x24252B);
    public static readonly Color Ash = Color.Hex(0x77746F);
    /// <summary>
    /// Draws the dark marks on birch bark, and so needs a strong contrast with Birch.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x322E2E);
    public static readonly Color IronOre = Color.Hex(0xA5623F);
    public static readonly Color CopperOre = Color.Hex(0x4FA38C);

    // Things that grow
    public static readonly Color Pine = Color.Hex(0x2F5D4A);
    public static readonly Color PineDark = Color.Hex(0x1F4339);
    /// <summary>
    /// The crown of TreeShapes.Pine takes this, shaded by 0.85. Conifer is given its green by the
    /// caller and does not follow a change here.
    /// </summary>
    public static readonly Color PineLight = Color.Hex(0x4F7F57);
    public static readonly Color Leaf = Color.Hex(0x6A9450);
    public static readonly Color Moss = Color.Hex(0x6F7F45);
    public static readonly Color Straw = Color.Hex(0xC9AC66);
    public static readonly Color Berry = Color.Hex(0xB8303F);
    public static readonly Color Mushroom = Color.Hex(0xB5714A);

    // Wood
    public static readonly Color Bark = Color.Hex(0x5B4033);
    public static readonly Color BarkDark = Color.Hex(0x3E2C26);
    /// <summary>
    /// The stem of a pine fades from Bark to this, shaded by 1.25, so the difference between the
    /// two sets how ruddy it turns with height.
    /// </summary>
    public static readonly Color BarkRed = Color.Hex(0x86543A);
    public static readonly Color Birch = Color.Hex(0xE6E1D5);
    public static readonly Color Wood = Color.Hex(0x9A6B43);
    /// <summary>
    /// Builder trims doors, windows and ridges with this unless a building sets its own Trim.
    /// </summary>
    public static readonly Color WoodDark = Color.Hex(0x684631);
    /// <summary>
    /// Builder derives the inner lining of board walls from this, so a change shows indoors as well
    /// as on broken arrows.
    /// </summary>
    public static readonly Color WoodLight = Color.Hex(0xC79B66);
    /// <summary>
    /// Passed as the end colour of logs, ridges and the shooting butt, where it must stand out from
    /// the bark or paint round it.
    /// </summary>
    public static readonly Color WoodCut = Color.Hex(0xE2C18C);
    public static readonly Color Plank = Color.Hex(0xB0814F);
    public static readonly Color Driftwood = Color.Hex(0x8C7F72);

    // Metal
    public static readonly Color Steel = Color.Hex(0xA9B3BE);
    public static readonly Color SteelBright = Color.Hex(0xD8DFE6);
    public static readonly Color Iron = Color.Hex(0x5D6670);
    public static readonly Color IronDark = Color.Hex(0x383E47);
    public static readonly Color Gunmetal = Color.Hex(0x2C3139);
    public static readonly Color Rust = Color.Hex(0x9A4F2E);
    public static readonly Color Copper = Color.Hex(0xC4764A);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Gold = Color.Hex(0xF0BE45);

    // Fur, flesh and food
    public static readonly Color FurGrey = Color.Hex(0x8A8B90);
    public static readonly Color FurDark = Color.Hex(0x4A4648);
    public static readonly Color FurBrown = Color.Hex(0x6B4A34);
    public static readonly Color FurTan = Color.Hex(0xB58A5A);
    public static readonly Color FurWhite = Color.Hex(0xECE8E0);
    public static readonly Color Leather = Color.Hex(0x875634);
    public static readonly Color LeatherDark = Color.Hex(0x553524);
    /// <summary>
    /// Used for the finger bones marked as bare; the other bones take the colour of the glove.
    /// </summary>
    public static readonly Color Skin = Color.Hex(0xE0AC88);
    public static readonly Color Bone = Color.Hex(0xE8DDC3);
    public static readonly Color Meat = Color.Hex(0xC0504D);
    public static readonly Color MeatCooked = Color.Hex(0x7E4526);
    public static readonly Color Fat = Color.Hex(0xF0DCC4);
    public static readonly Color Blood = Color.Hex(0x8E1B22);
    public static readonly Color Bread = Color.Hex(0xD09A55);

    // Made things
    public static readonly Color Canvas = Color.Hex(0xB9A784);
    public static readonly Color Rope = Color.Hex(0xBFA06A);
    /// <summary>
    /// Covers the upper part of walls with the Painted cladding. GloveModels has a private Wool of
    /// another value, so a change here does not reach the gloves.
    /// </summary>
    public static readonly Color Wool = Color.Hex(0xD9CFBB);
    public static readonly Color Paper = Color.Hex(0xF1E8D0);
    public static readonly Color Ink = Color.Hex(0x2B3040);
    public static readonly Color Rubber = Color.Hex(0x25272C);
    public static readonly Color Glass = Color.Hex(0xA8CBD6);

    // Paint and dye
    public static readonly Color Red = Color.Hex(0xB8433A);
    public static readonly Color RedDark = Color.Hex(0x7E2E2B);
    public static readonly Color Orange = Color.Hex(0xDD7B35);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Yellow = Color.Hex(0xE9C64A);
    public static readonly Color Olive = Color.Hex(0x667046);
    public static readonly Color Green = Color.Hex(0x4C8A5A);
    public static readonly Color Teal = Color.Hex(0x3C8284);
    public static readonly Color Blue = Color.Hex(0x3F6DA3);
    /// <summary>
    /// Doubles as the sign of a dark window: Builder.Frame compares the pane with this and gives it
    /// a glow of 0, where other panes get 0.9.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x2B3C5C);
    public static readonly Color Sky = Color.Hex(0x8DB7DC);
    public static readonly Color Purple = Color.Hex(0x6E5088);
    public static readonly Color Pink = Color.Hex(0xDB9A98);
    public static readonly Color Cream = Color.Hex(0xEFE3C6);
    /// <summary>
    /// A little below full white, at 242, 240 and 234. The sleeve is built in it, so that the
    /// material of the shirt can tint a pale base.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF2F0EA);
    public static readonly Color Grey = Color.Hex(0x85888F);
    public static readonly Color Black = Color.Hex(0x1B1C21);

    // Light: for glowing faces, lamps and flames
    public static readonly Color Flame = Color.Hex(0xFF9A2E);
    public static readonly Color FlameCore = Color.Hex(0xFFE08A);
    public static readonly Color Ember = Color.Hex(0xF0501E);
    /// <summary>
    /// Buildings uses this for lit panes, and Hut compares its pane with it before hanging a
    /// lantern by the door. A hut given a shaded version would lose that lantern.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD08A);
    public static readonly Color SignalRed = Color.Hex(0xFF4A3D);
    public static readonly Color SignalGreen = Color.Hex(0x62F08A);
    public static readonly Color Spark = Color.Hex(0xBFE4FF);
}
