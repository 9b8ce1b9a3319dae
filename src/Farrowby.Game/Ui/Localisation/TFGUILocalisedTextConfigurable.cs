namespace Farrowby.Game.Ui;

/// <summary>Fills its label from the text table once, and can be switched to a second text.</summary>
public sealed class TFGUILocalisedTextConfigurable : Component
{
    public int LocaliseID { get; set; }

    /// <summary>The number of the second text.</summary>
    public int LocaliseWSAID { get; set; }

    public void Localize() => ShowLine(LocaliseID);

    public void LocalizeWSA() => ShowLine(LocaliseWSAID);

    protected override void OnStart() => Localize();

    private void ShowLine(int number)
    {
        if (LocaliseID != 0 && Get<Label>() is { } label && InterfaceText.Lookup(number) is { } text)
        {
            label.Text = text;
        }
    }
}
