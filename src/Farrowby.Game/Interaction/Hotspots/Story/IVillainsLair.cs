namespace Farrowby.Game.Interaction;

/// <summary>A room in which the villains keep watch, and can be made to look away.</summary>
public interface IVillainsLair
{
    /// <summary>The object names of the villains who are distracted at the moment.</summary>
    IReadOnlyCollection<string> distractedQueue { get; }
}
