namespace Farrowby.Game;

// What the pub sets and others read: the tea shop, the chambers' dialogues and the bird's hints of the second act.
public static partial class Flags
{
    public const string LowmanSoberedUp = "lowmanSoberedUp";
}
