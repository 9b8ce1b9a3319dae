/*
 * Gives the saloon's furnishings their responses to being examined and used. Most hand the numbers
 * of their descriptive lines to DescribedHotspot and add only an Interact with lines of its own.
 * The cabinet and the note also walk Tansy over and turn her, so the order of their queued steps
 * matters.
 */
namespace Farrowby.Game.Rooms.Act3.Heartless;

public sealed class HeartlessBedScript() : DescribedHotspot(4132)
{
    public override void Examine()
    {
        QueueAddCommentary("Heartless - Baron Snore");
        base.Examine();
    }

    public override void Interact() => Say(4133);
}

public sealed class HeartlessCabinetScript() : DescribedHotspot(4138, 4139)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-3.62f, -3.6f));
        QAnimForProtagonist("RightUpward");
        QInteractAnim();
        FaceAndSay("Downward", 4140);
    }
}

public sealed class HeartlessNoteScript : ObjectInteractive
{
    /// <summary>
    /// The two lines are split by a turn: 4148 is said facing the note, 4149 facing the player.
    /// That is why the note writes its own Examine and takes no description numbers.
    /// </summary>
    public override void Examine()
    {
        MoveTansyToPosition(OnFloor(2.8f, -2.7f));
        FaceAndSay("LeftUpward", 4148);
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(4149);
    }

    public override void Interact() => Say(4150);
}

public sealed class HeartlessPortholeScript() : DescribedHotspot(4134)
{
    public override void Interact() => Say(4135);
}

public sealed class HeartlessGlobeScript() : DescribedHotspot(4136, 4137)
{
    /// <summary>
    /// Using the globe gives the same response as examining it, so new description lines serve
    /// both.
    /// </summary>
    public override void Interact() => Examine();
}

public sealed class HeartlessDeskScript() : DescribedHotspot(4141, 4142)
{
    public override void Interact() => Say(4143, 4144);
}

public sealed class HeartlessChartScript() : DescribedHotspot(4145, 4146)
{
    public override void Interact() => Say(4147);
}

public sealed class HeartlessDeckScript() : DescribedHotspot(4151)
{
    public override void Interact() => Say(4152);
}

public sealed class HeartlessIslandScript() : DescribedHotspot(5098)
{
    public override void Interact() => Say(4152);
}

public sealed class HeartlessPosterScript() : DescribedHotspot(4944)
{
    public override void Interact() => Examine();
}

public sealed class HeartlessSigilScript() : DescribedHotspot(5081, 5082)
{
    public override void Interact() => Say(5083);
}
