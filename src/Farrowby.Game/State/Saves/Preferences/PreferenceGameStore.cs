namespace Farrowby.Game.State;

/// <summary>Keeps everything in the preference store's one key space, which reaches the disk whole or not at all.</summary>
internal sealed class PreferenceGameStore : IGameStore
{
    private readonly Preferences preferences;
    private readonly TrackedValues tracked;

    public PreferenceGameStore(Preferences preferences)
    {
        this.preferences = preferences;
        tracked = new TrackedValues(preferences);
        General = new UntrackedValues(preferences);
        Slots = new PreferenceSlots(preferences, tracked);
    }

    public IValues Game => tracked;
    public IValues General { get; }
    public ISaveSlots Slots { get; }

    public void CheckForInit() => tracked.CheckForInit();

    public void Purge() => tracked.Purge();

    public void DeleteAll()
    {
        tracked.Purge();
        preferences.DeleteAll();
    }

    public bool Flush() => preferences.Flush();
}
