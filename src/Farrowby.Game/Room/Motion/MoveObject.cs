namespace Farrowby.Game.Room;

/// <summary>
/// Tweens its object's place, size, rotation, colour and lens. No request wakes it: make the requests, then call
/// <see cref="Unsuspend"/>. A run ends in the first frame with nothing left to tween.
/// </summary>
public sealed partial class MoveObject : Component
{
    private const string FinishedMessage = nameof(AnimationPicker.MovementFinished);
    private const string ChainFinishedMessage = "MovementChainFinished";
    private const float DefaultTime = 0.6f;

    private bool informOnFinished;
    private bool informOfEndOfChain;
    private string messageSuffix = "";
    private string? doomedName;

    public bool suspended { get; private set; } = true;

    private bool IsTweening =>
        move.IsRunning || grow.IsRunning || turn.IsRunning || fade.IsRunning || zoom.IsRunning || frame.IsRunning;

    /// <summary>Pauses the run; every tween keeps its progress.</summary>
    public void Suspend() => suspended = true;

    public void Unsuspend() => suspended = false;

    public bool GetSuspended() => suspended;

    public SceneObject GetTransform() => Owner;

    /// <summary>Drops the tweens of place, size and rotation; colour and lens go on.</summary>
    public void Reset()
    {
        move.Stop();
        grow.Stop();
        turn.Stop();
    }

    public void SetInformOnFinished() => informOnFinished = true;

    public void SetInformOfEndOfChain() => informOfEndOfChain = true;

    /// <summary>Sets the text that is appended to the name of the next message.</summary>
    public void SetMessage(string? m)
    {
        if (!string.IsNullOrEmpty(m))
        {
            messageSuffix = m;
        }
    }

    /// <summary>Destroys the named object, now or whenever a run ends.</summary>
    public void SetDestructSequence(string? nameOfDestroyableObject = null, bool immediately = false)
    {
        if (string.IsNullOrEmpty(nameOfDestroyableObject))
        {
            return;
        }

        doomedName = immediately ? null : nameOfDestroyableObject;
        if (immediately)
        {
            World.Find(nameOfDestroyableObject)?.Destroy();
        }
    }

    protected override void OnCreated()
    {
        straight |= Name.Contains("Camera", StringComparison.Ordinal);
        body = Get<SpaceBody>();
    }

    protected override void OnFrame()
    {
        if (suspended)
        {
            return;
        }

        if (!IsTweening)
        {
            EndRun();
            return;
        }

        var seconds = Clock.Delta;
        var shareOfMove = AdvancePosition(seconds);
        AdvanceSize(seconds, shareOfMove);
        AdvanceRotation(seconds);
        AdvanceColour(seconds);
        AdvanceLens(seconds);
    }

    private void EndRun()
    {
        suspended = true;
        verySmoothGrow = false;
        Inform(ref informOnFinished, FinishedMessage);
        Inform(ref informOfEndOfChain, ChainFinishedMessage);
        SettleVisibility();
        if (doomedName is not null)
        {
            World.Find(doomedName)?.Destroy();
        }
    }

    private void Inform(ref bool asked, string message)
    {
        if (asked)
        {
            asked = false;
            var name = message + messageSuffix;
            messageSuffix = "";
            Owner.Send(name);
        }
    }
}
