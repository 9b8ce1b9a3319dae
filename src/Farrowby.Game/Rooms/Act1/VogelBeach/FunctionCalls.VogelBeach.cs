namespace Farrowby.Game.Interaction;

// Scene actions of the beach of Vogel island: the forest path that Tansy shoves at.
public sealed partial class FunctionCalls
{
    private const string ForestPath = "Path";

    public void TreePushFail() => DoAnimationForObject(InteractString, ForestPath);

    public void TreePushSucceed() => DoAnimationForObject("Appear", ForestPath);

    public void EnablePathInVB()
    {
        ChangeTagOfObject(ForestPath, Tags.Exit);
        ActivateWalkwayGroup("RemoteWalkway");
    }
}
