/*
 * Furnishes the four walls of the workshop. Model goes round the room, gives each wall a frame of
 * its own, and calls one method per wall with a Side that holds the site, the frame, a Furniture
 * and the random source. Those methods are lists of places along x, with negative z leading into
 * the room.
 */
using RustbowlRally.Content.Arenas;
using RustbowlRally.Content.Cars;
using static RustbowlRally.Content.Garage.Workshop;

namespace RustbowlRally.Content.Garage;

/// <summary>What stands and hangs along each wall. Every wall is laid out as if one stood facing it, with x to the right.</summary>
static class WorkshopFittings
{
    public static void Model(Site site)
    {
        // One source with a fixed seed serves all four walls, so the room comes out the same each
        // time, but a change on one wall also alters the walls after it.
        var scatter = new Scatter(21);
        Action<Side>[] sides = [Tools, Door, Lift, Stores];
        foreach (var (index, furnish) in sides.Index())
        {
            // The place in the array sets the turn, 0, 90, 180 or 270 degrees, and the wall is
            // then 11 from the middle along its own z.
            var wall = new Footing(default, 90 * index).Moved(0, 0, Reach);
            using (wall.On(site.Details))
                furnish(new(site, wall, new(site.Details, scatter), scatter));
        }
    }

    static void Tools(Side side)
    {
        ToolWall.Hang(side.Site.Details, new(0, 2, -0.1f), 5.6f, 1.5f, side.Scatter);
        side.Furniture.Bench(0, 5.4f);
        side.Furniture.ToolChest(-4.7f, Paints.Red);
        side.Furniture.ToolChest(-6.3f, Paints.Red);
        side.Furniture.GasBottles(4.4f);
        side.Furniture.Shelves(7, 3);
        side.Furniture.Tyres(-8.6f, -1.4f, 5);
        side.Furniture.Tyres(-7.9f, -2.2f, 3);
        side.Furniture.Cone(5.4f, -2.4f);
        side.Furniture.Drums(9.4f, -1.8f, 3);
    }

    static void Door(Side side)
    {
        // Nothing stands between the cones at -3.1 and 3, which leaves the middle of this wall
        // free.
        side.Furniture.Drums(-5, -1.3f, 4);
        side.Furniture.Crates(5.4f);
        side.Furniture.Tyres(7.9f, -1, 6);
        side.Furniture.Tyres(8.8f, -1.6f, 4);
        side.Furniture.Cone(-3.1f, -1.6f);
        side.Furniture.Cone(3, -1.9f);
        side.Furniture.ToolChest(-7.6f, Paints.Blue);
        side.Advertise(-6.6f, 1.85f, 3.4f, sponsor: 1);
        side.Advertise(5.6f, 2, 3, sponsor: 4);
    }

    static void Lift(Side side)
    {
        side.Furniture.Lift(0);
        // The van's z of -1.55 is the one that Lift uses for its posts and arms, so the two must
        // be moved together.
        VanWithoutWheels(side.Site, side.Wall.Moved(0, 1.3f, -1.55f, turn: 90));
        side.Furniture.EngineHoist(-5.6f);
        side.Furniture.Bench(6.3f, 3.4f);
        ToolWall.Hang(side.Site.Details, new(6.3f, 2, -0.1f), 3.2f, 1.3f, side.Scatter);
        side.Furniture.Drums(-8.6f, -1.4f, 4);
        side.Furniture.Tyres(9.2f, -1.3f, 4);
        side.Advertise(0, 3.9f, 5.2f, sponsor: 2);
        side.Advertise(-7.6f, 1.9f, 3, sponsor: 6);
    }

    static void Stores(Side side)
    {
        side.Furniture.TyreRack(0, 5.4f);
        side.Furniture.Lockers(-6.2f, 5);
        side.Furniture.Shelves(5.6f, 3.2f);
        side.Furniture.Crates(8.6f);
        side.Furniture.GasBottles(-8.8f);
        side.Furniture.Tyres(-3.6f, -1.7f, 2);
        side.Advertise(0, 3.5f, 5.2f, sponsor: 0);
    }

    static void VanWithoutWheels(Site site, Footing at)
    {
        var van = new CarModel(new PanelVan());
        // The van goes into the builder for its own paint and not into Details, so it needs its
        // own footing. The tint below starts at vertex 0 and so covers whatever that builder
        // already holds.
        var mesh = site.Surface(van.Paint);
        using (at.On(mesh))
            van.AddPanels(mesh);
        // On a car the alpha is polish; here it would be taken for glow.
        mesh.Tint(0, (_, _, colour) => colour with { A = 1 } * 1.3f);
    }

    sealed record Side(Site Site, Footing Wall, Furniture Furniture, Scatter Scatter)
    {
        /// <summary>
        /// x is the middle of the board: at 0 with a width of 5.2 the ends are at -2.6 and 2.6,
        /// both 0.2 in front of the wall.
        /// </summary>
        public void Advertise(float x, float y, float width, int sponsor) =>
            Hoardings.Board(Site, Wall[x - width / 2, y, -0.2f], Wall[x + width / 2, y, -0.2f], width / Hoardings.Aspect, sponsor);
    }
}
