namespace Farrowby.Game.Ui;

/// <summary>The list of things that Tansy can say next.</summary>
public sealed partial class TFGUI
{
    private IReadOnlyList<TextLine>? lastChoiceList;
    private Gui.activeMode lastSeenMode = Gui.activeMode.Nothing;

    /// <summary>The panel that is shown when there are options; best the choice list's own object.</summary>
    public SceneObject? DialogueBase { get; set; }

    public TFGUIGenericUIList? DialogChoices { get; set; }

    /// <summary>Shows the options, unless this very list is the one shown last.</summary>
    public static void PopChoice(IReadOnlyList<TextLine> options)
    {
        if (me is not { DialogChoices: { } list } gui || ReferenceEquals(options, gui.lastChoiceList))
        {
            return;
        }

        gui.lastChoiceList = options;
        list.Clear();
        foreach (var option in options)
        {
            list.Add(option.Text, option.Number);
        }

        ClearBubbleSpeak();
        gui.DialogueBase.Show();
    }

    public static bool ChoiceReady() => me?.DialogChoices?.PickHappened ?? false;

    /// <summary>The picked option, or number 0 with no text when there is none.</summary>
    public static TextLine ConsumeChoice()
    {
        if (me is { lastChoiceList: { } options, DialogChoices: { PickHappened: true } list })
        {
            var picked = list.ConsumeLastPick();
            foreach (var option in options)
            {
                if (option.Number == picked)
                {
                    list.Owner.Hide();
                    return option;
                }
            }
        }

        return new TextLine(0, "");
    }

    public static bool IsDialogueChoiceActive() => me?.DialogChoices?.Owner.ActiveInScene ?? false;

    /// <summary>Tidies away whatever belonged to the mode that the presenter has just left.</summary>
    public static void ObserveMode(Gui.activeMode mode)
    {
        if (me is not { } gui || mode == gui.lastSeenMode)
        {
            return;
        }

        switch (gui.lastSeenMode)
        {
            case Gui.activeMode.String:
            case Gui.activeMode.Dialogue when mode == Gui.activeMode.Nothing:
                ClearBubbleSpeak();
                break;
            case Gui.activeMode.Choice:
                gui.DialogChoices?.Owner.Hide();
                gui.DialogChoices?.Clear();
                gui.lastChoiceList = null;
                break;
        }

        gui.lastSeenMode = mode;
    }
}
