/*
 * Holds the fixed colours that the interface code shares, each built once from a hexadecimal
 * number, so that a change here reaches whatever reads it; callers thin them with WithAlpha where
 * needed.
 */
namespace Quarrowind.Content;

public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x2b1a24);
    public static readonly Colour Cream = Colour.Hex(0xfff6dc);
    public static readonly Colour Panel = Colour.Hex(0x432a30);
    public static readonly Colour Red = Colour.Hex(0xdc4438);
    public static readonly Colour DarkRed = Colour.Hex(0x962a36);
    public static readonly Colour Gold = Colour.Hex(0xffc93c);
    public static readonly Colour Blue = Colour.Hex(0x3b62c4);
    public static readonly Colour Crystal = Colour.Hex(0x8ff3ff);
    public static readonly Colour DeepCrystal = Colour.Hex(0x2fb4e6);
    public static readonly Colour Brown = Colour.Hex(0x74422c);
}
