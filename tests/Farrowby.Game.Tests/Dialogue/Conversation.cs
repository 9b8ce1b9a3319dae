namespace Farrowby.Game.Tests.Dialogue;

/// <summary>A talk with the keeper of the yard, held with the mouse or a finger, and all that was shown in it.</summary>
internal sealed class Conversation
{
    private readonly GameSession game;
    private readonly List<string> heard = [];

    public Conversation(GameSession game, string dialogue = "dKeeper_root")
    {
        this.game = game;
        Gui.DialogueLineBegun += line => heard.Add($"{line.Speaker}: {line.GetLine()}");
        game.Find("Keeper").Get<FixtureHotspot>()!.Dialogue = dialogue;
        if (PersistentScript.TouchPlatform)
        {
            game.Tap("Keeper");
            game.Wait(0.5f);
            var marker = PersistentObject.Get<BackgroundEventsClass>().ShownPicker!;
            game.Tap(Camera.Main!.WorldToScreen(marker.Position - new Vector3(0.7f, 0, 0)).XY());
        }
        else
        {
            game.Click("Keeper");
        }

        game.WaitUntil(Gui.IsInDialogueOrChoiceMode);
    }

    public IEnumerable<int> Options => Gui.nextChoice.Select(option => option.Number);

    private static Gui Gui => PersistentObject.Get<Gui>();

    /// <summary>Lets the talk run on to the next choice or its end, and answers what was said since the last time.</summary>
    public string[] Listen()
    {
        game.WaitUntil(() => TFGUI.IsDialogueChoiceActive() || game.PlayerHasControl);
        game.Wait(0.6f);
        string[] said = [.. heard];
        heard.Clear();
        return said;
    }

    public Conversation Choose(string text)
    {
        var entry = game.World.AllRunning<Label>().Single(label => label.Text == text).Owner;
        if (PersistentScript.TouchPlatform)
        {
            game.Tap(game.PointOn(entry));
        }
        else
        {
            game.Click(game.PointOn(entry));
        }

        game.WaitUntil(() => !TFGUI.IsDialogueChoiceActive(), seconds: 1);
        return this;
    }
}
