namespace Farrowby.Game.Ui;

/// <summary>Keeps the bubble over its speaker and on the screen.</summary>
public sealed partial class TFGUISpeakBox
{
    private const float VoiceOverHeight = 0.6f;
    private const float Margin = 5f;
    private const float TelevisionMargin = 15f;

    // Of the screen's height, between a voice below a close-up and the bottom edge.
    private const float FootMargin = 0.025f;

    // Below the buttons in the top corners, even when they are made large.
    private const float OffStageTopGap = 150f;

    // A figure is wider than its head, and from the very corner the tail would point at whoever stands beside it.
    private const float ShareOfHalfWidth = 0.35f;

    private static readonly string[] CornerRows = ["LeftButtons", "RightButtons"];

    private Visual? talkerPoint;
    private Vector3 baseOffset;
    private Vector3 localTargetOffset;
    private float spriteHpointScale = 1f;
    private float spriteWpointScale;
    private float SampledSpriteH;
    private Vector2 shifter;

    /// <summary>The visible body, which is kept on the screen.</summary>
    public WidgetRect? BubbleRegion { get; set; }

    /// <summary>The point on the screen that the tail aims at.</summary>
    public Vector2 Target { get; private set; }

    private static float EdgeMargin => PersistentScript.OnTVPlatform ? TelevisionMargin : Margin;

    private float CanvasScale => Owner.GetInParents<Canvas>()?.ScaleFactor ?? 1f;

    public void SetBaseOffset(float x, float y) => baseOffset = new Vector3(x, y, 0f);

    public void setHeightScalePoint(float factor) => spriteHpointScale = factor;

    public void multWidthScalePoint(float factor) => spriteWpointScale *= factor;

    /// <summary>Anchors the bubble over the speaker's head, a little to the side of the tail.</summary>
    public void setWorldTarget(Visual speaker)
    {
        talkerPoint = speaker;
        var bounds = speaker.Bounds;
        SampledSpriteH = bounds.Extents.Y;
        var overHead = bounds.Extents * new Vector3(ShareOfHalfWidth * spriteWpointScale, spriteHpointScale, 0f);
        var anchor = bounds.Centre + Vector3.Transform(overHead, speaker.Owner.Rotation);
        localTargetOffset = baseOffset + anchor - speaker.Owner.Position;
    }

    private void UpdatePosition()
    {
        if (bSkipFirstUpdate && NarrowUnevenLines())
        {
            return;
        }

        if (isVoiceOver || talkerPoint.IfAlive() is not { } speaker)
        {
            PlaceOffStage();
            positioningNipple.Hide();
            bSkipFirstUpdate = false;
        }
        else if (Camera.Main is { } camera)
        {
            Target = camera.WorldToScreen(speaker.Owner.Position + localTargetOffset).XY();
            var pushedDown = PlaceAtTarget(speaker is { IsRunning: true, IsOnScreen: false });
            SlideTails();
            LeanTailTowards(camera.WorldToScreen(speaker.Bounds.Centre).X);
            bSkipFirstUpdate &= FlipBelowIfNeeded(pushedDown);
        }
    }

    /// <summary>
    /// Puts the tail's tip on the target as far as the screen and the framed subtitle at its top allow;
    /// answers how far the bubble was pushed down.
    /// </summary>
    /// <param name="offStage">
    /// The speaker stands out of view, so the bubble keeps to the top of the screen on the speaker's side, below the buttons
    /// there: level with the speaker's head it would sit on whoever stands nearest to that edge.
    /// </param>
    private float PlaceAtTarget(bool offStage)
    {
        if (BubbleRegion is not { } region)
        {
            Owner.Position = new Vector3(Target, 0f);
            return 0f;
        }

        var body = region.ScreenArea;
        var wanted = Target + shifter + (positioningNipple is null ? Vector2.Zero : body.Centre - TailTip);
        var half = body.Size / 2f;
        var side = SideMargin();
        var top = offStage ? World.Screen.Height - (OffStageTopGap * CanvasScale) : World.Screen.Height;
        var ceiling = MathF.Min(TFGUI.SpokenSubtitleArea?.Min.Y ?? top, top) - EdgeMargin - half.Y;
        var x = MathF.Max(MathF.Min(wanted.X, World.Screen.Width - side - half.X), side + half.X);
        ceiling = BelowTheCornerButtons(x, half, ceiling);
        var centre = new Vector2(x, offStage ? ceiling : MathF.Min(MathF.Max(wanted.Y, half.Y), ceiling));
        Owner.Position += new Vector3(centre - body.Centre, 0f);
        return offStage ? 0f : MathF.Max(wanted.Y - ceiling, 0f);
    }

    // The buttons in the top corners stay in sight: a bubble that would reach over a row of them is kept below it.
    private float BelowTheCornerButtons(float x, Vector2 half, float ceiling)
    {
        foreach (var name in CornerRows)
        {
            if (World.Find(name)?.Get<WidgetRect>() is { Owner.ActiveInScene: true, ScreenArea: var row }
                && row.Min.X - EdgeMargin < x + half.X
                && x - half.X < row.Max.X + EdgeMargin)
            {
                ceiling = MathF.Min(ceiling, row.Min.Y - EdgeMargin - half.Y);
            }
        }

        return ceiling;
    }

    // A close-up fills the middle of the screen, so a voice from off stage is put below it, at the foot.
    private void PlaceOffStage()
    {
        if (TFGUI.CurrentOverlay is { CloseUp: true } && BubbleRegion is { ScreenArea: var body })
        {
            var atTheFoot = new Vector2(World.Screen.Width * 0.5f, (FootMargin * World.Screen.Height) + (body.Height / 2f));
            Owner.Position += new Vector3(atTheFoot - body.Centre, 0f);
        }
        else
        {
            Owner.Position = new Vector3(World.Screen.Width * 0.5f, World.Screen.Height * VoiceOverHeight, 0f);
        }
    }

    private float SideMargin()
    {
        float width = World.Screen.Width;
        float height = World.Screen.Height;
        if (width / height > 2f)
        {
            return (width - ScreenShape.Widescreen * height) * 0.25f;
        }

        return shifter.X != 0f ? 0f : EdgeMargin;
    }
}
