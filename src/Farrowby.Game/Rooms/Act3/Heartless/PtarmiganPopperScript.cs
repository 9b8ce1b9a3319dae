namespace Farrowby.Game.Rooms.Act3.Heartless;

/// <summary>Makes the island's brochure spring up as soon as it exists.</summary>
public sealed class PtarmiganPopperScript : Component
{
    protected override void OnCreated() => Get<Animator>()?.Trigger(nameof(AnimState.Interact));
}
