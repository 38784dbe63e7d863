/*
 * Lets six cars chase one another and reports what happened, with the memory and time that a step
 * cost. Run builds the pit, gives each car a Rammer, plays one minute unmeasured, and then
 * measures the minutes asked for. The rammers share one list, from which each draws its prey, and
 * each puts its own car back when it escapes or tips over.
 */
using System.Diagnostics;

namespace RustbowlRally.Workbench;

/// <summary>Six cars that ram one another in a walled pit, now and then on nitro, and what became of them.</summary>
/// <param name="Upsets">Times that a car came to rest with no wheel on the ground, and had to be lifted.</param>
/// <param name="Escapes">Times that a car was found under the ground or beyond the walls.</param>
public sealed record Derby(int Minutes, int Rams, int Upsets, int Escapes, double BytesPerStep, double StepMs)
{
    const float Reach = 35;
    /// <summary>
    /// 60 seconds at the 0.02 per frame that Run sets, so the two must change together.
    /// </summary>
    const int StepsPerMinute = 3000;

    static readonly int[] CarTypes = [1, 3, 5, 10, 13, 14];

    public static Derby Run(int minutes, int seed = 1)
    {
        using var run = new GameRun(seed) { FrameSeconds = 0.02f };
        ProvingGround.Pit(Reach);
        List<Rammer> field = [];
        foreach (var (place, carType) in CarTypes.Index())
        {
            // Cars start 60 degrees apart, 20 out from the middle and facing it.
            var angles = new Vector3(0, place * 360f / CarTypes.Length, 0);
            var car = TestDriver.InCar(carType, Space.Euler(angles).Rotate(new(0, 1, -20)), angles, CarInfos.Gears[2 * place]);
            field.Add(car.Object.Add(new Rammer(car, field)));
        }

        run.Frames(StepsPerMinute);
        // Escapes is not cleared, so its total takes in the warm-up minute too.
        foreach (var rammer in field)
            rammer.Rams = rammer.Upsets = 0;
        var (steps, bytes, start) = (minutes * StepsPerMinute, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Frames(steps);
        var (took, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        return new(
            minutes, field.Sum(car => car.Rams) / 2, field.Sum(car => car.Upsets), field.Sum(car => car.Escapes),
            Math.Round((double)allocated / steps, 2), Math.Round(took.TotalMilliseconds / steps, 3));
    }

    sealed class Rammer(TestDriver car, List<Rammer> field) : Component
    {
        public int Rams, Upsets, Escapes;
        Rammer? prey;
        float untilNewPrey, slowFor, backingFor;

        protected override void OnContact(Contact contact) => Rams += contact.OtherBody is null ? 0 : 1;

        protected override void OnFrame()
        {
            // The timer runs down on each frame, and a car that has drawn itself draws again on
            // the next.
            if ((untilNewPrey -= Clock.Delta) <= 0 || prey is null || prey == this)
            {
                (prey, untilNewPrey) = (field[(int)Chance.Range(0, field.Count) % field.Count], Chance.Range(3, 8));
                if (Chance.Range(0, 1) < 0.15f)
                    car.BeginNitro();
            }
            slowFor = car.Kmh < 6 ? slowFor + Clock.Delta : 0;
            // Over a second below 6 km/h renews the 1.5 on each frame, so the car backs until it
            // is faster than that, and then for about 1.5 seconds more.
            backingFor = slowFor > 1 ? 1.5f : backingFor - Clock.Delta;
            car.SteerFor(prey.Transform.Position);
            (car.Throttle, car.Brake, car.Steer) = backingFor > 0 ? (0, 1, 0) : (1, 0, car.Steer);

            var at = car.Transform.Position;
            // The test is negated so that a position of NaN, which fails these comparisons, counts
            // as an escape too.
            if (!(at.Y > -1.5f && MathF.Abs(at.X) < Reach && MathF.Abs(at.Z) < Reach))
                (Escapes, car.Transform.Position) = (Escapes + 1, Space.Up * 3);
            // Clearing slowFor gives a lifted car two more seconds before it can count as upset
            // again.
            if (slowFor > 2 && !car.carDynamics.IsAnyWheelOnGround)
            {
                (Upsets, slowFor) = (Upsets + 1, 0);
                (car.Transform.Position, car.Transform.EulerAngles) = (at + Space.Up * 3, new(0, car.Transform.EulerAngles.Y, 0));
            }
        }
    }
}
