namespace Farrowby.Game.Interaction;

/// <summary>
/// The library of game actions: each acts on the current room at once or, when its name begins with Queue, appends a step
/// to the main action queue. Objects named in a queueing call are looked up when the call is made, not when the step runs.
/// </summary>
public sealed partial class FunctionCalls : Component
{
    public const string ProtagonistName = "Tansy";
    public const string InteractString = "Interact";
    public const string IdleString = "Idle";

    private static readonly RunLocal<FunctionCalls?> Last = new();

    public static FunctionCalls? lastFunctionCalls => Last.Value.IfAlive();

    private Gui theGui => field ??= PersistentObject.Get<Gui>();

    private FileLoader theFileLoader => field ??= PersistentObject.Get<FileLoader>();

    private AGSParser AGS => field ??= PersistentObject.Get<AGSParser>();

    private PersistentScript persist => field ??= PersistentObject.Get<PersistentScript>();

    private BackgroundEventsClass theBgEvents => field ??= PersistentObject.Get<BackgroundEventsClass>();

    /// <summary>A harmless target for animation events that only mark a moment.</summary>
    public void CalledByAnimation()
    {
    }

    protected override void OnStart() => Last.Value = this;

    private bool IsInLevel(int level) => World.Level == level;

    private void Enqueue(AnimationStep step, GeneralGameQueue? sideQueue = null)
    {
        if (sideQueue is null)
        {
            theBgEvents.AddToAfterMovementAnimationQueue(step);
        }
        else
        {
            sideQueue.AddToQueue(step);
        }
    }
}
