namespace Farrowby.Game.Ui;

/// <summary>Turns keys, pad buttons and sticks into a list's moves and presses.</summary>
internal sealed class ListControls
{
    private readonly HashSet<Key> latched = [];
    private readonly StickAxis across = new();
    private readonly StickAxis upAndDown = new();
    private MouseButton? padPress;

    public void Reset()
    {
        latched.Clear();
        padPress = null;
    }

    public Reading Read(World world)
    {
        var keys = world.Input.Keys;
        var move = Tapped(keys, Key.Down) + Tapped(keys, Key.Right) - Tapped(keys, Key.Up) - Tapped(keys, Key.Left);
        // Return while she speaks hurries her line, and is no press on the list behind it.
        MouseButton? press = Tapped(keys, Key.Return, mayLatch: !TFGUI.IsBubbleActive()) > 0 ? MouseButton.Left : null;
        if (!PersistentScript.GamePadCurrentlyActive || TFGUI.IsBubbleActive())
        {
            return new Reading(move, press, ByStick: false);
        }

        var padButton = ReleasedPadButton();
        var stickMove = ReadSticks(world.Clock.RealDelta);
        if (padButton is not null || stickMove != 0)
        {
            world.Input.Cursor.Visible = false;
        }

        if (stickMove != 0)
        {
            TFConsoleInputModule.ClearPointerMess();
        }

        return new Reading(move + stickMove, press ?? padButton, ByStick: stickMove != 0);
    }

    // A key counts on release, and only if it went down here: the press that skipped a line must not pick an option.
    private int Tapped(Keyboard keys, Key key, bool mayLatch = true)
    {
        if (keys.Pressed(key) && mayLatch)
        {
            latched.Add(key);
        }

        return !keys.Held(key) && latched.Remove(key) ? 1 : 0;
    }

    private MouseButton? ReleasedPadButton()
    {
        var before = padPress;
        padPress = TFConsoleInputModule.GetSelectButton() ? MouseButton.Left
            : TFConsoleInputModule.GetInspectButton() ? MouseButton.Right
            : null;
        return padPress is null ? before : null;
    }

    private int ReadSticks(float seconds)
    {
        var x = EitherStick(TFConsoleInputModule.GetLookStickHorizontal(), TFConsoleInputModule.GetWalkStickHorizontal());
        var y = EitherStick(TFConsoleInputModule.GetLookStickVertical(), TFConsoleInputModule.GetWalkStickVertical());
        across.Track(x, y, seconds);
        upAndDown.Track(y, x, seconds);
        return (upAndDown.Leads ? 0 : across.Step(x)) - (across.Leads ? 0 : upAndDown.Step(y));
    }

    private static float EitherStick(float look, float walk) =>
        MathF.Abs(look) < TFConsoleInputModule.UIListDeadzone ? walk : look;

    /// <summary>What the player did to a list in one frame; a move is counted in entries.</summary>
    public readonly record struct Reading(int Move, MouseButton? Press, bool ByStick)
    {
        public bool Any => Move != 0 || Press is not null;
    }

    /// <summary>One axis of the stick, which repeats slowly while it is held.</summary>
    private sealed class StickAxis
    {
        private const float RepeatTime = 0.7f;

        private float cooldown = 1f;
        private int armed;

        /// <summary>Whether this axis has been the larger one since it left the dead zone.</summary>
        public bool Leads { get; private set; }

        public void Track(float value, float other, float seconds)
        {
            if (MathF.Abs(value) < TFConsoleInputModule.UIListDeadzone)
            {
                cooldown = 0f;
                armed = 0;
                Leads = false;
                return;
            }

            cooldown -= seconds;
            Leads |= MathF.Abs(value) > MathF.Abs(other);
        }

        /// <summary>A push counts on its second frame, so that a stick flicking back past the middle moves nothing.</summary>
        public int Step(float value)
        {
            if (cooldown > 0f || MathF.Abs(value) <= TFConsoleInputModule.BUTTONACTIVATIONVALUE)
            {
                return 0;
            }

            var direction = MathF.Sign(value);
            if (armed != direction)
            {
                armed = direction;
                return 0;
            }

            armed = 0;
            cooldown = RepeatTime;
            return direction;
        }
    }
}
