namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>What the crater's cues ask of the room: which of the villains keeping watch are looking away.</summary>
public interface IVillainsLair
{
    /// <summary>The object names of the villains who are distracted at the moment.</summary>
    IReadOnlyCollection<string> distractedQueue { get; }
}
