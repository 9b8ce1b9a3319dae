namespace Farrowby.Dev.Checking;

/// <summary>Reads the comments and the gallery's rows, which nothing else does until a player opens them.</summary>
internal static class ExtrasCheck
{
    public static IEnumerable<ContentException> Faults(ContentLibrary content)
    {
        WrittenComments.Of(content);
        GalleryCast.Of(content);
        return [];
    }

    public static bool HasComment(ContentLibrary content, string id) =>
        WrittenComments.Of(content).Find(id) is not null || content.FindResource<SoundClip>("Commentary/" + id) is not null;
}
