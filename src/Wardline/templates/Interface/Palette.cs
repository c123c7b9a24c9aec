/*
 * Supplies shared interface colours, parsed from hex text as the type is initialised, so a
 * malformed literal in a field would surface as a type initialisation failure.
 */
using System.Globalization;
using Engine.Rendering;

namespace Wardline.Templates;

/// <summary>The interface colours, matching the SVG art.</summary>
public static class Palette
{
    public static readonly Color Ink = Hex("#1B4965");
    public static readonly Color SoftInk = Hex("#4A6C85");
    public static readonly Color Dim = new(0.04f, 0.13f, 0.2f, 0.6f);
    public static readonly Color Header = Hex("#FFFFFF");

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            throw new FormatException($"'{hex}' is not a #RRGGBB or #RRGGBBAA colour.");
        }
        if (digits.Length == 6)
        {
            // Six digits carry no alpha, so the value moves up one byte and gets full opacity:
            // 1B4965 becomes 1B4965FF.
            value = (value << 8) | 0xFF;
        }
        // Bytes are read from the top down as red, green, blue, alpha.
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }
}
