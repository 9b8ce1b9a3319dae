/*
 * Turns the text argument of each command into calls on theCalls. Arguments arrive as
 * DialogueCommand.Parse leaves them, comma-separated and without the c or i prefix, so
 * "cTansy.AddInventory(iKey)" comes in as "Tansy,Key". Some commands drop the leading name with
 * WithoutTansy; WalkTo and ChangeView need to know the character and split the text instead.
 */
namespace Farrowby.Game.Dialogue;

// Commands that change the room, its figures and what Tansy holds.
public sealed partial class AGSParser
{
    private const float WalkDepth = 21;
    private const float UsualWalkTime = 2;

    public void MakeInvisible(string toMakeInvisible) => theCalls.MakeInvisible(WithoutTansy(toMakeInvisible));

    public void MakeVisible(string toMakeVisible) => theCalls.MakeVisible(WithoutTansy(toMakeVisible));

    /// <summary>
    /// Passes the name on whole, unlike MakeInvisible, which drops a leading Tansy.
    /// </summary>
    public void HideObject(string toHide) => theCalls.MakeInvisible(toHide);

    public void DisableCollider(string objectName) => theCalls.DisableCollider(objectName);

    public void TweenTransparency(string toTween) => theCalls.TweenTransparencies(toTween);

    public void AddInventory(string toAdd) => theCalls.CollectToInventory(WithoutTansy(toAdd));

    public void LoseInventory(string toRemove) => theCalls.RemoveFromInventory(WithoutTansy(toRemove));

    public void FaceLocation(string whereToFace) => theCalls.TansyLookingDirection(whereToFace, immediately: true);

    public void ChangeView(string whoAndWhat)
    {
        // Needs at least two parts and ignores further ones; the figure comes first in the text
        // but second in the call.
        if (whoAndWhat.Split(',', StringSplitOptions.TrimEntries) is [var who, var what, ..])
        {
            theCalls.DoAnimationForObject(what, who);
        }
    }

    /// <summary>"x,y" in pixels of the picture walks Tansy; "x,y,character" and perhaps the seconds walk somebody else.</summary>
    public void WalkTo(string toWalkTo)
    {
        var parts = toWalkTo.Split(',', StringSplitOptions.TrimEntries);
        // Both coordinates must be whole numbers, or nobody walks.
        if (parts.Length < 2 || !int.TryParse(parts[0], out var x) || !int.TryParse(parts[1], out var y))
        {
            return;
        }

        switch (parts[2..])
        {
            case []:
                theCalls.MoveTansyToAGSPosition(x, y, WalkDepth, clearPath: false);
                break;
            case [var character]:
                theCalls.MoveNPCToAGSPosition(x, y, character, UsualWalkTime);
                break;
            // "120,80,Guard,3.5" walks in 3.5 seconds, where the first three parts alone would
            // take 2. A time that is no number, or a fifth part, matches no case and nobody walks.
            case [var character, var time] when DecimalIn(time) is { } seconds:
                theCalls.MoveNPCToAGSPosition(x, y, character, seconds);
                break;
        }
    }

    public void ActivateWalkway(string walkwayName)
    {
        theCalls.ActivateWalkwayGroup(walkwayName);
        // The flag is set whichever walkway is named.
        theCalls.SetFlag(Flags.VBPathEnabled);
    }

    public void DimLights() => theCalls.DimLights();

    public void FadeOutMusic() => theCalls.DuckToSilence();

    public void FadeInMusic() => theCalls.UndoDuckToSilence();

    public void ActivateSubtitles() => theCalls.ActivateSubtitles();

    public void DeactivateSubtitles() => theCalls.DeactivateSubtitles();

    public void CameraToTansy() => theCalls.QueueMoveCameraToTansy(1);
}
