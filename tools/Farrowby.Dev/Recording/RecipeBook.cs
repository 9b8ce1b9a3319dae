namespace Farrowby.Dev.Recording;

/// <summary>All the recipes in the content.</summary>
internal sealed class RecipeBook(ContentLibrary content)
{
    public IReadOnlyList<Recipe> Recipes { get; } =
    [
        .. content.Files
            .Where(file => file.FileName.EndsWith("recipes.yaml", StringComparison.Ordinal))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .SelectMany(file => file.ReadYaml().Entries)
            .Select(entry => new Recipe(entry.Key, entry.Value)),
    ];

    public IEnumerable<Recipe> Sounds => Recipes.Where(recipe => !recipe.IsPart);

    /// <summary>The recipe that a layer uses; of two with one name, the one in the layer's own file.</summary>
    public Recipe Named(ContentNode name) =>
        Recipes.Where(recipe => recipe.Name == name.Text).MaxBy(recipe => recipe.Key.File == name.File)
            ?? throw name.Error($"there is no recipe \"{name.Text}\"");
}
