/*
 * Holds the fixed colours of the Colors class, set once when the class is initialised; arguments
 * run red, green, blue, alpha, and a colour given no alpha is opaque.
 */
namespace Dunmoral.Obrel;

public static partial class Colors
{
    /// <summary>
    /// Equal to default, so IsDefault is true here but not for Clear; IsClear is true for both.
    /// </summary>
    public static readonly Color32 None = new(0, 0, 0, 0);
    /// <summary>
    /// White at zero alpha: AlphaInverted makes it opaque white, but makes None opaque black.
    /// </summary>
    public static readonly Color32 Clear = new(255, 255, 255, 0);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Gray = new(136, 136, 136);
    public static readonly Color32 Red = new(255, 0, 0);
    public static readonly Color32 Green = new(0, 255, 0);
    public static readonly Color32 Blue = new(0, 0, 255);
    public static readonly Color32 Yellow = new(255, 255, 0);
    public static readonly Color32 Magenta = new(255, 0, 255);
    public static readonly Color32 Cyan = new(0, 255, 255);
    public static readonly Color32 Orange = new(255, 136, 0);

    // Interface tones.
    public static readonly Color32 Bright = new(255, 249, 249);
    public static readonly Color32 Medium = new(211, 216, 216);
    public static readonly Color32 Dim = new(170, 156, 156);
    public static readonly Color32 Boring = new(92, 92, 92);
    public static readonly Color32 Dark = new(18, 16, 16);
    /// <summary>
    /// Translucent, about 86%; one AlphaBump gives 219 + 40 = 259, capped at 255.
    /// </summary>
    public static readonly Color32 Background = new(44, 42, 42, 219);
    public static readonly Color32 Attention = new(202, 38, 34);
    /// <summary>
    /// Alpha 153 is 0.6 of 255, as in Info.
    /// </summary>
    public static readonly Color32 Pending = new(131, 66, 131, 153);
    public static readonly Color32 Success = new(84, 170, 84);
    public static readonly Color32 Info = new(44, 143, 171, 153);

    // Syntax highlighting.
    public static readonly Color32 Keyword = new(86, 154, 209);
    /// <summary>
    /// In expressions within this class, a bare Type means this colour, so static members of
    /// System.Type need the qualified name.
    /// </summary>
    public static readonly Color32 Type = new(134, 198, 145);
    public static readonly Color32 Reference = new(78, 201, 177);
    public static readonly Color32 Literal = new(255, 131, 78);
    public static readonly Color32 Value = new(181, 206, 168);
    public static readonly Color32 Comment = new(87, 166, 74);
}
