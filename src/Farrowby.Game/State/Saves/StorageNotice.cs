namespace Farrowby.Game.State;

/// <summary>
/// What the player is told when storage fails. The words live here because the text table may not be loaded yet.
/// </summary>
public sealed record StorageNotice(string English, string German, string French, string Spanish, string Italian)
{
    public static StorageNotice NotSaved { get; } = new(
        "The game could not be saved. Is the disk full?",
        "Das Spiel konnte nicht gespeichert werden. Ist der Speicher voll?",
        "La partie n'a pas pu être enregistrée. Le disque est-il plein ?",
        "No se pudo guardar la partida. ¿Está lleno el disco?",
        "Impossibile salvare la partita. Il disco è pieno?");

    public static StorageNotice ProgressNotWritten { get; } = new(
        "Your progress could not be written. Is the disk full?",
        "Dein Fortschritt konnte nicht geschrieben werden. Ist der Speicher voll?",
        "Votre progression n'a pas pu être écrite. Le disque est-il plein ?",
        "No se pudo escribir tu progreso. ¿Está lleno el disco?",
        "Impossibile scrivere i tuoi progressi. Il disco è pieno?");

    public static StorageNotice NoFreeSlot { get; } = new(
        "There is no room for another save. Pick one to overwrite.",
        "Für einen weiteren Spielstand ist kein Platz. Überschreibe einen alten.",
        "Il n'y a plus de place pour une sauvegarde. Choisissez-en une à remplacer.",
        "No cabe otra partida. Elige una para sobrescribirla.",
        "Non c'è posto per un altro salvataggio. Scegline uno da sovrascrivere.");

    public static StorageNotice UnusableName { get; } = new(
        "The game was not saved. Please choose another name.",
        "Das Spiel wurde nicht gespeichert. Bitte wähle einen anderen Namen.",
        "La partie n'a pas été enregistrée. Choisissez un autre nom.",
        "La partida no se guardó. Elige otro nombre.",
        "La partita non è stata salvata. Scegli un altro nome.");

    public static StorageNotice NotLoaded { get; } = new(
        "That save could not be read.",
        "Dieser Spielstand konnte nicht gelesen werden.",
        "Cette sauvegarde n'a pas pu être lue.",
        "No se pudo leer esa partida.",
        "Impossibile leggere quel salvataggio.");

    public static StorageNotice Damaged { get; } = new(
        "A file of saved data was damaged and has been set aside.",
        "Eine Datei mit Spieldaten war beschädigt und wurde beiseitegelegt.",
        "Un fichier de sauvegarde était endommagé et a été mis de côté.",
        "Un archivo de datos guardados estaba dañado y se ha apartado.",
        "Un file di salvataggio era danneggiato ed è stato messo da parte.");

    public void Show() => World.Current.Notify(PersistentScript.GetStaticSystemLanguage() switch
    {
        Languages.German => German,
        Languages.French => French,
        Languages.Spanish => Spanish,
        Languages.Italian => Italian,
        _ => English,
    });
}
