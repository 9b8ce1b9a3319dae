using Farrowby.Game.Rooms.Act2.CourtHouse;

namespace Farrowby.Game.Interaction;

// The minstrel's cues, for queues and dialogues to call by name.
public sealed partial class FunctionCalls
{
    public void PlayVerseEleven() => TheSpryScript.Find()?.PrepareWinSequence();

    /// <summary>Queues one verse by itself, as it is heard through the shell phone.</summary>
    public void PlayVerseNo(int number) => Enqueue(new AnimationStep { soundName = $"verse_{number:00}", isSprySound = true });

    public void BreakSprySong() => TheSpryScript.Find()?.BreakNow();
}
