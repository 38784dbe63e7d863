namespace RustbowlRally.Game;

/// <summary>
/// A driver in the ranking. The greater item ranks higher: by score, and on a tie by the name that is later in the alphabet.
/// </summary>
public readonly record struct RankItem(string name, int score) : IComparable<RankItem>
{
    public int CompareTo(RankItem other) => score != other.score ? score.CompareTo(other.score) : string.CompareOrdinal(name, other.name);
}
