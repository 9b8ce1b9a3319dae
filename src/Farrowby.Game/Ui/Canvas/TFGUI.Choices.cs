namespace Farrowby.Game.Ui;

/// <summary>The list of things that Tansy can say next.</summary>
public sealed partial class TFGUI
{
    // Below the buttons in the top corners, even when they are made large.
    private const float ChoicesTopGap = 150f;

    // Of a figure's height, how far below its top its face reaches, under a tall hat.
    private const float FaceDepth = 0.4f;

    // How much less of the faces the top must hide before the list goes there.
    private const float BetterByAtLeast = 0.1f;

    // The least height, in canvas units, to which a scrolling list gives way before a face.
    private const float ShortestScrollingList = 190f;

    private readonly List<Visual> talkers = [];
    private IReadOnlyList<TextLine>? lastChoiceList;
    private Gui.activeMode lastSeenMode = Gui.activeMode.Nothing;
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset)? choicesHome;

    // The list's own greatest height, from which each new list gives up rows.
    private float? choicesTallest;

    // Whether this conversation's last list lay at the top; none before its first.
    private bool? choicesWereAtTop;

    /// <summary>The panel that is shown when there are options; best the choice list's own object.</summary>
    public SceneObject? DialogueBase { get; set; }

    public TFGUIGenericUIList? DialogChoices { get; set; }

    /// <summary>
    /// Shows the options, unless this very list is the one shown last, keeping clear of the faces of those who have spoken and
    /// of <paramref name="partners"/>, who may speak yet.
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
        gui.PlaceChoices(list, partners ?? []);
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

        if (mode == Gui.activeMode.Nothing)
        {
            gui.talkers.Clear();
            gui.choicesWereAtTop = null;
        }

        gui.lastSeenMode = mode;
    }

    /// <summary>Remembers who has had a bubble in this conversation, so that the choices can leave their faces in view.</summary>
    private void NoteTalker(Visual speaker)
    {
        if (!talkers.Contains(speaker))
        {
            talkers.Add(speaker);
        }
    }

    // The list lies along the bottom, where the rooms keep their faces clear of it. A long one that would hide more of the
    // conversation's faces there than at the top of the screen goes to the top instead. Within one conversation each list
    // stays where the last one lay unless the other end hides clearly less, so that it does not jump about from one
    // question to the next.
    private void PlaceChoices(TFGUIGenericUIList list, IEnumerable<Visual> partners)
    {
        if (list.Owner.Get<WidgetRect>() is not { } sheet || Camera.Main is not { } camera)
        {
            return;
        }

        var home = choicesHome ??= (sheet.AnchorMin, sheet.AnchorMax, sheet.Pivot, sheet.Offset);
        sheet.AnchorMin = home.AnchorMin;
        sheet.AnchorMax = home.AnchorMax;
        sheet.Pivot = home.Pivot;
        sheet.Offset = home.Offset;

        var below = sheet.ScreenArea;
        var above = below with { Y = World.Screen.Height - ChoicesTopGap - below.Height };
        var faces = Faces(camera, partners).ToList();
        var hiddenAbove = faces.Sum(face => HiddenShare(face, above));
        var hiddenBelow = faces.Sum(face => HiddenShare(face, below));
        var atTop = choicesWereAtTop == true
            ? hiddenBelow + BetterByAtLeast > hiddenAbove
            : hiddenAbove + BetterByAtLeast <= hiddenBelow;
        choicesWereAtTop = atTop;
        if (atTop)
        {
            sheet.Anchor = Alignment.Top;
            sheet.Offset = new Vector2(home.Offset.X, -ChoicesTopGap);
        }

        KeepShortOfFaces(list, sheet, faces, atTop);
    }

    // A list that scrolls anyway gives up rows rather than reach over a face. The pad steps through the rows by a fixed
    // count, so its list keeps its height.
    private void KeepShortOfFaces(TFGUIGenericUIList list, WidgetRect sheet, List<(Vector2 Top, Vector2 Bottom)> faces, bool atTop)
    {
        if (list.ScrollRegion is not { Content: { } content } scroller || scroller.Owner.Get<LayoutItem>() is not { } view)
        {
            return;
        }

        view.MaxHeight = choicesTallest ??= view.MaxHeight;
        if (PersistentScript.GamePadCurrentlyActive || content.Height <= scroller.Viewport.Height)
        {
            return;
        }

        var area = sheet.ScreenArea;
        var overreach = 0f;
        foreach (var (top, bottom) in faces)
        {
            if (top.X >= area.Min.X && top.X <= area.Max.X && top.Y > area.Min.Y && bottom.Y < area.Max.Y)
            {
                overreach = MathF.Max(overreach, atTop ? top.Y - area.Min.Y : area.Max.Y - bottom.Y);
            }
        }

        var room = MathF.Max(ShortestScrollingList, view.MaxHeight - (overreach * sheet.Height / area.Height));
        view.MaxHeight = MathF.Min(view.MaxHeight, WholeRowsWithin(list, room));
    }

    /// <summary>
    /// The height of as many of the first rows as fit, so that none is shown cut in half, but never less than half the room.
    /// </summary>
    private static float WholeRowsWithin(TFGUIGenericUIList list, float room)
    {
        var spacing = list.spacingPlacer?.Spacing ?? 0f;
        var rows = 0f;
        foreach (var entry in list.Entries)
        {
            if (entry.Owner.ActiveInScene && entry.Owner.Get<WidgetRect>() is { Height: var height })
            {
                if (rows + height > room)
                {
                    break;
                }

                rows += height + spacing;
            }
        }

        return MathF.Max(rows - spacing, room / 2f);
    }

    /// <summary>How much of a face, from 0 to 1, lies behind the sheet.</summary>
    private static float HiddenShare((Vector2 Top, Vector2 Bottom) face, Rect sheet)
    {
        if (face.Top.X < sheet.Min.X || face.Top.X > sheet.Max.X || face.Top.Y <= face.Bottom.Y)
        {
            return 0f;
        }

        var covered = MathF.Min(face.Top.Y, sheet.Max.Y) - MathF.Max(face.Bottom.Y, sheet.Min.Y);
        return Maths.Clamp01(covered / (face.Top.Y - face.Bottom.Y));
    }

    private IEnumerable<(Vector2 Top, Vector2 Bottom)> Faces(Camera camera, IEnumerable<Visual> partners)
    {
        talkers.RemoveAll(talker => !talker.IsAlive());
        var heroine = World.Current.Find(HeroineName)?.Get<Visual>();
        IEnumerable<Visual> everyone = heroine is null ? [.. talkers, .. partners] : [.. talkers, .. partners, heroine];
        foreach (var figure in everyone.Distinct())
        {
            if (figure is { Enabled: true, Owner.ActiveInScene: true })
            {
                var bounds = figure.Bounds;
                var top = bounds.Centre with { Y = bounds.Max.Y };
                var bottom = top with { Y = top.Y - (FaceDepth * bounds.Size.Y) };
                yield return (camera.WorldToScreen(top).XY(), camera.WorldToScreen(bottom).XY());
            }
        }
    }
}
