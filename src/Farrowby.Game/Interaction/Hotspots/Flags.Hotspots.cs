/*
 * Names flags as constants, so a misspelt reference fails to compile instead of naming another
 * flag.
 */
namespace Farrowby.Game;

public static partial class Flags
{
    public const string LeftClicked = "leftClicked";
    public const string RightClicked = "rightClicked";
    public const string RightClickReminded = "rightClickReminded";
    public const string NoOfZeziruruvConversations = "noOfZeziruruvConversations";
}
