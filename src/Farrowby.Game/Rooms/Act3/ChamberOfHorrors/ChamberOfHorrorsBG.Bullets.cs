namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

// The bullets left, the holes they make and the tally of hits.
public sealed partial class ChamberOfHorrorsBG
{
    private const int BehindFigures = 11;
    private const int InFrontOfFigures = 16;

    private Queue<SceneObject> bullets = new();
    private SceneObject[] Spares = [];
    private SceneObject[] scores = [];
    private int noOfHits;

    public int bulletsFired { get; private set; }

    private SceneObject[] Holes => Numbered("Bullet", BulletsPerGame);

    public void BulletFired()
    {
        DoGunshotRange();
        Show(Spares[bulletsFired++], false);
    }

    public void AddHit() => ShowScore(++noOfHits);

    /// <summary>Makes a hole that stays until the board is put away.</summary>
    public void BulletAt(Vector3 point, bool background) =>
        PlaceHole(point).Get<Visual>()?.SortingOrder = background ? BehindFigures : InFrontOfFigures;

    /// <summary>Makes a hole in a figure, which goes as the figure falls.</summary>
    public void BulletAt(Vector3 point) => Run(FadeOutBullet(PlaceHole(point)));

    public void RestoreSpares() => Array.ForEach(Spares, spare => Show(spare, true));

    public void RemoveBullets() => Array.ForEach(Holes, hole => Show(hole, false));

    private static void Show(SceneObject thing, bool shown) => thing.Get<Visual>()?.Enabled = shown;

    private static IEnumerable<Pause> FadeOutBullet(SceneObject hole)
    {
        hole.Get<Visual>()?.SortingOrder = InFrontOfFigures;
        yield return Pause.For(timeForDisappear - 0.02f);
        Show(hole, false);
    }

    private void Reload()
    {
        bullets = new Queue<SceneObject>(Holes);
        Spares = Numbered("bullet_", BulletsPerGame);
        scores = Numbered("score_", BulletsPerGame);
        bulletsFired = noOfHits = 0;
        ShowScore(0);
    }

    private SceneObject PlaceHole(Vector3 point)
    {
        var hole = bullets.Dequeue();
        hole.Position = point;
        Show(hole, true);
        return hole;
    }

    /// <summary>Each marker shows the strokes since the last full five, so the fives that are passed stay up beside it.</summary>
    private void ShowScore(int hits)
    {
        for (var marker = 1; marker <= scores.Length; marker++)
        {
            Show(scores[marker - 1], marker == hits || (marker < hits && marker % 5 == 0));
        }
    }
}
