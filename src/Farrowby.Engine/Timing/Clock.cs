namespace Farrowby.Engine.Timing;

/// <summary>A world's time in seconds: game time, which <see cref="Scale"/> slows or stops, and real time, which runs on.</summary>
public sealed class Clock
{
    private double levelStart;
    private double physicsBacklog;

    /// <summary>The speed of game time; at 0 frames still run, with a <see cref="Delta"/> of 0.</summary>
    public float Scale { get; set; } = 1f;

    public float Time => (float)PreciseTime;

    public float RealTime => (float)PreciseRealTime;

    public float TimeInLevel => (float)(PreciseTime - levelStart);

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float PhysicsDelta { get; set; } = 0.02f;

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsProgress => (float)(physicsBacklog / PhysicsDelta);

    internal double PreciseTime { get; private set; }

    internal double PreciseRealTime { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += Delta;
        physicsBacklog += Delta;
    }

    internal void BeginLevel() => levelStart = PreciseTime;

    internal bool TakePhysicsStep()
    {
        if (physicsBacklog < PhysicsDelta)
        {
            return false;
        }

        physicsBacklog -= PhysicsDelta;
        return true;
    }
}
