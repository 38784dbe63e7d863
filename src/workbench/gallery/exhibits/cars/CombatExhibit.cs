/*
 * Stages short fights in an arena and stops each at the moment worth a picture. Pieces pairs a
 * shot's name and car with a script; Staged opens the arena, makes the player's car, lets it
 * settle and then runs the script. The scripts work through Ahead, Ram and Drive, which keep no
 * state of their own and act on the run and the player handed to them. Controls stay held from
 * step to step, so a script that must stop accelerating has to release the throttle itself.
 */
namespace RustbowlRally.Workbench;

/// <summary>The fight as the player sees it from the chase camera. Every dent and spark comes of a real collision.</summary>
sealed class CombatExhibit : IExhibit
{
    const int Rustbowl = 2;

    public IEnumerable<Piece> Pieces() =>
    [
        Staged("dented", carType: 5, (run, player) =>
        {
            // The rammer comes in 1.1 off the centre line, so the blow lands on one rear corner.
            RamFromBehind(run, player, offset: 1.1f, kmh: 60);
            run.Hold(Control.Right);
            Drive(run, seconds: 1.2f);
        }),
        Staged("battered", carType: 8, (run, player) =>
        {
            // Replaces the 400 that Staged set, as twelve rams follow.
            player.setMaxRealLife(5000);
            // Taken before the first blow, because the rams push the car away from its place.
            var (start, yaw) = (player.Transform.Position, player.Transform.EulerAngles.Y);
            foreach (var turn in Enumerable.Range(1, 12))
            {
                // The rammer's place and heading stay the same while the player turns under it by
                // 30 degrees a time, so the dents go right round the car; turn 12 is back at the
                // first heading.
                player.StandAt(start, yaw + turn * 30);
                Ram(run, player, Sparring.Rival(4, start + Space.Forward * 6, yaw: 180), kmh: 45);
            }
            run.Hold(Control.Left);
            Drive(run, seconds: 1.2f);
        }),
        Staged("smoking", carType: 4, (run, player) =>
        {
            RamFromBehind(run, player, offset: -1, kmh: 70);
            RamFromBehind(run, player, offset: 1, kmh: 50);
            // Set after the rams, so the life left doesn't depend on how hard they hit.
            player.mLife = 20;
            run.Seconds(1);
            Drive(run, seconds: 1);
        }),
        Staged("explosion", carType: 2, (run, player) =>
        {
            var victim = Ahead(player, carType: 9, new(1, 0, 14), yaw: 70);
            victim.setMaxRealLife(10);
            run.Hold(Control.Throttle);
            run.Until(() => victim.crash);
            // Without this the car would go on accelerating through the wreck for the last 0.22
            // seconds.
            run.Hold(Control.Throttle, false);
            run.Seconds(0.22f);
        }),
        Staged("saw", carType: 7, equipment: WeaponType.DoubleWingSaw, stage: (run, player) =>
        {
            var victim = Ahead(player, carType: 10, new(2.5f, 0, 9), yaw: 0);
            run.Hold(Control.Throttle);
            // Waits for the first damage and not for a set time, so the picture comes 0.12 seconds
            // after the saw bites.
            run.Until(() => victim.mLife < victim.mFullLife);
            run.Seconds(0.12f);
        }),
        Staged("nitro", carType: 11, (run, player) =>
        {
            Drive(run, seconds: 0.5f);
            player.Fire(WeaponType.NO2);
            run.Seconds(0.35f);
        }),
        Staged("invincible", carType: 12, (run, player) =>
        {
            player.Fire(WeaponType.Invincible);
            Drive(run, seconds: 1);
        }),
        Staged("rocket", carType: 8, (run, player) =>
        {
            Ahead(player, carType: 6, new(14, 0, 34), yaw: -60);
            player.Fire(WeaponType.TrackRocket);
            run.Seconds(0.2f);
        }),
        Staged("bomb", carType: 6, (run, player) =>
        {
            Ahead(player, carType: 1, new(-5, 0, 36), yaw: 40);
            Drive(run, seconds: 1);
            player.Fire(WeaponType.Bomb);
            run.Seconds(1.1f);
        }),
    ];

    static Shot Staged(string name, int carType, Action<GameRun, GameCarFightData> stage, WeaponType equipment = WeaponType.None) =>
        new($"combat-{name}", run =>
        {
            Sparring.OpenArena(Rustbowl, look: 0);
            var player = Sparring.Player(run, carType, equipment);
            player.setMaxRealLife(400);
            run.Seconds(1.5f);
            stage(run, player);
        });

    /// <summary>A rival placed and turned in the player's own frame.</summary>
    static GameCarFightData Ahead(GameCarFightData player, int carType, Vector3 place, float yaw) =>
        Sparring.Rival(carType, player.Transform.ToWorldPoint(place), player.Transform.EulerAngles.Y + yaw);

    static void RamFromBehind(GameRun run, GameCarFightData player, float offset, float kmh) =>
        Ram(run, player, Ahead(player, carType: 8, new(offset, 0, -6), yaw: 0), kmh);

    static void Ram(GameRun run, GameCarFightData player, GameCarFightData rammer, float kmh)
    {
        // Read before the launch: the wait below ends when life falls under this figure.
        var life = player.mLife;
        rammer.Launch(kmh);
        run.Until(() => player.mLife < life);
        // Clears the place for the next rammer, and the time after it lets the player's car come
        // to rest.
        rammer.Object.Destroy();
        run.Seconds(1.5f);
    }

    static void Drive(GameRun run, float seconds)
    {
        run.Hold(Control.Throttle);
        run.Seconds(seconds);
    }
}
