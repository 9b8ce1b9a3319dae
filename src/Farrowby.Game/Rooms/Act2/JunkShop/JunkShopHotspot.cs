namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>Stock that has one set of answers from behind the gate, and another once Tansy can reach it.</summary>
public abstract class JunkShopHotspot(int[] seenFromPorch, int[] wantedFromPorch) : ObjectInteractive
{
    protected bool RuzuzSleeps => GetFlag(Flags.RuzuzSleeping);

    public sealed override void Examine()
    {
        if (RuzuzSleeps)
        {
            Say(seenFromPorch);
        }
        else
        {
            TansyLookingDirectionTowardsThisObject();
            ExamineInShop();
        }
    }

    public sealed override void Interact()
    {
        if (RuzuzSleeps)
        {
            Say(wantedFromPorch);
        }
        else
        {
            InteractInShop();
        }
    }

    protected abstract void ExamineInShop();

    protected abstract void InteractInShop();
}
