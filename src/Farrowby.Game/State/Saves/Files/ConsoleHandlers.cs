namespace Farrowby.Game.State;

/// <summary>The base of the handlers for consoles, whose storage this build cannot reach: nothing is kept.</summary>
public abstract class ConsoleSaveDataHandler : ISaveDataHandlerInterface
{
    /// <summary>Whether a load counts as having produced a text, though an empty one.</summary>
    protected virtual bool ProducesText => true;

    public void Initialize() { }

    public bool Save(string dataToSave, string filename) => false;

    public bool SetAside(string filename) => false;

    public bool Load(out string outputData, string filename)
    {
        outputData = "";
        return ProducesText;
    }

    public virtual void LoadAsync(string filename) => World.Current.Log.Info("should be called synchronously");
}

/// <summary>The handler of a handheld console.</summary>
public sealed class SaveDataHandlerSwitch : ConsoleSaveDataHandler;

/// <summary>The handler for trying a living-room console's build without its cloud.</summary>
public sealed class SaveDataHandlerXBoxTest : ConsoleSaveDataHandler;

/// <summary>The handler of a living-room console.</summary>
public sealed class SaveDataHandlerXBox : ConsoleSaveDataHandler
{
    protected override bool ProducesText => false;

    public string LoadDataFromCloud(string filename) => "";

    public override void LoadAsync(string filename) { }
}
