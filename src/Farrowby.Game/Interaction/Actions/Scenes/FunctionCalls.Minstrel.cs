using Farrowby.Game.Rooms.Act2.CourtHouse;

namespace Farrowby.Game.Interaction;

// The minstrel's cues, for queues and dialogues to call by name.
public sealed partial class FunctionCalls
{
    public void PlayVerseEleven() => TheSpryScript.Find()?.PrepareWinSequence();

    public void BreakSprySong() => TheSpryScript.Find()?.BreakNow();
}
