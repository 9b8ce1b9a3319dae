namespace Farrowby.Game.Room;

// Things that are drawn in front of the heroine while she stands above their foot, and behind her otherwise.
public partial class BackgroundClassInteractive
{
    /// <summary>Her sorting order. A walk-behind moves this many places to get from one side of her to the other.</summary>
    private const int HeroineOrder = 10;

    private const float RebuildDelay = 0.1f;

    private static readonly string[] WalkbehindTags =
        [Tags.Walkbehind, Tags.InteractiveObjectAndWalkbehind, Tags.NpcAndWalkbehind, Tags.WalkbehindAndExit];

    private (Visual Picture, float Baseline)[] walkbehinds = [];
    private float lastYVectorOfTansy;

    public void FirstSortWalkbehinds()
    {
        walkbehinds =
        [
            .. WalkbehindTags.SelectMany(World.FindAllTagged)
                .Select(thing => thing.Get<Visual>())
                .OfType<Visual>()
                .Where(picture => picture.SortingLayer == SortingLayers.TansyLayer)
                .Select(picture => (picture, (picture.Get<BoxCollider>()?.Bounds ?? picture.Bounds).Min.Y)),
        ];

        if (tansyMover is not null)
        {
            ResortWalkbehinds(tansyMover.GetPosition().Y, force: true);
        }
    }

    public void InvokeFirstSortWalkbehinds() => CallAfter(nameof(FirstSortWalkbehinds), RebuildDelay);

    /// <summary>Without <paramref name="force"/>, touches only things whose foot she has just passed.</summary>
    public void ResortWalkbehinds(float yVectorOfTansy, bool force)
    {
        foreach (var (picture, baseline) in walkbehinds)
        {
            var isInFront = yVectorOfTansy < baseline;
            if (!picture.IsAlive() || !(force || isInFront != lastYVectorOfTansy < baseline))
            {
                continue;
            }

            if (isInFront && picture.SortingOrder > HeroineOrder)
            {
                picture.SortingOrder -= HeroineOrder;
            }
            else if (!isInFront && picture.SortingOrder < HeroineOrder)
            {
                picture.SortingOrder += HeroineOrder;
            }
        }

        lastYVectorOfTansy = yVectorOfTansy;
    }

    private void KeepWalkbehindsSorted()
    {
        if (tansy.IfAlive()?.Position.Y is { } y && MathF.Abs(y - lastYVectorOfTansy) > LeastSetting)
        {
            ResortWalkbehinds(y, force: false);
        }
    }
}
