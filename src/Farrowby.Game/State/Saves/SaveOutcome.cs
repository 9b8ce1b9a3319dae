namespace Farrowby.Game.State;

/// <summary>The slot that a save went into, or why there is none.</summary>
public readonly record struct SaveOutcome(int Slot, StorageNotice? Refusal = null)
{
    public static SaveOutcome Refused(StorageNotice reason) => new(TFPlayerPrefs.NoSlot, reason);
}
