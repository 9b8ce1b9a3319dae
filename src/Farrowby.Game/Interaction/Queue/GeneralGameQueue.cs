namespace Farrowby.Game.Interaction;

/// <summary>A second queue of steps, for a scene that goes on beside the main one.</summary>
public sealed class GeneralGameQueue : Component
{
    private readonly StepQueue theQueue = new(capacity: 15);

    public void AddToQueue(AnimationStep toAdd) => theQueue.Add(toAdd);

    protected override void OnFrame() => theQueue.Advance(Clock.Delta);
}
