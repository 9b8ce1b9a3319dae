namespace Farrowby.Game.Ui;

/// <summary>The covers that hide a change of scene. They run in real time, one at a time.</summary>
public sealed partial class TFGUI
{
    private const float OpenIrisScale = 30f;
    private const float ClosedIrisScale = 0.05f;

    private static readonly RunLocal<Colour> TransitionColour = new(() => Colour.Black);

    private float fTransitionProgress = 1f;
    private float fTransitionRate = 1f;
    private bool bTransitionOut = true;
    private TransitionTypes TransitionType = TransitionTypes.clockWipe;
    private SceneObject? irisTransitionTarget;

    /// <summary>The kinds of cover.</summary>
    public enum TransitionTypes
    {
        clockWipe,
        iris,
        fade,
    }

    /// <summary>A full-screen image that fills like a clock face.</summary>
    public Image? clockwipe { get; set; }

    /// <summary>
    /// A cover with a round hole; it is scaled from 30 (open) to 0.05 (closed) and must still fill the screen then.
    /// </summary>
    public SceneObject? iris { get; set; }

    /// <summary>Shuts the pinhole that is left when the iris is at its smallest.</summary>
    public SceneObject? IrisPlug { get; set; }

    /// <summary>A plain full-screen image.</summary>
    public Image? fade { get; set; }

    private SceneObject? Cover => TransitionType switch
    {
        TransitionTypes.fade => fade?.Owner,
        TransitionTypes.iris => iris,
        _ => clockwipe?.Owner,
    };

    /// <summary>
    /// Covers or uncovers the screen in 1 / rate seconds. A rate of 0 snaps the cover last used, whatever the type.
    /// </summary>
    public static void StartTransition(TransitionTypes type, float rate, bool fadeOut, bool useBlack = true)
    {
        if (fadeOut && useBlack)
        {
            TransitionColour.Value = Colour.Black;
        }

        if (me is not { fTransitionProgress: >= 1f } gui)
        {
            return;
        }

        if (rate > 0f)
        {
            gui.BeginTransition(type, rate, fadeOut);
        }
        else
        {
            gui.SnapCover(fadeOut);
        }
    }

    public static bool CurrentTransitionOver() => me is not { fTransitionProgress: < 1f };

    public static bool TransitionedOut() => me is null or { fTransitionProgress: >= 1f, bTransitionOut: true };

    public static void SetIrisTransitionTarget(SceneObject? target) => me?.irisTransitionTarget = target;

    public static void OverrideTransitionTargetColour(Colour colour) => TransitionColour.Value = colour;

    public static void ActivateFadeBlack() => me?.fade?.Owner.Show();

    /// <summary>Lets the loader be seen until the next room puts the cover back. A white-out of the story stays unbroken.</summary>
    public static void LiftBlackFade()
    {
        if (TransitionColour.Value == Colour.Black)
        {
            me?.fade?.Owner.Hide();
        }
    }

    /// <summary>For the scenes outside the story, which have no room script to fade them in.</summary>
    public static void LiftCovers() => me?.HideCovers();

    public void DebugClockTranstionOut()
    {
        irisTransitionTarget = World.Find(HeroineName);
        StartTransition(TransitionTypes.iris, 1f, fadeOut: true);
    }

    public void DebugClockTranstionIn()
    {
        irisTransitionTarget = null;
        StartTransition(TransitionTypes.iris, 1f, fadeOut: false);
    }

    public void DebugTimeScaleChange(float value) => Clock.Scale = value;

    private void HideCovers()
    {
        clockwipe?.Owner.Hide();
        iris.Hide();
        fade?.Owner.Hide();
    }

    private void BeginTransition(TransitionTypes type, float rate, bool fadeOut)
    {
        fTransitionProgress = 0f;
        fTransitionRate = rate;
        bTransitionOut = fadeOut;
        TransitionType = type;
        if (type == TransitionTypes.clockWipe)
        {
            clockwipe?.FillClockwise = fadeOut;
        }

        Cover.Show();
        DrawCover(fadeOut ? 0f : 1f);
    }

    private void SnapCover(bool shown)
    {
        Cover?.Active = shown;
        if (shown && TransitionType == TransitionTypes.clockWipe)
        {
            DrawCover(1f);
        }
    }

    private void AdvanceTransition()
    {
        if (fTransitionProgress >= 1f)
        {
            return;
        }

        fTransitionProgress = MathF.Min(fTransitionProgress + Clock.RealDelta * fTransitionRate, 1f);
        DrawCover(bTransitionOut ? fTransitionProgress : 1f - fTransitionProgress);
        if (fTransitionProgress >= 1f && !bTransitionOut)
        {
            Cover.Hide();
        }
    }

    private void DrawCover(float coverage)
    {
        switch (TransitionType)
        {
            case TransitionTypes.fade:
                fade?.Colour = TransitionColour.Value.WithAlpha(coverage);
                break;
            case TransitionTypes.clockWipe:
                clockwipe?.FillAmount = coverage;
                break;
            case TransitionTypes.iris when iris is not null:
                iris.LocalScale = Vector3.One * MathF.Max((1f - coverage) * OpenIrisScale, ClosedIrisScale);
                IrisPlug?.Active = iris.LocalScale.X <= ClosedIrisScale;
                if (irisTransitionTarget.IfAlive() is { } target && Camera.Main is { } camera)
                {
                    iris.Position = camera.WorldToScreen(target.Position).WithZ(0f);
                }

                break;
        }
    }
}
