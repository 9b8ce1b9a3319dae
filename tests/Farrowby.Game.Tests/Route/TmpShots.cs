/*
 * Plays through room 3 with the mouse and saves numbered screenshots at chosen moments. It asserts
 * nothing, so it can fail only by a step that throws.
 */
using Farrowby.Dev.Playing;
namespace Farrowby.Game.Tests.Route;
public sealed class CabinTestsShots
{
    [Fact]
    public void Shots()
    {
        var g = GameSession.InRoom(3);
        var p = new Player(g, InputKind.Mouse, TextWriter.Null);
        var n = 10;
        // The counter goes up with each call, so the nine pictures run from s10 to s18 and sort by
        // name in the order of play.
        void S() => g.Screenshot($"/tmp/cabin/s{n++}.png");
        // A spoken line is caught by waiting for its number in the transcript and a little longer;
        // Settle comes after the picture because it plays the rest of the scene away.
        S(); g.WaitUntil(() => p.Transcript.Lines.Contains(3246)); g.Wait(0.6f); S(); p.Settle();
        p.Press("Horseshoe", Verb.Use); g.WaitUntil(() => Sight.Items.Contains("Horseshoe")); S(); p.Settle();
        p.Press("Mess", Verb.Use); p.Settle();
        p.Press("Desk", Verb.Use); g.WaitUntil(() => p.Transcript.Lines.Contains(3272)); g.Wait(0.6f); S(); p.Settle();
        p.Press("Door", Verb.Use); g.WaitUntil(() => FunctionCalls.StaticGetFlag("doorOpen")); g.Wait(0.35f); S(); p.Settle(); S();
        p.Press("Departures Board", Verb.Use); g.WaitUntil(() => p.Transcript.Lines.Contains(4464)); g.Wait(0.6f); S(); p.Settle();
        p.Press("Log Book", Verb.Use); p.Settle(); p.Press("Monday Page", Verb.Use); g.Wait(1f); S(); p.Settle();
        p.Press("To Tuesday", Verb.Use); p.Settle(); p.Press("To Wednesday", Verb.Use); p.Settle(); S();
    }
}
