/*
 * Turns the tea shop's dialogue commands into calls on theCalls. The word test keeps its score in
 * one stored number: AddWord adds to it, and CheckWord grades it into three flags and then sets it
 * back to zero.
 */
using Farrowby.Game.Rooms.Act2.TeaShop;

namespace Farrowby.Game.Dialogue;

// Story commands of the tea shop: Periwig's test and Nancy's leaving.
public sealed partial class AGSParser
{
    private const int WordsOnList = 5;

    /// <summary>The errand begins only with the list in hand, since Periwig offers it once.</summary>
    public void GiveWordList()
    {
        theCalls.BlockTouchEvents();
        theCalls.GiveWordList();
        // Queued behind the giving of the list, and still ahead of the unblocking.
        theCalls.QueueSetFlag(Flags.LookingForWords);
        theCalls.QueueUnblockTouchEvent();
    }

    public void AddWord() => AddToParameter(TeaShopFlags.WordsKnown);

    public void ClearWordList() => theCalls.SetValueForSetting(TeaShopFlags.WordsKnown, 0);

    public void CheckWord()
    {
        var marks = theCalls.GetValueForSetting(TeaShopFlags.WordsKnown, dialogueTest: false);
        // One flag of the three ends up true: 5 marks give perfect, 0 horrible, and any other
        // number, such as 3, good. All are written at each check, so an earlier grade cannot
        // linger.
        theCalls.SetFlag(TeaShopFlags.PerfectWordKnowledge, marks == WordsOnList);
        theCalls.SetFlag(TeaShopFlags.GoodWordKnowledge, marks is not (0 or WordsOnList));
        theCalls.SetFlag(TeaShopFlags.HorribleWordKnowledge, marks == 0);
        if (marks == WordsOnList)
        {
            theCalls.RemoveFromInventory(ItemNames.WordList);
        }

        ClearWordList();
    }

    public void BecomeGroupie() => theCalls.BecomeGroupie();

    public void NancyDisappear() => theCalls.NancyDisappear();

    public void PourCoffee() => theCalls.DoSound("drink_pour");
}
