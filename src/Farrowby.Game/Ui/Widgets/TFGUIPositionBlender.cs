namespace Farrowby.Game.Ui;

/// <summary>Glides a panel between its shown and its hidden place.</summary>
public sealed class TFGUIPositionBlender : Component
{
    private Graphic[] fading = [];
    private float progress = 1f;
    private bool bFlipOnEnd;

    /// <summary>The object that moves.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>Marks the shown place.</summary>
    public SceneObject? Origin { get; set; }

    /// <summary>Marks the hidden place.</summary>
    public SceneObject? Hidden { get; set; }

    /// <summary>Glides a second.</summary>
    public float Rate { get; set; } = 1f;

    /// <summary>Fades the panel as it goes, and switches it off once it is hidden.</summary>
    public bool AlsoAlpha { get; set; }

    public List<SceneObject> skipAlphaOnThese { get; set; } = [];

    /// <summary>Shown and hidden along with the panel.</summary>
    public SceneObject? ToggleOnTarget { get; set; }

    public SceneObject? DisableOnClose { get; set; }

    /// <summary>Puts the body at the hidden place at the start; set <see cref="bVisiblity"/> off with it.</summary>
    public bool StartHidden { get; set; }

    /// <summary>Whether the panel is shown, or on its way there.</summary>
    public bool bVisiblity { get; set; } = true;

    public bool isBlending => progress < 1f;

    public bool isVisible => bVisiblity;

    public void Show(bool show)
    {
        if (show == bVisiblity)
        {
            return;
        }

        if (isBlending)
        {
            bFlipOnEnd = true;
            return;
        }

        progress = 0f;
        bVisiblity = show;
        if (show)
        {
            Owner.Show();
            ToggleOnTarget.Show();
        }

        fading = AlsoAlpha ? [.. Owner.GetAllInChildren<Graphic>().Where(part => !skipAlphaOnThese.Contains(part.Owner))] : [];
    }

    protected override void OnStart()
    {
        if (!isBlending)
        {
            ToggleOnTarget.Hide();
        }

        if (Body is null)
        {
            return;
        }

        Hidden?.SetParent(Body.Parent, keepPlace: true);
        Origin?.SetParent(Body.Parent, keepPlace: true);
        if (StartHidden && Hidden is not null)
        {
            Body.Position = Hidden.Position;
        }
    }

    protected override void OnLateFrame()
    {
        if (isBlending)
        {
            Blend();
            return;
        }

        if (!bVisiblity && AlsoAlpha)
        {
            Owner.Hide();
            ToggleOnTarget.Hide();
            DisableOnClose.Hide();
        }

        if (bFlipOnEnd)
        {
            bFlipOnEnd = false;
            Show(!bVisiblity);
        }
    }

    private void Blend()
    {
        progress = MathF.Min(progress + Clock.Delta * Rate, 1f);
        var shown = bVisiblity ? progress : 1f - progress;
        foreach (var part in fading)
        {
            part.Alpha = shown;
        }

        if (Hidden is not null && Origin is not null)
        {
            Body?.Position = Maths.Slerp(Hidden.Position, Origin.Position, shown);
        }
    }
}
