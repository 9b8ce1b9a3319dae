namespace Farrowby.Engine.Drawing;

/// <summary>
/// Every picture that a scene may come to show, and about how large: the pieces of its sheets, and the figures, sprites and
/// particles of its objects, hidden or not, and of the templates that they name, such as the heroine whom a room brings in.
/// Working it out reads all the content that the objects name and traces the outlines of their colliders, so that the scene
/// is then quick to build.
/// </summary>
internal static class PicturePlan
{
    public static List<(Picture Picture, float Detail)> Of(SceneFile scene, ComponentCatalogue catalogue)
    {
        var plan = new Planner(catalogue);
        plan.AddArt(ArtPlan.Of(scene));
        foreach (var blueprint in scene.Objects)
        {
            plan.Add(blueprint, detail: 1);
        }

        return plan.Pictures;
    }

    private sealed class Planner(ComponentCatalogue catalogue)
    {
        private readonly HashSet<Template> templates = [];

        public List<(Picture Picture, float Detail)> Pictures { get; } = [];

        // A sheet's pieces are placed by the sheet, at its own size. The outlines of its colliders take a while to trace.
        public void AddArt(ArtPlan? art)
        {
            Pictures.AddRange(art?.Pictures.Select(picture => (picture, 1f)) ?? []);
            foreach (var piece in art?.Pieces.Values.Where(piece => piece.Collider == ColliderKind.Outline) ?? [])
            {
                _ = piece.Outlines.Value;
            }
        }

        public void Add(Blueprint blueprint, float detail)
        {
            detail *= ScaleOf(blueprint);
            AddArt(ArtPlan.Of(blueprint));
            foreach (var (typeName, values) in blueprint.Components)
            {
                var type = catalogue.Find(typeName);
                var shown = type.IsSubclassOf(typeof(Visual));
                foreach (var (key, value) in values.Resolved().Entries)
                {
                    AddValue(ValueReader.FindProperty(type, key.Text)?.PropertyType, value, detail, shown);
                }
            }

            foreach (var child in blueprint.Children)
            {
                Add(child, detail);
            }
        }

        private void AddValue(Type? type, ContentNode value, float detail, bool shown)
        {
            if (type is null || !IsAsset(type))
            {
                return;
            }

            switch (new ValueReader(scope: null).Read(value, type))
            {
                case Template template when templates.Add(template):
                    Add(template.Root, detail: 1);
                    break;
                case Picture picture when shown:
                    Pictures.Add((picture, detail));
                    break;
                case RigSheet sheet when shown:
                    Pictures.AddRange(sheet.Pictures.Select(each => (each, detail)));
                    break;
            }
        }

        private static bool IsAsset(Type type) => Array.Exists(
            type.GetInterfaces(), each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IAsset<>));

        private static float ScaleOf(Blueprint blueprint) => blueprint.Node["scale"]?.As<Vector3>() is { } scale
            ? MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))
            : 1;
    }
}
