/*
 * Polls for Escape on keyboard platforms and passes the first press to the button or, failing
 * that, to the hotspot.
 */
namespace Farrowby.Game.Ui;

/// <summary>Lets Escape press this button or touch this hotspot, once.</summary>
public sealed class EscKeyChecker : Component
{
    private bool caught;

    protected override void OnFrame()
    {
        if (caught || !PersistentScript.KeyboardPlatform || !World.Input.Keys.Pressed(Key.Escape))
        {
            return;
        }

        // Never cleared, so this press is used up even when neither target exists.
        caught = true;
        if (Get<Button>() is { } button)
        {
            button.Click();
        }
        else if (Get<ObjectInteractive>() is { } hotspot)
        {
            var click = new PositionAndNameEventArgs { Name = Name, ButtonPressed = true, ContinuousCoordinates = true };
            hotspot.Touched(new RayHit { Point = Owner.Position }, click);
        }
    }
}
