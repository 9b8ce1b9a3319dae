/*
 * Describes the conch according to the story flags and plays feedback when another shell is used
 * on it. The second conch inherits both behaviours.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>The conch from Vogel beach; held to another shell it howls.</summary>
public class ConchInventoryScript : GeneralInventoryScript
{
    private const string Feedback = "Feedback_sound";

    public override void Examine()
    {
        Say(GetFlag(Flags.GotShellPhones) ? 2576 : 2575);
        if (!GetFlag(Flags.SpryShell))
        {
            return;
        }

        Say(2577);
        if (GetFlag(Flags.SprySingingFolk))
        {
            Say(2578);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (!IsShell(activeInventory))
        {
            base.InteractInventory(activeInventory);
            return;
        }

        QueueRumbleFile(Feedback);
        QueueDoSoundEffect(Feedback);
        QueueReportAchievement(Achievements.FeedbackLoop);
    }

    /// <summary>
    /// Matches part of the name in either case, so a new item with "shell" anywhere in its name
    /// will howl too.
    /// </summary>
    public static bool IsShell(string item) =>
        item.Contains("conch", StringComparison.OrdinalIgnoreCase) || item.Contains("shell", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The second conch, from Shanty town.</summary>
public sealed class Conch2InventoryScript : ConchInventoryScript;
