namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>One of the four things that fit the twins' arm. Tansy may borrow one at a time.</summary>
/// <param name="Item">Its name as an item, and as the one that is fitted.</param>
/// <param name="OnArm">The object that shows it on the arm.</param>
/// <param name="CarriedFlag">Set while Tansy has it.</param>
/// <param name="LookLine">What she says of it on the arm.</param>
/// <param name="TakeLine">What Olafssen says when she reaches for it.</param>
public sealed record Attachment(string Item, string OnArm, string CarriedFlag, int LookLine, int TakeLine)
{
    public static readonly Attachment Hook = new(ItemNames.Hook, "VovezidazVillage_hook", "hasHook", 4249, 4254);
    public static readonly Attachment Scupper = new(ItemNames.Scupper, "VovezidazVillage_scuppermatic", "hasScupper", 4250, 4255);
    public static readonly Attachment Fork = new(ItemNames.Fork, "VovezidazVillage_fork", "hasFork", 4251, 4256);
    public static readonly Attachment Grip = new(ItemNames.Grip, "VovezidazVillage_grip", "hasGrip", 4252, 4257);
    public static readonly IReadOnlyList<Attachment> All = [Hook, Scupper, Fork, Grip];

    /// <summary>Where Tansy stands to handle the arm.</summary>
    public static readonly Vector3 AtArm = ObjectInteractive.OnFloor(-10.73636f, -5.620816f);

    private IEnumerable<Attachment> Others => All.Where(other => other != this);

    public static Attachment? Named(string item) => All.FirstOrDefault(attachment => attachment.Item == item);

    public static Attachment? Fitted(FunctionCalls calls) =>
        calls.GetFlag(VillageFlags.HookOnArm) ? Named(calls.GetSettingsString(VillageFlags.HookChosen)) : null;

    /// <summary>Tansy goes to the arm and returns whatever she has borrowed, except the one that she is to keep.</summary>
    public static void QueueGiveBack(FunctionCalls calls, Attachment? keep = null)
    {
        calls.QueueDisplayStringWithNumber(2494);
        calls.MoveTansyToPosition(AtArm);
        calls.QueueAnimationForProtagonist("Upward");
        calls.QueueInteractAnimation();
        calls.QueueDisplayStringWithNumber(2495);
        foreach (var borrowed in All.Where(attachment => attachment != keep && calls.GetFlag(attachment.CarriedFlag)))
        {
            calls.QueueRemoveFromInventory(borrowed.Item);
            calls.QueueSetFlag(borrowed.CarriedFlag, false);
        }
    }

    public bool AnotherIsCarried(FunctionCalls calls) => Others.Any(other => calls.GetFlag(other.CarriedFlag));

    /// <summary>Shows it on the arm, in place of whichever was there.</summary>
    public void QueueShow(FunctionCalls calls)
    {
        foreach (var other in Others)
        {
            calls.QueueMakeInvisibleByName(other.OnArm);
        }

        calls.QueueMakeVisibleByName(OnArm);
    }
}
