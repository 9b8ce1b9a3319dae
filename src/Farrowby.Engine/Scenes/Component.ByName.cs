namespace Farrowby.Engine.Scenes;

// Operations reached by name, now or later, and routines.
public abstract partial class Component
{
    private ComponentTraits Traits { get; set; } = null!;

    /// <summary>Whether the class has an operation of this name that needs at most one argument.</summary>
    public bool HasOperation(string operation, bool publicOnly = false) => Traits.Operations.Has(operation, publicOnly);

    /// <summary>Calls an operation by name; one that yields pauses is run as a routine. An unknown name is a miss.</summary>
    public void Call(string operation, object? argument = null)
    {
        if (!IsDestroyed && !TryCall(operation, argument))
        {
            World.Log.Miss("operation", $"{operation}({argument}) of {this}");
        }
    }

    /// <summary>Calls an operation by name, if there is one that suits the argument.</summary>
    public bool TryCall(string operation, object? argument = null)
    {
        if (IsDestroyed || ChooseOperation(operation, argument) is not { } call)
        {
            return false;
        }

        try
        {
            if (call.Invoke(this) is IEnumerable<Pause> steps)
            {
                Run(steps);
            }
        }
        catch (Exception exception)
        {
            World.Log.Failure(exception, this);
        }

        return true;
    }

    /// <summary>Calls an operation after some game time, in a later frame at the earliest. Calls stack.</summary>
    public void CallAfter(string operation, float seconds) => CallAfter(operation, Pause.For(seconds));

    /// <summary>
    /// Like <see cref="CallAfter(string, float)"/>, but the seconds are real ones, which run on while the game is paused.
    /// </summary>
    public void CallAfterRealTime(string operation, float seconds) => CallAfter(operation, Pause.ForRealTime(seconds));

    /// <summary>Cancels the delayed calls of one operation, or of all.</summary>
    public void CancelCalls(string? operation = null) => World.DelayedCalls.Cancel(this, operation);

    /// <summary>Whether a delayed call of this operation, or of any when null, is still to come.</summary>
    public bool HasPendingCall(string? operation = null) => World.DelayedCalls.Has(this, operation);

    /// <summary>Runs a routine up to its first pause now. It ends when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Pause> steps) => World.Routines.Start(this, steps);

    /// <summary>Ends every routine that this component runs, at once.</summary>
    public void StopRoutines() => World.Routines.Stop(this);

    internal OperationCall? ChooseOperation(string operation, object? argument) =>
        Traits.Operations.Choose(operation, argument, World);

    private void CallAfter(string operation, Pause pause)
    {
        if (!IsDestroyed)
        {
            World.DelayedCalls.Add(this, operation, pause);
        }
    }
}
