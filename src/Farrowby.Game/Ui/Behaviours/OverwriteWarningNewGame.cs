namespace Farrowby.Game.Ui;

/// <summary>The two answers to the warning that a new game replaces the running one.</summary>
public sealed class OverwriteWarningNewGame : Component
{
    /// <summary>The game's title, which comes back when the warning goes.</summary>
    public SceneObject? title { get; set; }

    public void NewGame()
    {
        Owner.Hide();
        World.Input.Cursor.Visible = false;
        Clock.Scale = 1f;
        title.Show();
        World.Find(SequenceManager.TitleSequence)?.Get<Animator>()?.Enabled = true;
    }

    public void NoNewGame()
    {
        Clock.Scale = 1f;
        LoadingSceneScript.ResetScene();
        PersistentScript.LoadTheLevel(Level.Start);
    }
}
