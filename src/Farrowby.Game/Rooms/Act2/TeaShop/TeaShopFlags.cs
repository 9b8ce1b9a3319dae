namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The flags that only the tea shop and its dialogues use.</summary>
public static class TeaShopFlags
{
    public const string BookReturned = "tansyToldInteaShop";
    public const string DoneAhem = "doneAhem";
    public const string GoodWordKnowledge = "goodWordKnowledge";
    public const string HorribleWordKnowledge = "horribleWordKnowledge";
    public const string LookingForMuseAndDoneAhem = "lookingForMuseAndDoneAhem";
    public const string PerfectWordKnowledge = "perfectWordKnowledge";
    public const string ProfThreeDone = "ProfThreeDone";
    public const string WantsInBookAndDoneThree = "wantsInBookAndDoneThree";

    /// <summary>The right answers so far in Periwig's test.</summary>
    public const string WordsKnown = "wordsKnown";
}
