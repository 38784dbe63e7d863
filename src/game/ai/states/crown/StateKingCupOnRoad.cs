namespace TarvoTool;

/// <summary>Takes the roads to the crown. Each new plan aims at where it is by then, carried or not.</summary>
public sealed class StateKingCupOnRoad : BaseAStarSearchState;
