namespace Farrowby.Game.Interaction.Items;

/// <summary>A cleaning rag.</summary>
public sealed class RagInventoryScript() : DescribedItem(2558);

/// <summary>The coffee machine's cinnamon brew.</summary>
public sealed class CinnamonInventoryScript() : DescribedItem(2559);

/// <summary>The coffee machine's cocoa.</summary>
public sealed class CocoaInventoryScript() : DescribedItem(2560);

/// <summary>The coffee that sobers Lowman up.</summary>
public sealed class SoberJoeInventoryScript() : DescribedItem(2561, 2562);

/// <summary>The coffee machine's hemp brew.</summary>
public sealed class HempInventoryScript() : DescribedItem(2563, 2564);

/// <summary>The coffee machine's frappe.</summary>
public sealed class FrappeInventoryScript() : DescribedItem(2565, 2566);

/// <summary>The whisky from the junk shop.</summary>
public sealed class WhiskyInventoryScript() : DescribedItem(2567, 2568);

/// <summary>The film reel for the projector.</summary>
public sealed class ReelInventoryScript() : DescribedItem(2569);

/// <summary>The rapier from the quartermaster's rack.</summary>
public sealed class RapierInventoryScript() : DescribedItem(2591);

/// <summary>The first few coins from the office floor.</summary>
public sealed class CoinsInventoryScript() : DescribedItem(2592);

/// <summary>All six coins from the office floor.</summary>
public sealed class CoinsSixInventoryScript() : DescribedItem(2593);

/// <summary>The gong from Chinatown.</summary>
public sealed class GongInventoryScript() : DescribedItem(2608);

/// <summary>The amputation papers that Groat asks for.</summary>
public sealed class AmputationInventoryScript() : DescribedItem(2609);

/// <summary>The letters of marque.</summary>
public sealed class PapersMarqueInventoryScript() : DescribedItem(2610);

/// <summary>A magazine and sticker in one, with only the stock remarks.</summary>
public sealed class MagazineStickerInventoryScript : GeneralInventoryScript;

/// <summary>The treehouse book, which says what it still lacks.</summary>
public sealed class BookInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        Say(2572);
        if (!GetFlag(Flags.BookWritten))
        {
            Say(2573);
        }
        else if (!GetFlag(Flags.GroatDeeds))
        {
            Say(2574);
        }

        SetFlag(Flags.TreehouseExaminedBook);
    }
}

/// <summary>The package of candles, described at length only once.</summary>
public sealed class PackageCandlesInventoryScript : GeneralInventoryScript
{
    public override void Examine()
    {
        if (GetFlag(Flags.DetailedPackageInfo))
        {
            Say(2594);
            return;
        }

        Say(4742, 4743);
        SetFlag(Flags.DetailedPackageInfo);
    }
}
