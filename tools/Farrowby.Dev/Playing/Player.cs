namespace Farrowby.Dev.Playing;

/// <summary>Plays the game as a person does, by looking and pressing. Each action returns when the game wants input again.</summary>
public sealed partial class Player
{
    private const float LongestScene = 600f;
    private const float CalmNeeded = 0.7f;

    public Player(GameSession game, InputKind input, TextWriter output)
    {
        Game = game;
        Hands = Hands.For(input, game);
        Transcript = new Transcript(game, output);
    }

    public GameSession Game { get; }

    public Hands Hands { get; }

    public Transcript Transcript { get; }

    /// <summary>Whether Tansy stands free in a room, with nothing open.</summary>
    public bool IsFree => Game.PlayerHasControl && Sight.Overlay is null && Sight.Options.Count == 0;

    private static BackgroundEventsClass? Dispatcher => PersistentObject.Find<BackgroundEventsClass>();

    /// <summary>Whether a scene plays: steps other than walks wait in the queue, input is blocked, a line is said or a room is left.</summary>
    public bool IsInScene => !WantsInput
        && (Dispatcher is { NonMovementInAnimationQueue: true } or { justSwitchingLevels: true }
            || BackgroundEventsClass.BlockTouchEventsForScript
            || Gui.theMode != Gui.activeMode.Nothing);

    private bool IsAtTitle => Game.World.Level == Level.Start && Game.World.Find(NewGameButton) is not null;

    private bool WantsInput =>
        Sight.Options.Count > 0 || IsAtTitle || (Sight.Overlay is { } overlay ? WaitsForPlayer(overlay) : RoomIsCalm);

    private bool RoomIsCalm => Game.PlayerHasControl
        && Dispatcher is { QueueIsIdle: true, justSwitchingLevels: false }
        && Gui.theMode == Gui.activeMode.Nothing
        && Game.World.FirstRunning<MoviePlayer>() is not { IsPlaying: true };

    /// <summary>Lets the game run until it has wanted input for a little while.</summary>
    /// <param name="calm">How long that while is; short where the next step must catch a moment.</param>
    public void Settle(float calm = CalmNeeded)
    {
        var (dispatcher, releases) = (Dispatcher, Dispatcher?.SafetyNetReleases);
        var calmFor = 0f;
        if (!Game.TryWaitUntil(() => (calmFor = WantsInput ? calmFor + GameSession.FrameSeconds : 0f) >= calm, LongestScene))
        {
            throw ControlWasLost();
        }

        if (dispatcher?.SafetyNetReleases != releases)
        {
            throw new PlayFailure("control came back only through the input block's safety timer");
        }

        foreach (var option in Sight.Options)
        {
            Transcript.Note($"      [{option.ClickedIndex}] {option.HoverString}");
        }

        if (Sight.Overlay is { } open)
        {
            var texts = open.Owner.GetAllInChildren<Label>().Select(label => label.Text.ReplaceLineEndings(" "));
            Transcript.Note($"      <{open.Name}> {string.Join(" | ", texts.Where(text => text.Length > 0))}");
        }
    }

    public void Choose(int number)
    {
        DismissPopups();
        var option = Sight.Options.FirstOrDefault(each => each.ClickedIndex == number)
            ?? throw new PlayFailure($"option {number} is not on offer");
        Hands.Pick(TFGUI.me!.DialogChoices!, option);
        Expect(() => !option.IsAlive() || !option.Owner.ActiveInScene, $"option {number} was not taken");
    }

    public void Close()
    {
        var overlay = Sight.Overlay ?? throw new PlayFailure("nothing is open");
        Hands.GoBack();
        Expect(() => Sight.Overlay != overlay, $"\"{overlay.Name}\" did not close");
    }

    /// <summary>Closes tutorial popups, which differ from one device to another and so need no step of their own.</summary>
    public void DismissPopups()
    {
        while (Sight.Popup is not null)
        {
            Close();
            Settle();
        }
    }

    internal PlayFailure ControlWasLost() =>
        new($"control did not return in level {Game.World.Level} (presenter: {Gui.theMode}, overlay: {Sight.Overlay?.Name})");

    private static bool WaitsForPlayer(TFGUIOverlay overlay) =>
        (!BackgroundEventsClass.BlockTouchEventsForScript || overlay.Clock.Scale == 0f || Sight.Popup is not null)
        && Gui.theMode == Gui.activeMode.Nothing
        && Sight.Popup is not { AutomaticallyDisappear: true }
        && overlay.Owner.GetInChildren<MeanwhilePopup>() is null
        && overlay.World.Level != Level.Logo;

    private void Expect(Func<bool> outcome, string otherwise, float seconds = 10f)
    {
        if (!Game.TryWaitUntil(outcome, seconds))
        {
            throw new PlayFailure(otherwise);
        }
    }
}
