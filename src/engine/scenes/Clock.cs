namespace RustbowlRally.Engine;

/// <summary>The frame clock, in seconds: scaled game time, and real time that runs on through a pause.</summary>
public static class Clock
{
    const float LongestFrame = 0.1f;

    static ClockState State => World.Current.Clock;

    /// <summary>The scaled length of this frame; during a physics step, the length of the step.</summary>
    public static float Delta => State.InStep ? State.Step : State.Delta;

    public static float RealDelta => State.RealDelta;
    public static double Time => State.Time;
    public static double RealTime => State.RealTime;
    public static int Frame => State.Frame;
    public static float Scale { get => State.Scale; set => State.Scale = value; }
    public static float PhysicsStep { get => State.Step; set => State.Step = value; }

    /// <summary>How far the frame has come from the last physics step to the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(State.Unstepped / State.Step));

    internal sealed class ClockState
    {
        public float Delta, RealDelta, Scale = 1, Step = 0.02f;
        public double Time, RealTime, Unstepped;
        public int Frame;
        public bool InStep;

        public void Advance(float seconds)
        {
            RealDelta = Math.Clamp(seconds, 0, LongestFrame);
            Delta = RealDelta * Scale;
            RealTime += RealDelta;
            Time += Delta;
            Unstepped += Delta;
            Frame++;
        }

        public bool TakeStep()
        {
            InStep = Scale > 0 && Unstepped >= Step;
            if (InStep)
                Unstepped -= Step;
            return InStep;
        }
    }
}
