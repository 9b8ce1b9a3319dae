/*
 * Turns the keys and gamepads of each update into steps of the selection and a confirmation.
 * Update needs a selected object that is active and under a canvas; without an active one, it only
 * lets a key step select the first widget. Key repeats come from the keyboard, while PadStep times
 * those of the pads itself between calls.
 */
namespace Farrowby.Engine.Widgets;

/// <summary>Moves and confirms the selection among widgets by keys and gamepads.</summary>
internal sealed class SelectionInput(WidgetSystem widgets)
{
    private const float StickThreshold = 0.5f;
    private const float FirstRepeatSeconds = 0.45f;
    private const float RepeatSeconds = 0.18f;

    private Vector2 heldDirection;
    private float untilRepeat;

    public void Update(InputState input, float seconds)
    {
        var keyStep = KeyStep(input.Keys);
        if (widgets.Selected is not { ActiveInScene: true } selected)
        {
            if (keyStep != Vector2.Zero)
            {
                widgets.Navigation.First()?.Select();
            }

            return;
        }

        if (selected.GetInParents<Canvas>() is null)
        {
            return;
        }

        if (selected.Get<InputField>() is { IsEditing: true })
        {
            // Left and right do not move the selection while a field is being edited; up and down
            // still leave it.
            keyStep.X = 0;
        }

        widgets.Move(keyStep + PadStep(input.Gamepads, seconds));
        // Return is consumed only when Submit accepts it, so otherwise it stays unconsumed for
        // other readers.
        if ((input.Keys.Pressed(Key.Return) || PadConfirms(input.Gamepads)) && widgets.Submit())
        {
            input.Keys.Consume(Key.Return);
        }
    }

    private static Vector2 KeyStep(Keyboard keys) => new(
        Axis(keys.PressedOrRepeated(Key.Left), keys.PressedOrRepeated(Key.Right)),
        Axis(keys.PressedOrRepeated(Key.Down), keys.PressedOrRepeated(Key.Up)));

    private static float Axis(bool less, bool more) => (more ? 1 : 0) - (less ? 1 : 0);

    private static bool PadConfirms(GamepadList pads)
    {
        foreach (var pad in pads)
        {
            if (pad.Pressed(PadButton.South))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 PadDirection(GamepadList pads)
    {
        var lean = Vector2.Zero;
        foreach (var pad in pads)
        {
            lean += pad.LeftStick + new Vector2(
                Axis(pad.Held(PadButton.Left), pad.Held(PadButton.Right)),
                Axis(pad.Held(PadButton.Down), pad.Held(PadButton.Up)));
        }

        // Sticks and direction buttons of the pads are summed first, so opposite pushes cancel
        // out.
        if (lean.Length() < StickThreshold)
        {
            return Vector2.Zero;
        }

        // Keeps the stronger axis only, and a tie goes to the vertical: (0.5, 0.5) has length 0.71
        // and gives (0, 1).
        return MathF.Abs(lean.X) > MathF.Abs(lean.Y) ? new Vector2(MathF.Sign(lean.X), 0) : new Vector2(0, MathF.Sign(lean.Y));
    }

    private Vector2 PadStep(GamepadList pads, float seconds)
    {
        var direction = PadDirection(pads);
        var isNew = direction != heldDirection;
        heldDirection = direction;
        untilRepeat -= seconds;
        // A new direction steps at once, again after 0.45 seconds and then about every 0.18.
        // Centring the stick counts as new too, so the next push steps without delay.
        if (!isNew && untilRepeat > 0)
        {
            return Vector2.Zero;
        }

        untilRepeat = isNew ? FirstRepeatSeconds : RepeatSeconds;
        return direction;
    }
}
