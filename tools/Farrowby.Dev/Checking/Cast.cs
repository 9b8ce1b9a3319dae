namespace Farrowby.Dev.Checking;

/// <summary>How tall each figure of the cast stands at full size, as "characters/cast.yaml" gives it.</summary>
internal sealed class Cast
{
    public const string File = "characters/cast.yaml";

    private readonly Dictionary<string, string> members = [];
    private readonly Dictionary<string, (float Height, float Drawn)> heights = [];

    private Cast(ContentLibrary content)
    {
        var file = content.FindFile(File) ?? throw new ContentException(File, 1, "the cast's heights are missing");
        foreach (var (key, height) in file.ReadYaml().Entries)
        {
            var member = key.Text;
            var sheet = member.Contains('/') ? $"characters/{member}.svg" : $"characters/{member}/rig.svg";
            var rig = content.FindFile(sheet) is { } found ? content.Load<RigSheet>(found)
                : throw key.Error($"there is no figure \"{member}\": {sheet} is missing");
            var top = rig.AreaAtRest()?.Y ?? throw key.Error($"{sheet} shows nothing at rest");
            members[sheet] = member;
            heights[member] = (height.As<float>(), -top / Picture.PixelsPerUnit);
        }
    }

    public static Cast Of(ContentLibrary content) => content.Cached(File, () => new Cast(content));

    /// <summary>The member whom a rig draws, or null for a rig that is no member of the cast.</summary>
    public string? MemberDrawnIn(RigSheet sheet) => members.GetValueOrDefault(sheet.Source);

    /// <summary>From the soles to the crown, at full size.</summary>
    public float HeightOf(string member) => heights[member].Height;

    /// <summary>How tall the member's rig is drawn, from its origin to the top of what shows at rest.</summary>
    public float DrawnHeightOf(string member) => heights[member].Drawn;
}
