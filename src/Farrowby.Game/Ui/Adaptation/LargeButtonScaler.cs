namespace Farrowby.Game.Ui;

/// <summary>Enlarges an element while the large-buttons setting is on.</summary>
public sealed class LargeButtonScaler : SettingScaler
{
    public float Factor { get; set; }

    /// <summary>The usual scale; left at zero, it is taken from the element.</summary>
    public Vector3 currentSize { get; set; }

    public override void Initialize()
    {
        if (currentSize.IsZero())
        {
            currentSize = Owner.LocalScale;
        }

        if (Factor > 0.1f)
        {
            Owner.LocalScale = PersistentScript.LargeButtons ? currentSize * Factor : currentSize;
        }
    }
}
