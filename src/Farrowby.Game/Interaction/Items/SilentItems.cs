namespace Farrowby.Game.Interaction.Items;

/// <summary>An item that only holds a place in the bar.</summary>
public sealed class DummyInventoryScript : SilentItem;

/// <summary>A single loose cask label.</summary>
public sealed class LabelsX1InventoryScript : SilentItem;

/// <summary>A stack of two cask labels.</summary>
public sealed class LabelsX2InventoryScript : SilentItem;

/// <summary>A stack of three cask labels.</summary>
public sealed class LabelsX3InventoryScript : SilentItem;

/// <summary>A stack of four cask labels.</summary>
public sealed class LabelsX4InventoryScript : SilentItem;

/// <summary>A hotspot with only the stock replies, for things that stand for an item in a room.</summary>
public sealed class InventoryScripts : ObjectInteractive;

/// <summary>Marks the button on the biscuit box close-up.</summary>
public sealed class BoxButtonScript : Component;
