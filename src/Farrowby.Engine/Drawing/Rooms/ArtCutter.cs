/*
 * Shares out the drawable elements of a sheet as one ArtPiece for each blueprint that is drawn,
 * and one for the holder, which gets the rest. All the work happens in the constructor: Match
 * pairs elements with blueprints, then CutChildren walks the tree, filling Pieces and the runs of
 * scenery as it goes. Paint order comes from one counter that the whole walk shares.
 */
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Goes through a sheet in paint order, cutting out the objects and merging what lies between them into runs of scenery.
/// </summary>
internal sealed partial class ArtCutter
{
    private readonly SvgSheet sheet;
    private readonly Dictionary<XElement, Blueprint> named = [];
    private readonly HashSet<XElement> mixed;
    private readonly List<Run> scenery = [];
    /// <summary>
    /// The last paint number given out. Objects, guides and new runs each take the next one; the
    /// holder's first run has 0.
    /// </summary>
    private int painted;

    /// <summary>
    /// The order matters: the walk needs the matches and the mixed groups, Shaped needs Origin for
    /// every Place, and the holder's piece needs all the scenery.
    /// </summary>
    public ArtCutter(SvgSheet sheet, XElement top, Blueprint holder, IEnumerable<Blueprint> candidates, bool isScene)
    {
        this.sheet = sheet;
        Match(top, candidates.ToLookup(each => Slug.Of(each.Name)));
        // Groups with a named object or a look of its own somewhere inside cannot be taken whole,
        // so the walk goes into them.
        mixed = [.. named.Keys.Concat(top.Descendants().Where(ArtLook.IsSetOn)).SelectMany(element => element.Ancestors())];
        var frame = sheet.FrameOf(top);
        var area = frame ?? sheet.BoundsOf([top]) ?? default;
        Origin = top.Pivot() ?? area.Centre;
        scenery.Add(new Run(ArtLook.Of(top), painted));
        CutChildren(top, scenery, mayMerge: false);
        Pieces[holder] = HolderPiece(holder, top, area, frame, isScene);
    }

    public Dictionary<Blueprint, ArtPiece> Pieces { get; } = [];

    public Vector2 Origin { get; }

    private void Match(XElement group, ILookup<string, Blueprint> candidates)
    {
        foreach (var element in group.Elements().Where(SvgRoles.IsDrawable))
        {
            if (element.Id() is { } id && candidates[Slug.Of(id)].ToList() is [_, ..] alike)
            {
                // Blueprints with equal slugs are used up in document order: two of them serve two
                // elements, and a third element throws.
                named[element] = alike.Except(named.Values).FirstOrDefault()
                    ?? throw element.Error(
                        $"\"{alike[0].Name}\" is already drawn under another id with these letters and digits");
            }

            Match(element, candidates);
        }
    }

    /// <param name="mayMerge">Whether like joins like across what lies between, so that an object stays one picture.</param>
    private void CutChildren(XElement group, List<Run> runs, bool mayMerge)
    {
        foreach (var element in group.Elements().Where(SvgRoles.IsDrawable))
        {
            if (named.TryGetValue(element, out var blueprint))
            {
                Pieces[blueprint] = element.AncestorsAndSelf().Any(SvgRoles.IsGuide)
                    ? GuidePiece(element)
                    : ObjectPiece(element, blueprint);
            }
            else if (mixed.Contains(element))
            {
                // A hidden group's scenery goes into a list that is dropped, but named objects
                // inside it still get their pieces.
                CutChildren(element, element.IsShown() ? runs : [], mayMerge);
            }
            else if (element.IsShown())
            {
                RunFor(ArtLook.Of(element), runs, mayMerge).Elements.Add(element);
            }
        }
    }

    private Run RunFor(ArtLook look, List<Run> runs, bool mayMerge)
    {
        // Take a plain, an additive and another plain shape. In an object the third joins the
        // first; in scenery it starts a new run, as the counter has moved on.
        var run = runs.FindLast(each => each.Look == look && (mayMerge || each.Order == painted));
        if (run is null)
        {
            runs.Add(run = new Run(look, ++painted));
        }

        return run;
    }

    private sealed record Run(ArtLook Look, int Order)
    {
        public List<XElement> Elements { get; } = [];
    }
}
