namespace Farrowby.Dev.Playing;

/// <summary>Writes down what is said and offered, and remembers the numbered lines since it was last cleared.</summary>
public sealed class Transcript
{
    private readonly TextWriter output;
    private Gui? heard;

    public Transcript(GameSession game, TextWriter output)
    {
        this.output = output;
        game.Stepped += FollowPresenter;
    }

    public List<int> Lines { get; } = [];

    /// <summary>How many lines have been spoken, numbered or in a dialogue.</summary>
    public int SpokenCount { get; private set; }

    /// <summary>Who in the room other than Tansy last spoke in a dialogue.</summary>
    public string? LastPartner { get; set; }

    public void Note(string text) => output.WriteLine(text);

    // A new game, a load and a restart each bring a new presenter.
    private void FollowPresenter()
    {
        if (Gui.lastGUI is { } gui && gui != heard)
        {
            heard = gui;
            gui.SentenceBegun += (line, speaker) =>
            {
                Lines.Add(line.Number);
                Spoken($"{line.Number}", speaker, line.Text);
            };
            gui.DialogueLineBegun += line =>
            {
                LastPartner = Speakers.IsCharacter(line.Speaker) ? line.Speaker : LastPartner;
                Spoken("", line.Speaker, line.GetLine());
            };
        }
    }

    private void Spoken(string number, string speaker, string text)
    {
        SpokenCount++;
        Note($"    {number,4} {speaker}: {text}");
    }
}
