namespace Farrowby.Game.State;

/// <summary>A scene load that is put off, and asked for again by name, for as long as the store is busy.</summary>
internal sealed class WaitingLoad(Func<bool> storeIsBusy)
{
    private const float FirstWait = 1;
    private const float LaterWait = 0.5f;

    private int? specifiedLevel;

    public void Request(int level, Component? caller, string retry)
    {
        if (storeIsBusy() && caller is not null)
        {
            specifiedLevel = level;
            caller.CallAfter(retry, FirstWait);
            return;
        }

        specifiedLevel = null;
        World.Current.LoadLevel(level);
    }

    public void Retry(Component? caller, string retry)
    {
        if (storeIsBusy())
        {
            caller?.CallAfter(retry, LaterWait);
        }
        else if (specifiedLevel is { } level)
        {
            Request(level, caller, retry);
        }
    }
}
