namespace Farrowby.Game.Interaction;

// Scene actions of Rackham's workshop, reached from clips.
public sealed partial class FunctionCalls
{
    private const string Roof = "Roof";

    public void RackhamRoof() => SetLayerForObject(Roof, SortingLayers.BehindTansy, 40);

    public void RackhamUnRoof() => SetLayerForObject(Roof, SortingLayers.BehindTansy, 20);
}
