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

    public static StorageNotice NotSavedDiskFull { get; } = new(
        "The game could not be saved because the disk is full. Your earlier saves are untouched.",
        "Das Spiel konnte nicht gespeichert werden, weil der Speicher voll ist. Deine früheren Spielstände sind unberührt.",
        "La partie n'a pas pu être enregistrée car le disque est plein. Vos sauvegardes précédentes sont intactes.",
        "No se pudo guardar la partida porque el disco está lleno. Tus partidas anteriores siguen intactas.",
        "Impossibile salvare la partita perché il disco è pieno. I salvataggi precedenti sono intatti.");

    public static StorageNotice NotSavedFolderLocked { get; } = new(
        "The game could not be saved because it may not write to its folder. Your earlier saves are untouched.",
        "Das Spiel konnte nicht gespeichert werden, weil es nicht in seinen Ordner schreiben darf. "
            + "Deine früheren Spielstände sind unberührt.",
        "La partie n'a pas pu être enregistrée car le jeu n'a pas le droit d'écrire dans son dossier. "
            + "Vos sauvegardes précédentes sont intactes.",
        "No se pudo guardar la partida porque el juego no tiene permiso para escribir en su carpeta. "
            + "Tus partidas anteriores siguen intactas.",
        "Impossibile salvare la partita perché il gioco non ha il permesso di scrivere nella sua cartella. "
            + "I salvataggi precedenti sono intatti.");

    public static StorageNotice ProgressNotWritten { get; } = new(
        "Your progress could not be written. Is the disk full?",
        "Dein Fortschritt konnte nicht geschrieben werden. Ist der Speicher voll?",
        "Votre progression n'a pas pu être écrite. Le disque est-il plein ?",
        "No se pudo escribir tu progreso. ¿Está lleno el disco?",
        "Impossibile scrivere i tuoi progressi. Il disco è pieno?");

    public static StorageNotice ProgressNotWrittenDiskFull { get; } = new(
        "Your progress could not be written because the disk is full.",
        "Dein Fortschritt konnte nicht geschrieben werden, weil der Speicher voll ist.",
        "Votre progression n'a pas pu être écrite car le disque est plein.",
        "No se pudo escribir tu progreso porque el disco está lleno.",
        "Impossibile scrivere i tuoi progressi perché il disco è pieno.");

    public static StorageNotice ProgressNotWrittenFolderLocked { get; } = new(
        "Your progress could not be stored because the game may not write to its folder.",
        "Dein Fortschritt konnte nicht gesichert werden, weil das Spiel nicht in seinen Ordner schreiben darf.",
        "Votre progression n'a pas pu être enregistrée car le jeu n'a pas le droit d'écrire dans son dossier.",
        "No se pudo guardar tu progreso porque el juego no tiene permiso para escribir en su carpeta.",
        "Impossibile memorizzare i tuoi progressi perché il gioco non ha il permesso di scrivere nella sua cartella.");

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

    public static StorageNotice LastGoodCopyUsed { get; } = new(
        "Your saved data was damaged, so its last good copy is being used. The damaged file has been set aside.",
        "Deine Spieldaten waren beschädigt, daher wird ihre letzte gute Kopie verwendet. "
            + "Die beschädigte Datei wurde beiseitegelegt.",
        "Vos données de sauvegarde étaient endommagées : leur dernière copie intacte est utilisée. "
            + "Le fichier endommagé a été mis de côté.",
        "Tus datos guardados estaban dañados, así que se usa su última copia buena. El archivo dañado se ha apartado.",
        "I tuoi dati salvati erano danneggiati, quindi si usa la loro ultima copia integra. "
            + "Il file danneggiato è stato messo da parte.");

    public static StorageNotice StartedAfresh { get; } = new(
        "Your saved data could not be read, so the game starts afresh. The damaged file has been kept.",
        "Deine Spieldaten konnten nicht gelesen werden, daher beginnt das Spiel von vorn. "
            + "Die beschädigte Datei wurde aufbewahrt.",
        "Vos données de sauvegarde n'ont pas pu être lues : le jeu repart de zéro. Le fichier endommagé a été conservé.",
        "No se pudieron leer tus datos guardados, así que el juego empieza de nuevo. Se ha conservado el archivo dañado.",
        "Impossibile leggere i tuoi dati salvati, quindi il gioco ricomincia da capo. Il file danneggiato è stato conservato.");

    public static StorageNotice PictureDamaged { get; } = new(
        "The picture of this save was damaged and has been set aside. The save itself is not affected.",
        "Das Bild dieses Spielstands war beschädigt und wurde beiseitegelegt. Der Spielstand selbst ist unversehrt.",
        "L'image de cette sauvegarde était endommagée et a été mise de côté. La sauvegarde elle-même est intacte.",
        "La imagen de esta partida estaba dañada y se ha apartado. La partida en sí está intacta.",
        "L'immagine di questo salvataggio era danneggiata ed è stata messa da parte. Il salvataggio in sé è intatto.");

    /// <summary>The notice for a save that could not be written, as exact as the system's answer allows.</summary>
    public static StorageNotice SaveFailed => ForLastFault(NotSaved, NotSavedDiskFull, NotSavedFolderLocked);

    /// <summary>The notice for progress that could not be written, as exact as the system's answer allows.</summary>
    public static StorageNotice FlushFailed =>
        ForLastFault(ProgressNotWritten, ProgressNotWrittenDiskFull, ProgressNotWrittenFolderLocked);

    /// <summary>Tells the player of the stores that were found damaged as the program started.</summary>
    public static void ReportDamage(World world)
    {
        var achievements = (world.Services.Achievements as LocalAchievements)?.Damage ?? PreferenceDamage.None;
        StorageNotice? notice = (world.Preferences.Damage, achievements) switch
        {
            (PreferenceDamage.StartedAfresh, _) => StartedAfresh,
            (PreferenceDamage.LastGoodCopyUsed, _) or (_, PreferenceDamage.LastGoodCopyUsed) => LastGoodCopyUsed,
            (_, PreferenceDamage.StartedAfresh) => Damaged,
            _ => null,
        };
        notice?.Show();
    }

    private static StorageNotice ForLastFault(StorageNotice general, StorageNotice diskFull, StorageNotice folderLocked) =>
        World.Current.Files.LastFault switch
        {
            StorageFault.Full => diskFull,
            StorageFault.Refused => folderLocked,
            _ => general,
        };

    public void Show() => World.Current.Notify(PersistentScript.GetStaticSystemLanguage() switch
    {
        Languages.German => German,
        Languages.French => French,
        Languages.Spanish => Spanish,
        Languages.Italian => Italian,
        _ => English,
    });
}
