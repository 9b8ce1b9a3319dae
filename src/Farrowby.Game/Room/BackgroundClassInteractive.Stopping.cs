namespace Farrowby.Game.Room;

// Breaking off a walk. Every form empties the whole main queue, not only the walk's steps.
public partial class BackgroundClassInteractive
{
    public void ClearPathToTakeAndAnimations() => ClearPath(standsStill: true);

    public void ClearPathToTakeButNotWalkingAnims() => ClearPath(standsStill: false);

    /// <summary>Letting go of the stick must not break off a scripted scene.</summary>
    public void ClearPathToTakeAndAnimationsFromGamePad()
    {
        if (!TheBgEvents.NonMovementInAnimationQueue)
        {
            ClearPathToTakeAndAnimations();
        }
    }

    /// <summary>Leaves her animation alone, and her plan too when she is under way.</summary>
    public void ClearPathToTakeButNotOtherAnims()
    {
        if (!HaltMover())
        {
            HeroinePlan.ForgetPlace();
        }

        DropQueuedWalk();
    }

    /// <summary>Forgets on which walkway, where and at what size her last walk ended.</summary>
    public void ResetTansysWalkway() => plans.Remove(ProtagonistName);

    private void ClearPath(bool standsStill)
    {
        if (HaltMover() && standsStill)
        {
            DoAnimationForObject(nameof(AnimState.Idle), ProtagonistName);
        }

        HeroinePlan.ForgetPlace();
        DropQueuedWalk();
    }

    /// <summary>Answers whether she was moving.</summary>
    private bool HaltMover()
    {
        if (tansyMover is not { suspended: false } mover)
        {
            return false;
        }

        // Merely suspended, the leg would go on the next time that a script fades or shows her.
        mover.Reset();
        mover.Suspend();
        scaleFactorCache = 0;
        return true;
    }

    private void DropQueuedWalk()
    {
        TheBgEvents.ResetObjectInAnimationQueue();
        TheBgEvents.ClearGeneralAnimationQueue();
        StopSizeController();
        if (!FullScreen)
        {
            theCameraController?.StopMovement();
        }

        PositionCache = Vector3.Zero;
        FinalSize = 0;
        theGui.MovementFinished();
    }
}
