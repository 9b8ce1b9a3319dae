namespace Farrowby.Game.Frontend;

/// <summary>In a debug build, writes on its label whether there is touch and a mouse, and the size of the screen.</summary>
public sealed class DebugHelperScript : Component
{
    protected override void OnStart()
    {
#if DEBUG
        Get<Label>()?.Text =
            $"{PersistentScript.TouchPlatform} {PersistentScript.HasMousePlatform} {World.Screen.Width} {World.Screen.Height}";
#else
        Owner.Active = false;
#endif
    }
}

/// <summary>Shows what the pointer does to a widget: green while over it, red after a click.</summary>
public sealed class DebugPicker : Component, IHoverable, IClickable
{
    public Image? TheImage { get; set; }

    public void OnPointerClick(PointerEvent pointer) => TheImage?.Colour = new Colour(1, 0, 0, 0.5f);

    public void OnPointerEnter(PointerEvent pointer) => TheImage?.Colour = new Colour(0, 1, 0, 0.5f);

    public void OnPointerExit(PointerEvent pointer) => TheImage?.Colour = Colour.White.WithAlpha(0);
}

/// <summary>Logs the moment its object is destroyed.</summary>
public sealed class DestroyWarner : Component
{
    protected override void OnDestroyed() => World.Log.Info("destroy");
}

/// <summary>Keeps exactly one object tagged "logger" across scene changes.</summary>
public sealed class MakeIndestructible : Component
{
    protected override void OnCreated()
    {
        Owner.KeepAcrossLevels();
        if (World.FindAllTagged("logger").Count > 1)
        {
            Owner.Destroy();
        }
    }
}

/// <summary>A hotspot that answers nothing, for trying the inventory against.</summary>
public sealed class InvTester : ObjectInteractive
{
    public override void Interact() { }

    public void Remove() { }

    public void Reset() { }

    public void Clear() { }
}

/// <summary>Marks an object whose movement is being tried out.</summary>
public sealed class MoveTester : Component;

/// <summary>Marks the object that a store's own library would live on.</summary>
public sealed class SteamManager : Component;
