namespace Farrowby.Game.Interaction.Items;

/// <summary>A label from the cellar, which goes on a cask and on nothing in Tansy's pockets.</summary>
public abstract class CaskLabel(string drink) : CloseUpItem($"Closeup Label {drink}")
{
    public override void InteractInventory(string activeInventory) => Say(3758);
}

/// <summary>The Sour Jim label.</summary>
public sealed class Label1Script() : CaskLabel("Sour Jim");

/// <summary>The second cask label.</summary>
public sealed class Label2Script() : CaskLabel("Misogynist");

/// <summary>The Infamous Souse label.</summary>
public sealed class Label3Script() : CaskLabel("Infamous Souse");

/// <summary>The Caustic Cleaner label.</summary>
public sealed class Label4Script() : CaskLabel("Caustic Cleaner");

/// <summary>The White Ale label.</summary>
public sealed class Label5Script() : CaskLabel("White Ale");

/// <summary>The Dubious Green label.</summary>
public sealed class Label6Script() : CaskLabel("Dubious Green");
