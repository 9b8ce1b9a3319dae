namespace Farrowby.Game.Ui;

/// <summary>Hides its object at the start when a condition holds.</summary>
public abstract class StartGate : Component
{
    protected abstract bool Closed { get; }

    protected override void OnStart()
    {
        if (Closed)
        {
            Owner.Hide();
        }
    }
}

/// <summary>Hides its object on mobile platforms.</summary>
public sealed class DeactivateOnMobile : StartGate
{
    protected override bool Closed => PersistentScript.MobilePlatform;
}

/// <summary>Hides its object when Tansy carries nothing.</summary>
public sealed class DisableIfEmptyInventory : StartGate
{
    protected override bool Closed => PersistentScript.IsInventoryEmpty();
}

/// <summary>Hides its object unless a flag is set.</summary>
public sealed class DisableIfVariableNotSet : StartGate
{
    public string BoolVariableToBeSet { get; set; } = "";

    protected override bool Closed => TFPlayerPrefs.GetInt(BoolVariableToBeSet, 0) == 0;
}

/// <summary>Hides its object on a device that is short of memory.</summary>
public sealed class DisableOnLowQuality : Component
{
    protected override void OnCreated()
    {
        if (PersistentScript.LowQualityDevice)
        {
            Owner.Hide();
        }
    }
}

/// <summary>Hides its object on a handheld PC.</summary>
public sealed class DisableOnSteamDeck : Component
{
    protected override void OnEnabled()
    {
        if (PersistentScript.SteamDeck)
        {
            Owner.Hide();
        }
    }
}

/// <summary>Hides an object while a gamepad is connected.</summary>
public sealed class DisableOnSwitchDocked : Component
{
    /// <summary>The object to hide; by default this one.</summary>
    public SceneObject? toDisable { get; set; }

    protected override void OnEnabled()
    {
        if (PersistentScript.GamePadCurrentlyActive || PersistentScript.OnTVPlatform)
        {
            (toDisable ?? Owner).Hide();
        }
    }

    protected override void OnStart() => OnEnabled();
}

/// <summary>Hides its object anywhere but over the title.</summary>
public sealed class ShownOnTitle : StartGate
{
    protected override bool Closed => World.Level != Level.Start;
}

/// <summary>Hides its object unless the content has recorded voices.</summary>
public sealed class ShownWithVoices : StartGate
{
    protected override bool Closed => !SongSubtitles.ContentHasVoices;
}

/// <summary>Hides a link that has no address.</summary>
public sealed class ShownWithAddress : StartGate
{
    /// <summary>Whose web page a link leads to.</summary>
    public enum Site
    {
        Developer,
        Publisher,
    }

    public Site Of { get; set; }

    protected override bool Closed =>
        (Of == Site.Developer ? PersistentScript.DeveloperURL : PersistentScript.GetLocalizedURL()).Length == 0;
}
