using System.Globalization;
using System.Text;

namespace Farrowby.Engine.Widgets;

/// <summary>A line of text that the player types while it is selected.</summary>
public sealed class InputField : Selectable, ISubmittable
{
    private const float BlinkSeconds = 0.53f;

    private int caret;
    private float lastEditAt;

    /// <summary>
    /// The text typed so far. Setting it puts the caret at its end, shows it and calls <see cref="OnChanged"/>.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            caret = value.Length;
            Display?.Text = value;
            OnChanged?.Invoke(Owner);
        }
    } = "";

    /// <summary>The label that shows the text and the caret.</summary>
    public Label? Display { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Called when the player confirms the text.</summary>
    public Binding? OnConfirm { get; set; }

    /// <summary>Called whenever the text has been set or edited.</summary>
    public Binding? OnChanged { get; set; }

    /// <summary>Whether keys and typed text go into the field now, and the caret blinks.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>
    /// Whether the text is only offered: the first letter typed, or a deletion, replaces the whole of it, until a move of the
    /// caret by the keys takes it up for editing.
    /// </summary>
    public bool Offered { get; set; }

    /// <summary>Selects the field and takes the keys, if it can be used; otherwise nothing happens.</summary>
    public void StartEditing()
    {
        if (CanBeUsed)
        {
            Select();
            SetEditing(true);
        }
    }

    /// <summary>Gives the keys back and hides the caret; the text stays as it is.</summary>
    public void StopEditing() => SetEditing(false);

    /// <summary>Selecting the field starts the editing.</summary>
    public override void OnSelect() => StartEditing();

    /// <summary>Losing the selection stops the editing.</summary>
    public override void OnDeselect() => StopEditing();

    /// <summary>A click starts the editing and puts the caret at the place nearest the pointer.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        StartEditing();
        caret = Display?.IndexAt(pointer.Position) ?? caret;
    }

    /// <summary>Confirming the field calls <see cref="OnConfirm"/>; the editing goes on.</summary>
    public void OnSubmit() => OnConfirm?.Invoke(Owner);

    /// <summary>Shows the text in <see cref="Display"/>.</summary>
    protected override void OnCreated() => Display?.Text = Text;

    /// <summary>Stops the editing.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopEditing();
    }

    /// <summary>Takes the frame's keys and typed text while editing, and blinks the caret on and off each half second.</summary>
    protected override void OnFrame()
    {
        if (!IsEditing)
        {
            return;
        }

        var caretBefore = caret;
        HandleKeys(World.Input.Keys);
        Insert(World.Input.TypedText);
        if (caret != caretBefore)
        {
            lastEditAt = Clock.RealTime;
        }

        Display?.Caret = (int)((Clock.RealTime - lastEditAt) / BlinkSeconds) % 2 == 0 ? caret : null;
    }

    private void SetEditing(bool editing)
    {
        if (editing != IsEditing)
        {
            IsEditing = editing;
            World.Input.WantsText = editing;
            lastEditAt = Clock.RealTime;
            Display?.Caret = null;
        }
    }

    private void HandleKeys(Keyboard keys)
    {
        if (Offered && (keys.Pressed(Key.Backspace) || keys.Pressed(Key.Delete)))
        {
            Replace(0, Text.Length, "");
        }
        else if (keys.PressedOrRepeated(Key.Backspace))
        {
            Replace(PlaceBeforeCaret(), caret, "");
        }
        else if (keys.PressedOrRepeated(Key.Delete))
        {
            Replace(caret, PlaceAfterCaret(), "");
        }
        else if (keys.PressedOrRepeated(Key.Left))
        {
            caret = PlaceBeforeCaret();
        }
        else if (keys.PressedOrRepeated(Key.Right))
        {
            caret = PlaceAfterCaret();
        }
        else if (keys.Pressed(Key.Home) || keys.Pressed(Key.End))
        {
            caret = keys.Pressed(Key.Home) ? 0 : Text.Length;
        }
        else
        {
            return;
        }

        Offered = false;
    }

    private void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (Rune.IsControl(letter))
            {
                continue;
            }

            if (Offered)
            {
                Offered = false;
                Replace(0, Text.Length, "");
            }

            if (MaxLength == 0 || Text.Length + letter.Utf16SequenceLength <= MaxLength)
            {
                Replace(caret, caret, letter.ToString());
            }
        }
    }

    private void Replace(int from, int to, string inserted)
    {
        Text = Text[..from] + inserted + Text[to..];
        caret = from + inserted.Length;
    }

    // A letter and its accent may be two characters; the caret never stands between them.
    private int PlaceBeforeCaret() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int PlaceAfterCaret() => caret + StringInfo.GetNextTextElementLength(Text, caret);
}
