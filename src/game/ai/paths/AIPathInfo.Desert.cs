/*
 * Gives arena index 0 empty tables, so scenePatrol[0] holds no routes.
 */
namespace RustbowlRally.Game;

public static partial class AIPathInfo
{
    static ArenaPaths Desert() => new([], [], [], []);
}
