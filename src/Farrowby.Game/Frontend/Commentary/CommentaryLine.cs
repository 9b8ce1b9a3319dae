/*
 * Writes text into up to three labels, where a setter whose label is null does nothing; on
 * platforms with non-linear gamma the image is set to alpha 0.2 at the start.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The graphic of one subtitle line.</summary>
public sealed class CommentaryLine : Component
{
    public Label? TextLeft { get; set; }
    public Label? TextRight { get; set; }
    public Label? TextCenter { get; set; }

    public void SetTextLeft(string tl) => TextLeft?.Text = tl;

    public void SetTextRight(string tr) => TextRight?.Text = tr;

    public void SetTextCenter(string tc) => TextCenter?.Text = tc;

    protected override void OnStart()
    {
        if (PersistentScript.NonLinearGammaPlatform)
        {
            Get<Image>()?.Alpha = 0.2f;
        }
    }
}
