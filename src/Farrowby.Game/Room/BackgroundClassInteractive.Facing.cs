namespace Farrowby.Game.Room;

// Which way a walker faces, and turning on the spot before setting off.
public partial class BackgroundClassInteractive
{
    private const float PauseBeforeTurning = 0.1f;
    private const float SecondsPerTurn = 0.08f;
    private const int TurnsThatNeedAHalt = 3;

    /// <summary>Half the width in degrees of the bands that count as straight across or straight up; 0 for the usual.</summary>
    public float degreesOfMovement { get; set; }

    /// <summary>On some ladders and stairs she faces the rungs whichever way she goes.</summary>
    public AnimDirection GetPredominantDirectionForCurrentScene()
    {
        var place = HeroinePlan.Position.IsZero() ? tansy?.Position ?? Vector3.Zero : HeroinePlan.Position;
        return (loadedLevel, place.X, place.Y) switch
        {
            (Level.DovazuveQuay, > 13.36f and < 15, > -2.82f and < -1.69f) => AnimDirection.Upward,
            (Level.DovazuveQuay, > -6.7f and < -6, > 0.8f and < 2.1f) => AnimDirection.Upward,
            (Level.DovazuveQuay, > -13.9f and < -13, > 1 and < 1.78f) => AnimDirection.Upward,
            (Level.GroatHarbour, > 5.65f and < 7, > -2.98f and < -1.99f) => AnimDirection.Upward,
            (Level.Quartermaster, < 9.06f, > 0.01f) => AnimDirection.RightUpward,
            _ => AnimDirection.None,
        };
    }

    private AnimDirection Facing(SceneObject character, Vector3 from, Vector3 target) =>
        theCalls.LookingDirectionOfObjectWithVectorForVector(
            target, from, character, GetPredominantDirectionForCurrentScene(), positionOfFeet: true);

    /// <summary>The steps that turn the heroine before her first leg; they take the facing over from that leg's step.</summary>
    private List<AnimationStep> TurnOnTheSpot(AnimationStep leg, MoveObject mover, Vector3 target)
    {
        if (tansyAnimations is not { activeDirection: var present } picker || leg.theDirection == present)
        {
            return [];
        }

        var turns = leg.theDirection == AnimDirection.None ? 0 : present.TurnsTo(leg.theDirection);
        var turn = new AnimationStep { objectToAnimate = tansy, timeAfterStart = SecondsPerTurn * turns + PauseBeforeTurning };
        if (picker.activeState is AnimState.Idle or AnimState.Talk or AnimState.Static)
        {
            mover.Suspend();
            (turn.theDirection, leg.theDirection) = (leg.theDirection, AnimDirection.None);
            return [turn];
        }

        var isWalking = picker.activeState is AnimState.Walk or AnimState.StartWalk;
        leg.isStartFragment = !isWalking;
        if (!isWalking || turns < TurnsThatNeedAHalt)
        {
            return [];
        }

        mover.Suspend();
        HeroinePlan.Position = mover.GetPosition();
        HeroinePlan.Size = mover.GetSize().Y;
        (turn.theDirection, leg.theDirection) = (Facing(mover.Owner, HeroinePlan.Position, target), AnimDirection.None);
        var halt = new AnimationStep
        {
            objectToAnimate = tansy,
            theDirection = present,
            theState = AnimState.Idle,
            timeAfterStart = PauseBeforeTurning,
        };
        return [halt, turn];
    }
}
