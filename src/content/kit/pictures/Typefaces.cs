/*
 * Loads each typeface from the assembly's embedded resources at its first use, then keeps it for
 * later calls.
 */
using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>The game's two embedded typefaces.</summary>
public static class Typefaces
{
    public static SKTypeface Bold => field ??= Load("Play-Bold.ttf");
    public static SKTypeface Regular => field ??= Load("Play-Regular.ttf");

    static SKTypeface Load(string name) => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name));
}
