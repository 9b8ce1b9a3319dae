namespace Farrowby.Game.Interaction.Items;

/// <summary>The letter opener from the mailroom.</summary>
public sealed class LetterOpenerInventoryScript() : DescribedItem(2499);

/// <summary>The letter opener after its fight with the crate.</summary>
public sealed class TwistedLetterOpenerInventoryScript() : DescribedItem(2500);

/// <summary>The plank from the quay.</summary>
public sealed class PlankInventoryScript() : DescribedItem(2505, 2506, 2507);

/// <summary>The name boards for the departures board.</summary>
public sealed class BoardsInventoryScript() : DescribedItem(2508);

/// <summary>The horseshoe from the cabin.</summary>
public sealed class HorseshoeInventoryScript() : DescribedItem(2509);

/// <summary>The horseshoe after a dip in the tar bucket.</summary>
public sealed class TarryHorseshoeInventoryScript() : DescribedItem(3233);

/// <summary>The ribbon from the stalls.</summary>
public sealed class RibbonInventoryScript() : DescribedItem(2510);

/// <summary>Lucky's crab drink.</summary>
public sealed class CrabInventoryScript() : DescribedItem(2511, 2512);

/// <summary>The drink that Lucky calls a Houston.</summary>
public sealed class HoustonInventoryScript() : DescribedItem(2513);

/// <summary>Scotch with the tincture stirred in.</summary>
public sealed class HotScotchInventoryScript() : DescribedItem(2514, 2515);

/// <summary>Lucky's wheatgrass drink.</summary>
public sealed class WheatgrassInventoryScript() : DescribedItem(2516);

/// <summary>The fleece as it is found on the quay.</summary>
public sealed class FilthyFleeceInventoryScript() : DescribedItem(2517);

/// <summary>The fleece after a wash.</summary>
public sealed class GoldenFleeceInventoryScript() : DescribedItem(2518);

/// <summary>The shirt before it shrinks.</summary>
public sealed class ShirtInventoryScript() : DescribedItem(2519, 2520);

/// <summary>The shirt after it has shrunk.</summary>
public sealed class SmallShirtInventoryScript() : DescribedItem(2521);

/// <summary>The pills from under the floorboard.</summary>
public sealed class PillsInventoryScript() : DescribedItem(2522, 2523, 4998);

/// <summary>The king's shilling.</summary>
public sealed class ShillingInventoryScript() : DescribedItem(2524);

/// <summary>The hat from the crow's nest.</summary>
public sealed class HatInventoryScript() : DescribedItem(2525);

/// <summary>The gannet in search of a nest.</summary>
public sealed class GannetInventoryScript() : DescribedItem(2526, 2527);

/// <summary>The lever from the workshop.</summary>
public sealed class LeverInventoryScript() : DescribedItem(2528);

/// <summary>The cabin's stool, which is held up for use but never pocketed.</summary>
public sealed class StoolInventoryScript : GeneralInventoryScript;
