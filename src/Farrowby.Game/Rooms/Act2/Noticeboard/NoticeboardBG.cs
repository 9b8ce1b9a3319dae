/*
 * Restores the wiped board on entry, or plays the wiping if the cloth was used on the board from
 * elsewhere.
 */
namespace Farrowby.Game.Rooms.Act2.Noticeboard;

/// <summary>The harbour's noticeboard close up, with two notices under the dirt.</summary>
public sealed class NoticeboardBG : BackgroundClassInteractive
{
    public const string Dirt = "Dirt";
    public const string Endorsement = "Endorsement";
    public const string Notice = "Notice";

    protected override void RoomStart()
    {
        ShowInPlayersLanguage(BackgroundString);
        if (GetFlag(Flags.DirtIsInvisible))
        {
            MakeInvisible(Dirt);
            MakeVisible(Notice);
            MakeVisible(Endorsement);
        }
        else if (GetFlag(Flags.UsedWithCloth))
        {
            // Spent before the wiping starts, so one use of the cloth asks for one wiping;
            // DirtIsInvisible then records the result.
            SetFlag(Flags.UsedWithCloth, false);
            World.Expect(Dirt)?.Get<NoticeboardDirtScript>()?.InteractInventoryNow(ItemNames.Cloth);
        }
    }
}
