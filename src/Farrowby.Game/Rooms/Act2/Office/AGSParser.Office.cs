/*
 * Lets a dialogue allow the draught again after a delay, by clearing stopDoorTimer on the office
 * background.
 */
using Farrowby.Game.Rooms.Act2.Office;

namespace Farrowby.Game.Dialogue;

// Story commands of Van Zandt's office.
public sealed partial class AGSParser
{
    public void StartDoorTimer() => CallAfter(nameof(StartDoorTimer2), 4);

    public void StartDoorTimer2() => theCalls.FindBackgroundObject()?.Get<VanZandtOfficeBG>()?.stopDoorTimer = false;
}
