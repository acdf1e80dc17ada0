/*
 * Stores a pixel in four bytes and does the arithmetic of parsing, mixing, fading and layering
 * colours. The methods return new values, and computed channels pass through Round, which keeps
 * them within a byte. The order of the fields matters, because Picture copies pixels as raw bytes.
 */
using System.Globalization;

namespace Quendra.Assets;

/// <summary>A pixel with straight alpha, laid out as in a PNG.</summary>
readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);

    /// <summary>
    /// The weights add up to ten, so the result runs from 0 to 2550.
    /// </summary>
    public int Brightness => R * 3 + G * 6 + B;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads <c>rrggbb</c> or <c>rrggbbaa</c>.</summary>
    public static Rgba? Parse(string text) =>
        text.Length is 6 or 8 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value)
            ? text.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value }
            : null;

    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(
        Round(float.Lerp(from.R, to.R, t)), Round(float.Lerp(from.G, to.G, t)),
        Round(float.Lerp(from.B, to.B, t)), Round(float.Lerp(from.A, to.A, t)));

    public Rgba Faded(float opacity) => this with { A = Round(A * opacity) };

    public Rgba Tinted(Rgba tint) =>
        new(Round(R * tint.R / 255f), Round(G * tint.G / 255f), Round(B * tint.B / 255f), Round(A * tint.A / 255f));

    public Rgba Over(Rgba below)
    {
        // Also keeps two clear pixels from dividing zero by zero below.
        if (A == 0)
            return below;
        // Alpha 128 over 128 gives about 192, and the upper colour's share is 128 / 192, two
        // thirds.
        float alpha = A + below.A * (255 - A) / 255f;
        return Lerp(below, this, A / alpha) with { A = Round(alpha) };
    }

    public Rgba AddedTo(Rgba below) =>
        new(Round(below.R + R * A / 255f), Round(below.G + G * A / 255f), Round(below.B + B * A / 255f), Math.Max(A, below.A));

    static byte Round(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
