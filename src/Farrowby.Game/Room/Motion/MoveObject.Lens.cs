/*
 * Changes the field of view and the orthographic size of a camera on the same object, each with a
 * tween of its own, so that both can run together. The setters begin a tween from the present
 * value or, for an instant change, write the value at once; AdvanceLens then shows the progress in
 * each frame of a run. Without a camera the getters answer 0 and the setters do nothing.
 */
namespace Farrowby.Game.Room;

public sealed partial class MoveObject
{
    private const float DefaultLensTime = 2;

    private readonly Tween<float> zoom = new();
    private readonly Tween<float> frame = new();

    private Camera? Lens => field ??= Get<Camera>();

    public float GetFieldOfView() => Lens?.FieldOfView ?? 0;

    public float GetOrthographicSize() => Lens?.OrthographicSize ?? 0;

    public void SetFieldOfView(float fovv, bool immediately) => SetFieldOfView(fovv, immediately ? 0 : DefaultLensTime);

    public void SetFieldOfView(float fovv, float timeFOV)
    {
        if (Lens is not { } lens)
        {
            return;
        }

        zoom.Begin(lens.FieldOfView, fovv, timeFOV);
        if (Easing.IsInstant(timeFOV))
        {
            lens.FieldOfView = fovv;
            // Begin has just replaced any earlier zoom, so stopping here leaves nothing that could
            // overwrite the value.
            zoom.Stop();
        }
    }

    public void SetOrthographicSize(float tos, bool immediately) => SetOrthographicSize(tos, immediately ? 0 : DefaultLensTime);

    public void SetOrthographicSize(float tos, float timeOS)
    {
        if (Lens is not { } lens)
        {
            return;
        }

        frame.Begin(lens.OrthographicSize, tos, timeOS);
        if (Easing.IsInstant(timeOS))
        {
            lens.OrthographicSize = tos;
            frame.Stop();
        }
    }

    private void AdvanceLens(float seconds)
    {
        if (frame.IsRunning)
        {
            Lens?.OrthographicSize = float.Lerp(frame.Start, frame.Target, frame.Advance(seconds));
        }

        if (zoom.IsRunning)
        {
            Lens?.FieldOfView = float.Lerp(zoom.Start, zoom.Target, zoom.Advance(seconds));
        }
    }
}
