namespace Farrowby.Game.Ui;

/// <summary>The list of things that Tansy can say next.</summary>
public sealed partial class TFGUI
{
    // How far below the top of a figure (and of a tall hat) its face lies, as a share of its height.
    private const float FaceDepth = 0.3f;

    // The options also give way to the upper half of a small figure, such as a bird on the ground.
    private const float MiddleDepth = 0.5f;

    private readonly List<Visual> recentTalkers = [];
    private IReadOnlyList<TextLine>? lastChoiceList;
    private Gui.activeMode lastSeenMode = Gui.activeMode.Nothing;
    private Vector2? choicesOffset;

    /// <summary>The panel that is shown when there are options; best the choice list's own object.</summary>
    public SceneObject? DialogueBase { get; set; }

    public TFGUIGenericUIList? DialogChoices { get; set; }

    /// <summary>
    /// Shows the options, unless this very list is the one shown last, clear of the faces of the last speakers and of
    /// <paramref name="partners"/>.
    /// </summary>
    public static void PopChoice(IReadOnlyList<TextLine> options, IEnumerable<Visual>? partners = null)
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
        gui.PlaceChoicesClearOfTalkers(partners ?? []);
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

    /// <summary>Remembers the last two figures to speak in a bubble, whose faces the options keep clear of.</summary>
    private void NoteTalker(Visual talker)
    {
        recentTalkers.Remove(talker);
        recentTalkers.Add(talker);
        if (recentTalkers.Count > 2)
        {
            recentTalkers.RemoveAt(0);
        }
    }

    /// <summary>Keeps the options at the foot of the screen, unless there they would cover a talker's face or the upper half of
    /// the figure and at the head of the screen not.</summary>
    private void PlaceChoicesClearOfTalkers(IEnumerable<Visual> partners)
    {
        if (DialogueBase?.Get<WidgetRect>() is not { } panel || Camera.Main is not { } camera)
        {
            return;
        }

        recentTalkers.RemoveAll(talker => !talker.IsAlive());
        var faces = recentTalkers.Union(partners).Where(talker => talker is { Enabled: true, IsOnScreen: true })
            .SelectMany(talker => new[] { PointOf(talker, FaceDepth, camera), PointOf(talker, MiddleDepth, camera) })
            .ToList();
        var offset = choicesOffset ??= panel.Offset;
        if (CoversAny(panel, faces, Alignment.Bottom, offset) && !CoversAny(panel, faces, Alignment.Top, offset with { Y = -offset.Y }))
        {
            return;
        }

        panel.Anchor = Alignment.Bottom;
        panel.Offset = offset;
    }

    private static bool CoversAny(WidgetRect panel, List<Vector2> faces, Alignment side, Vector2 offset)
    {
        panel.Anchor = side;
        panel.Offset = offset;
        var area = panel.ScreenArea;
        return faces.Any(area.Contains);
    }

    private static Vector2 PointOf(Visual figure, float depth, Camera camera)
    {
        var bounds = figure.Bounds;
        var point = bounds.Centre + new Vector3(0f, bounds.Extents.Y * (1f - (2f * depth)), 0f);
        return camera.WorldToScreen(point).XY();
    }
}
