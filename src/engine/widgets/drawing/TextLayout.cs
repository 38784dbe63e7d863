using System.Globalization;
using System.Runtime.InteropServices;

namespace RustbowlRally.Engine;

/// <summary>A text broken into lines, measured for a font size of 1. "[RRGGBB]" begins a colour and "[-]" ends it.</summary>
sealed class TextLayout
{
    const float TabStop = 3;

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    readonly Stack<Colour> colours = new();

    /// <summary>Those that leave ink.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public IReadOnlyList<float> LineWidths => lineWidths;
    public float Width { get; private set; }

    public void Set(ReadOnlySpan<char> text, Typeface typeface, float spacing, float wrapAt)
    {
        letters.Clear();
        lineWidths.Clear();
        colours.Clear();
        Width = 0;
        var (pen, inkEnd, wordStart, inkEndBeforeWord) = (0f, 0f, 0, 0f);
        // Within a word, the first letter after its last slash or dash on this line, and where the ink ended before it.
        var (partStart, inkEndBeforePart) = (-1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '[' && ReadMarkup(text[i..]) is > 0 and var length)
                i += length - 1;
            else if (character == '\n')
            {
                EndLine(inkEnd);
                (pen, inkEnd, wordStart, inkEndBeforeWord) = (0, 0, letters.Count, 0);
            }
            else if (character is ' ' or '\t')
            {
                pen = character == ' ' ? pen + typeface.Advance(' ') + spacing : (MathF.Floor(pen / TabStop) + 1) * TabStop;
                (wordStart, inkEndBeforeWord) = (letters.Count, inkEnd);
            }
            else if (!char.IsControl(character))
            {
                letters.Add(new(character, pen, lineWidths.Count, colours.TryPeek(out var colour) ? colour : null));
                inkEnd = pen + typeface.Advance(character);
                if (inkEnd > wrapAt && inkEndBeforeWord > 0)
                {
                    EndLine(inkEndBeforeWord);
                    var shift = CarryOver(wordStart);
                    (inkEnd, inkEndBeforeWord, inkEndBeforePart) = (inkEnd - shift, 0, inkEndBeforePart - shift);
                }
                else if (inkEnd > wrapAt && partStart > wordStart)
                {
                    // A word wider than a line, such as a path, is broken after a slash or a dash; one with neither runs on whole.
                    EndLine(inkEndBeforePart);
                    (wordStart, partStart) = (partStart, -1);
                    inkEnd -= CarryOver(wordStart);
                }
                if (character is '/' or '\\' or '-')
                    (partStart, inkEndBeforePart) = (letters.Count, inkEnd);
                pen = inkEnd + spacing;
            }
        }
        EndLine(inkEnd);
    }

    void EndLine(float width)
    {
        lineWidths.Add(width);
        Width = Math.Max(Width, width);
    }

    /// <summary>Moves the last word to the start of the new line, and tells how far to the left that was.</summary>
    float CarryOver(int wordStart)
    {
        var shift = letters[wordStart].X;
        for (var i = wordStart; i < letters.Count; i++)
            letters[i] = letters[i] with { X = letters[i].X - shift, Line = lineWidths.Count };
        return shift;
    }

    /// <summary>The length of the markup at the start of the text; 0 when the bracket is only a bracket.</summary>
    int ReadMarkup(ReadOnlySpan<char> text)
    {
        if (text.StartsWith("[-]"))
        {
            colours.TryPop(out _);
            return 3;
        }
        if (text.Length < 8 || text[7] != ']' || !uint.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            return 0;
        colours.Push(Colour.Hex(rgb));
        return 8;
    }

    public readonly record struct Letter(char Character, float X, int Line, Colour? Colour);
}
