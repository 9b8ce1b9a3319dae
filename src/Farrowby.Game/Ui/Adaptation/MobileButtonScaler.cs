/*
 * Replaces the local scale at the start on touch platforms, so repeated calls to Scale do not
 * compound; a NewScale of zero or less changes nothing.
 */
namespace Farrowby.Game.Ui;

/// <summary>Gives a button the size that a finger needs.</summary>
public sealed class MobileButtonScaler : Component
{
    public float NewScale { get; set; }

    public bool OnlyForPhones { get; set; }

    public void Scale()
    {
        if (PersistentScript.TouchPlatform && !(OnlyForPhones && PersistentScript.Tablet) && NewScale > 0f)
        {
            Owner.LocalScale = new Vector3(NewScale, NewScale, 1f);
        }
    }

    protected override void OnStart() => Scale();
}
