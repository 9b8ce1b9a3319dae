namespace Farrowby.Game.Tests.Interaction;

public sealed class IdleFrameTests
{
    /// <summary>
    /// A room with nobody touching anything, the pointer resting where it is, as the bench measures it: the frame in the
    /// middle allocates nothing. A room's passing life (a cue, a line's timer) may allocate now and then; a pointer at rest,
    /// which hovers every frame, must not.
    /// </summary>
    [Theory]
    [InlineData(Level.GroatHarbour)]
    [InlineData(Level.VanZandtOffice)]
    [InlineData(Level.GroatChambers)]
    [InlineData(Level.WalkOfShame)]
    [InlineData(Level.TeaShop)]
    public void TheMiddleIdleFrameInARoomAllocatesNothing(int level)
    {
        const int Frames = 61;
        var game = GameSession.InRoom(level);
        game.Step(120);

        var frames = new long[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, frames.Order().ElementAt(Frames / 2));
    }
}
