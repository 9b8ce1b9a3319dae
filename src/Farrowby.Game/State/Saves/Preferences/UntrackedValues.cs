/*
 * Passes reads and writes through unchanged, and serves as the base of TrackedValues.
 */
namespace Farrowby.Game.State;

/// <summary>Values that go straight to the preference store.</summary>
internal class UntrackedValues(Preferences preferences) : IValues
{
    protected Preferences Preferences { get; } = preferences;

    public int GetInt(string key, int fallback) => Preferences.GetInt(key, fallback);

    public string GetString(string key, string fallback) => Preferences.GetString(key, fallback);

    public float GetFloat(string key, float fallback) => Preferences.GetFloat(key, fallback);

    /// <summary>
    /// The setters and Delete are virtual so that TrackedValues can update its key lists first;
    /// reads need no tracking and are not.
    /// </summary>
    public virtual void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public virtual void SetString(string key, string value) => Preferences.SetString(key, value);

    public virtual void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public virtual void Delete(string key) => Preferences.Delete(key);
}
