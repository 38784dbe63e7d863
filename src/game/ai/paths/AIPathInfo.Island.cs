/*
 * Gives arena index 4 empty tables: no routes, nodes or edges.
 */
namespace RustbowlRally.Game;

public static partial class AIPathInfo
{
    static ArenaPaths Island() => new([], [], [], []);
}
