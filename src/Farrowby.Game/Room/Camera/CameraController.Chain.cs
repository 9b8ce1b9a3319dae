namespace Farrowby.Game.Room;

public sealed partial class CameraController
{
    /// <summary>Queued moves are played a little faster than they were given, so the camera does not fall behind.</summary>
    private const float ChainHaste = 0.8f;

    private readonly Queue<(Vector3 Target, float Seconds)> chain = new();
    private float movingTimerFor2;

    /// <summary>Answers the seconds that the move is given.</summary>
    private float AddToChain(CameraMove move, Vector2 comfort)
    {
        var seconds = move.Time;
        if (!chainActive && !move.IsGoTo)
        {
            // The first move waits for as long as the walk stays inside the comfort zone.
            var way = move.Target - previousCameraPos;
            var beyondComfort = Vector2.Max(Vector2.Abs(way.XY()) - comfort, Vector2.Zero);
            movingTimerFor2 = move.Time * (1 - beyondComfort.Length() / way.Length());

            var size = Room?.GetCurrentTansySize() ?? 1;
            seconds = way.Length() * 0.5f / (size > 0.2f ? 1.5f * size : 1);
        }

        chain.Enqueue((move.Target, seconds * ChainHaste));
        previousCameraPos = move.Target;
        return seconds;
    }

    private void PlayChain()
    {
        if (movingTimerFor2 > Negligible)
        {
            movingTimerFor2 -= Clock.Delta;
        }
        else if (chain.TryDequeue(out var next))
        {
            movingTimerFor2 = next.Seconds;
            if (Mover is { } mover && !(DisableHorizontalMovement && DisableVerticalMovement))
            {
                Send(WithLockedAxesOf(mover.GetPosition(), next.Target), next.Seconds);
            }
        }
    }
}
