/*
 * Calls the desktop activity's methods by name, with the arguments the game would pass, over a
 * plain lit floor. Card waits 2.2 seconds after the call before the picture.
 */
namespace RustbowlRally.Workbench;

/// <summary>The cards that the desktop's activity lays over the game.</summary>
sealed class ActivityExhibit : IExhibit
{
    public IEnumerable<Piece> Pieces() =>
    [
        Card("purchase-gems", "purchase", 2),
        Card("purchase-coins", "purchase", 11),
        Card("purchase-offer", "purchase", BillingManager.LimitedTimeOffer),
        Card("video", "showVideoAd"),
        Card("rate", "internalDirectToMarket"),
        Card("more-games", "internalMoreGames"),
    ];

    static Shot Card(string name, string method, params object[] arguments) => new($"screen-activity-{name}", run =>
    {
        Studio.Look(from: new(0, 2, -8), at: Space.Up);
        Studio.Daylight();
        Studio.Floor();
        // The floor and camera are set up before this, so the card has a scene behind it.
        App.Host.Activity!.Call(method, arguments);
        run.Seconds(2.2f);
    });
}
