namespace Farrowby.Game.Ui;

/// <summary>Shows the group of objects for the device's language, or else the first group.</summary>
public sealed class LanguageObjectGroup : Component
{
    public List<Configuration> Configurations { get; set; } = [];

    protected override void OnStart()
    {
        var language = PersistentScript.GetDeviceLanguage();
        var matches = Configurations.FindAll(group => group.Setting == language && group.Targets.Count > 0);
        foreach (var target in Configurations.SelectMany(group => group.Targets))
        {
            target.Hide();
        }

        foreach (var target in (matches.Count > 0 ? matches : Configurations.Take(1)).SelectMany(group => group.Targets))
        {
            target.Show();
        }

        Destroy();
    }

    /// <summary>The objects for one device language.</summary>
    public sealed class Configuration
    {
        /// <summary>The device language as the system names it, such as "de".</summary>
        public string Setting { get; set; } = "";

        public List<SceneObject> Targets { get; set; } = [];
    }
}
