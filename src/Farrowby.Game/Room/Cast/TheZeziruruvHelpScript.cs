namespace Farrowby.Game.Room;

/// <summary>The bird's hints: he goes through the tasks of the present act and names the next step of each.</summary>
public sealed partial class TheZeziruruvHelpScript : ObjectInteractive
{
    public void ZeziruruvHelpDialogue()
    {
        QBlockTouch();
        foreach (var line in HintsFor(theLoadedLevel))
        {
            QDisplayString(line);
        }

        QUnblockTouch();
    }

    /// <summary>The numbers of the lines that he would say in that level, as the story stands.</summary>
    public int[] HintsFor(int level) => level >= Level.VovezidazBeach ? ThirdActHints(level) : HintsBeforeVovezidaz();

    private bool Is(string flag) => GetFlag(flag);

    private bool All(params string[] flags) => Array.TrueForAll(flags, GetFlag);

    private static int[] If(bool condition, params int[] lines) => condition ? lines : [];

    private int[] HintsBeforeVovezidaz() =>
        !Is(Flags.MetRackham) ? [485]
        : !Is(Flags.ToldAboutLever) ? [486]
        : !Is(Flags.FixedShuttle) ? [487]
        : !Is(Flags.MetZandt) ? [488]
        : [.. GroatHints(), 514, .. RezavivarHints(), 530, .. PropellerHints(), 534, .. DetectorHints(), 552];
}
