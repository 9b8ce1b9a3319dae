namespace Farrowby.Game.State;

/// <summary>What the file panel was opened for.</summary>
public enum DialogModeID
{
    Load = 0,
    Save = 1,
}

/// <summary>An object of the file panel that is shown in one mode only.</summary>
public sealed record visibilityBindingSetEntry(DialogModeID set, SceneObject Element);

/// <summary>The list of saves that the file panel shows in one mode.</summary>
public sealed record modeListEntry(DialogModeID set, TFGUIGenericUIList List);
