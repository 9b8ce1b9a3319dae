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

    private Gui theGui => field ??= this.Require<Gui>();

    private FileLoader theFileLoader => field ??= this.Require<FileLoader>();

    private AGSParser AGS => field ??= this.Require<AGSParser>();

    private PersistentScript persist => field ??= this.Require<PersistentScript>();

    private BackgroundEventsClass theBgEvents => field ??= this.Require<BackgroundEventsClass>();

    /// <summary>A harmless target for animation events that only mark a moment.</summary>
    public void CalledByAnimation()
    {
    }

    protected override void OnStart() => Last.Value = this;

    private static bool IsInLevel(int level) => PersistentScript.GetLoadedLevel() == level;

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
