namespace Farrowby.Engine.Widgets;

/// <summary>Finds the handlers of an event and calls them.</summary>
internal static class Dispatch
{
    /// <summary>The nearest object, from this one upwards, with a running handler of the kind.</summary>
    public static SceneObject? Receiver<THandler>(SceneObject? start)
        where THandler : class
    {
        for (var node = start.IfAlive(); node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is THandler && component.IsRunning
                    && (component is not ISelectiveHandler selective || selective.Takes(typeof(THandler))))
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        // An object that was hidden meanwhile must still hear that its hover, drag or selection has ended.
        if (target.IfAlive() is not { } receiver)
        {
            return;
        }

        for (var i = 0; i < receiver.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is THandler handler and Component { Enabled: true })
                {
                    call(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                receiver.World.Log.Failure(exception, receiver);
            }
        }
    }
}
