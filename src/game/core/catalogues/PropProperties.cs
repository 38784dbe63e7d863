namespace RustbowlRally.Game;

/// <summary>The life and attack with which a prop fights.</summary>
public record struct PropProperties(int type, int live, float attack)
{
    public override readonly string ToString() => $"type : {Weapons.transfer(type)} live : {live} attack : {attack}";
}
