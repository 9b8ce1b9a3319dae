namespace Farrowby.Engine.Timing;

/// <summary>A world's time in seconds: game time, which <see cref="Scale"/> slows or stops, and real time, which runs on.</summary>
public sealed class Clock
{
    private double levelStart;
    private double physicsBacklog;

    /// <summary>The speed of game time; at 0 frames still run, with a <see cref="Delta"/> of 0.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Game time since the world began, in seconds; it stands still while <see cref="Scale"/> is 0.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>Real time since the world began, in seconds, paused or not.</summary>
    public float RealTime => (float)PreciseRealTime;

    /// <summary>Game time since the present scene was loaded, in seconds.</summary>
    public float TimeInLevel => (float)(PreciseTime - levelStart);

    /// <summary>The game time that this frame lasts, in seconds: the real time times <see cref="Scale"/>.</summary>
    public float Delta { get; private set; }

    /// <summary>The real time that this frame lasts, in seconds.</summary>
    public float RealDelta { get; private set; }

    /// <summary>
    /// The game time that one step of the rigid bodies lasts, in seconds; a frame takes as many whole steps as its time allows.
    /// </summary>
    public float PhysicsDelta { get; set; } = 0.02f;

    /// <summary>The number of frames run so far; the first frame is 1.</summary>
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
