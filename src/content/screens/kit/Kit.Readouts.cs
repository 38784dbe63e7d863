namespace RustbowlRally.Content.Screens;

public static partial class Kit
{
    /// <summary>A bar in a hollow. It follows the sprite's <see cref="Sprite.Fill"/>, or the fraction of its right anchor.</summary>
    public static Sprite Bar(float width, Colour colour, out Sprite fill, float height = 18) =>
        Image(Plates.Well, width, height).Named("Bar")
            .With(Piece("Track", new Widget()).Covering(2.5f).With(Image(Faces.BarFill).Tinted(colour).Covering().Out(out fill)));

    /// <summary>A row of lamps, of which the first so many are lit.</summary>
    public static Widget PipRow(int count, int lit, out Sprite[] pips)
    {
        pips = [.. Enumerable.Range(0, count).Select(i => Image(i < lit ? Faces.PipLit : Faces.PipDark))];
        return Row(-2, pips).Named("Pips");
    }

    /// <summary>An icon and an amount. Give a width to an amount that changes.</summary>
    public static Widget Price(string icon, string amount, out Label label, float size = 18, float? width = null) =>
        Row(5, Icon(icon, MathF.Round(size * 1.35f)), Heading(amount, size, width).Named("Amount").Out(out label)).Named("Price");

    /// <summary>An amount in a hollow, with its icon over the left end: a price, or what the player has.</summary>
    public static Sprite PriceTag(string icon, string amount, out Label label, float width = 110) =>
        Image(Plates.Well, width, 28).Named("PriceTag").With(
            Icon(icon, 34).Pin(Spot.Left, -8),
            Heading(amount, 17, width - 38).Named("Amount").At(11, 0).Out(out label));

    /// <summary>A key of the keyboard.</summary>
    public static Sprite KeyCap(string key)
    {
        var label = Text(key, 13).Tinted(Palette.Plate).At(0, FaceLift);
        return Image(Faces.Key, Math.Max(24, label.Width + 12), 24).Named("Key").With(label);
    }

    /// <summary>A red dot for the top right corner of whatever has news.</summary>
    public static Sprite AlertDot() => Icon(Faces.Alert, 22).Pin(Spot.TopRight, -7, -7).Pulsing(1.15f);
}
