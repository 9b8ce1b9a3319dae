namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>A thing in the stores that answers differently from the floor and from the gallery.</summary>
public abstract class QuartermasterHotspot : ObjectInteractive
{
    protected static bool HasGallery => theAppInfos.twoStoreysInQM;

    protected bool TansyIsDownstairs => !HasGallery || GetTansyMover()?.GetPosition().Y < 0;
}
