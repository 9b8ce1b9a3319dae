namespace Farrowby.Game.Rooms.Act2;

/// <summary>Someone who is played a verse of Spry's through the shell phone, which the room has as "Conchita".</summary>
/// <param name="lyrics">The lines that are heard before the song is faded out, and for how long each is shown.</param>
public abstract class ShellListener(params (int Line, float Seconds)[] lyrics) : ObjectInteractive
{
    protected const string Shell = "Conchita";

    private const float LeadIn = 2;
    private const float FadePerSecond = 0.2f;

    private bool fadeOutSpry;

    public void PushSprySubtitles()
    {
        TFGUI.ActivateNotes();
        TFGUI.PushSubtitleLine(" ", LeadIn);
        foreach (var (line, seconds) in lyrics)
        {
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }

    public void PurgeSubtitles() => TFGUI.PurgeSubtitles();

    public void StopSong() => fadeOutSpry = true;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!fadeOutSpry || World.Expect(Shell)?.Get<SoundSource>() is not { } source)
        {
            return;
        }

        source.Volume -= FadePerSecond * Clock.Delta;
        if (source.Volume <= 0)
        {
            // The song can be played again.
            source.Stop();
            source.Volume = 1;
            fadeOutSpry = false;
        }
    }
}
