/*
 * Spawns the heroine, sets up her look, place and visibility, and ties her size to the depth of a
 * helper object where the room uses one. BringInHeroine reads the public settings once and in a
 * fixed order, so they must be set before it runs. With the helper, size equals Depth.Background /
 * Z: the size methods move it, and FollowSizeController turns its depth back into her scale.
 * PutHeroineOnFloor needs the mover that BringInHeroine stores.
 */
namespace Farrowby.Game.Room;

// Bringing the heroine into the room, and her size in it.
public partial class BackgroundClassInteractive
{
    /// <summary>The heroine a room brings in when it names none of its own.</summary>
    public const string UsualHeroine = "Characters/Tansy";
    private const string SizeControllerName = "SizeController";
    private const float LeastSetting = 0.001f;
    /// <summary>
    /// Also serves as the music's near-zero volume, its shortest ramp time and a leg's closing
    /// pause, so a new value changes more than sizes.
    /// </summary>
    private const float Negligible = 0.01f;

    private static readonly int[] LevelsWhereSheMayStartOffTheFloor =
    [
        Level.VogelPeak, Level.GroatHarbour, Level.HeartlessCutScenes, Level.Flashback, Level.DockingBoard,
        Level.Noticeboard, Level.AmpBoardGame, Level.HeartlessActThree,
    ];

    /// <summary>
    /// Stays null unless UseSizeController2 is set and the object is found with a MoveObject; once
    /// set, walking legs move it instead of resizing her directly.
    /// </summary>
    private MoveObject? scMO;

    /// <summary>Her template, when it is not the usual one.</summary>
    public Template? TansyPrefab { get; set; }

    /// <summary>When false she is there but unseen, and clicks on the background do not walk her.</summary>
    public bool ShowTansy { get; set; } = true;

    public Vector3 TansysStartPosition { get; set; }

    /// <summary>Her size at the start position; 0 keeps the template's.</summary>
    public float TansyStartSize { get; set; }

    public string TansyStartState { get; set; } = "";

    public string TansyStartDirection { get; set; } = "";

    public bool TansyWithoutShadow { get; set; }

    public bool TansysShadowHalfSize { get; set; }

    /// <summary>The room's lights fall on her.</summary>
    public bool TansyDiffuseShader { get; set; } = true;

    /// <summary>Her size follows the depth of the object "SizeController", which gives long walks true perspective.</summary>
    public bool UseSizeController2 { get; set; }

    public SceneObject? tansy { get; private set; }

    public MoveObject? tansyMover { get; private set; }

    public AnimationPicker? tansyAnimations { get; private set; }

    /// <summary>The size that a script has promised she will have; 0 for none.</summary>
    public float FinalSize { get; set; }

    /// <summary>
    /// Updates the plan too, so that her next leg is timed from this size. Without a size
    /// controller, this call leaves her visible scale alone.
    /// </summary>
    public void SetTansySize(float size)
    {
        if (size <= Negligible)
        {
            return;
        }

        FinalSize = size;
        HeroinePlan.Size = size;
        scMO?.SetTargetPosition(scMO.GetPosition().WithZ(Depth.Background / size), Negligible);
        scMO?.Unsuspend();
    }

    /// <summary>
    /// Jumps to the depth without a timed move and leaves FinalSize and the plan as they are. The
    /// size is a divisor, so it must not be 0.
    /// </summary>
    public void ResetTansySize(float size) => scMO?.Owner.Position = scMO.GetPosition().WithZ(Depth.Background / size);

    public void StopSizeController() => scMO?.Suspend();

    /// <summary>Her scale in depth, which walking leaves alone.</summary>
    public float GetCurrentTansySize() => tansyMover?.GetSize().Z ?? 0;

    private void BringInHeroine()
    {
        theCalls.ResetProtagonist();
        if ((TansyPrefab ?? World.Load<Template>(UsualHeroine)) is not { } template)
        {
            return;
        }

        // Walk plans and animation requests find her by this name.
        tansy = World.Spawn(template, parent: null, made => made.Name = ProtagonistName);
        tansyMover = tansy.Get<MoveObject>();
        tansyAnimations = tansy.Get<AnimationPicker>();
        Dress(tansy);
        if (tansyMover is not null)
        {
            PutAtStart(tansyMover);
            ShowOrHide(tansyMover);
            tansyMover.Unsuspend();
        }

        if (UseSizeController2)
        {
            scMO = World.Expect(SizeControllerName)?.Get<MoveObject>();
            // Has to follow PutAtStart, which may change her scale; the controller then starts at
            // the depth that yields the size she already has.
            ResetTansySize(tansy.LocalScale.Y);
        }
    }

    private void Dress(SceneObject heroine)
    {
        var shadow = heroine.Descendant(TheTansyScript.TansysShadow);
        // Hiding the shadow wins when both shadow settings are on.
        if (TansyWithoutShadow)
        {
            shadow?.Active = false;
        }
        else if (TansysShadowHalfSize)
        {
            shadow?.LocalScale *= new Vector3(0.5f, 0.5f, 1);
        }

        heroine.Get<Visual>()?.Lit = TansyDiffuseShader;
        shadow?.Get<Visual>()?.Lit = TansyDiffuseShader;
    }

    private void PutAtStart(MoveObject mover)
    {
        // A start position within 0.001 of zero on each axis counts as unset; she then stays where
        // the template puts her, and TansyStartSize is ignored too.
        if (!Vector3.GreaterThanAny(Vector3.Abs(TansysStartPosition), new Vector3(LeastSetting)))
        {
            return;
        }

        TansysStartPosition = Depth.ForHeroine(TansysStartPosition);
        mover.SetTargetPosition(TansysStartPosition, immediately: true);
        if (MathF.Abs(TansyStartSize) > LeastSetting)
        {
            // The setting multiplies the template's size: 0.8 with a setting of 0.5 gives 0.4.
            mover.SetTargetSize((mover.GetSize() * TansyStartSize).WithZ(1), immediately: true);
        }
    }

    private void ShowOrHide(MoveObject mover)
    {
        // A hidden heroine skips the start direction, start state and reverb below.
        if (!ShowTansy)
        {
            mover.MakeInvisible(immediately: true);
            mover.Get<SoundListener>()?.Enabled = false;
            return;
        }

        mover.MakeVisible();
        if (TansyStartDirection is not "")
        {
            tansyAnimations?.ChangeAnimationDirection(TansyStartDirection);
        }

        if (TansyStartState is not "")
        {
            tansyAnimations?.ChangeAnimationState(TansyStartState);
        }

        ActivateReverbFilterForRoom(ReverbFilterForRoom);
    }

    private void PutHeroineOnFloor()
    {
        if (LevelsWhereSheMayStartOffTheFloor.Contains(loadedLevel) || tansyMover is not { Enabled: true } mover)
        {
            return;
        }

        var place = mover.GetPosition();
        var onFloor = SnapToPolygons(place);
        // Shifts of up to 0.05 on both axes are tolerated, so she is not beamed for a tiny
        // difference.
        if (Vector2.GreaterThanAny(Vector2.Abs(onFloor.XY() - place.XY()), new Vector2(0.05f)))
        {
            BeamTansyToPositionWithSize(onFloor, mover.GetSize().Y);
        }
    }

    private void FollowSizeController()
    {
        if (scMO is not null)
        {
            // At twice the background depth she is drawn at half size.
            tansy.IfAlive()?.LocalScale = new Vector3(new Vector2(Depth.Background / scMO.GetPosition().Z), 1);
        }
    }
}
