using static Farrowby.Game.Rooms.Act3.TunnelOfLove.Prize;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

/// <summary>What the crane's five buttons share: where the claw is, and which prizes are up. It calls them up in turn.</summary>
public sealed class ClawControllerScript : ObjectInteractive
{
    private static readonly float[] Columns = [-2.55f, -0.95f, 1, 3.1f];

    // Mono finds the courage once in a round, the others twice.
    private static readonly Prize[][] Cycle =
        [[Mono, Lep], [Bottle], [Ship], [Farr], [Baron], [Lep], [Bottle], [Ship], [Farr], [Baron]];

    private readonly HashSet<string> catchable = [];
    private int prizeToMove;
    private float timer;

    public float timeBetweenObjects { get; set; } = 2.1f;

    public bool monoFound { get; set; }

    public bool prizesMoving { get; set; }

    /// <summary>A button's press is being carried out.</summary>
    public bool blocked { get; set; }

    public int column { get; private set; } = 1;

    public int layer { get; private set; }

    public bool TakesPresses => prizesMoving && !blocked && !monoFound;

    internal ClawLayer Layer => ClawLayer.All[layer];

    internal Vector3 Place => new(Columns[column], Layer.Y, Layer.Z);

    internal Prize? PrizeInReach => All.FirstOrDefault(each => (each.Column, each.Layer) == (column, layer) && IsUp(each.Name));

    public bool IsUp(string prize) => catchable.Contains(prize);

    public void SetCatchable(string prize, bool isUp) => _ = isUp ? catchable.Add(prize) : catchable.Remove(prize);

    /// <summary>Goes to a neighbouring cell; false at the edge of the case.</summary>
    public bool TryStep(int right, int back)
    {
        var before = (column, layer);
        column = Math.Clamp(column + right, 0, Columns.Length - 1);
        layer = Math.Clamp(layer + back, 0, ClawLayer.All.Count - 1);
        return before != (column, layer);
    }

    public void StopPrizes() => (prizesMoving, prizeToMove) = (false, 0);

    protected override void OnFrame()
    {
        if (monoFound || !prizesMoving)
        {
            return;
        }

        if (timer >= timeBetweenObjects)
        {
            Array.ForEach(Cycle[prizeToMove], prize => QAnimForObjectName("Interact", prize.Name));
            timer = 0;
            prizeToMove = (prizeToMove + 1) % Cycle.Length;
        }

        timer += Clock.Delta;
    }
}
