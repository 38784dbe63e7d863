namespace RustbowlRally.Content.Arenas;

/// <summary>The light that is baked for one look of an arena. The sun's direction is the look's own.</summary>
/// <param name="Sky">The light in the shade, from above.</param>
/// <param name="Bounce">The light in the shade, from below.</param>
/// <param name="Lamps">How brightly the arena's lamps burn: 0 by day, about 1 at night.</param>
public sealed record Mood(Colour Sun, Colour Sky, Colour Bounce, float Lamps = 0);
