/*
 * Scratch surfaces are laid on an empty stage, rubbed with made-up pointers, and judged by the
 * pixels that are drawn. Lay gives a surface a solid red cover and notes its start and complete
 * events in Calls, Rub makes one stroke, and Covered draws the stage and looks for the red. Points
 * are given in the surface's own coordinates, with the origin at its centre.
 */
using Findgrid.Tests.Engine;
using Rubaway;
using SkiaSharp;

namespace Findgrid.Tests.Scratch;

public sealed class ScratchSurfaceTests : EmptyStage
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void AStrokeLeavesNoGapAtAnySpeedAndStaysWhenTheSurfaceIsResized(int moves)
    {
        var surface = Lay(new ScratchImage());
        // With one move the pointer jumps 200 units at once; with 200 moves it goes one unit at a
        // time. Both must leave the same unbroken line.
        Rub(surface, new(-100, 80), new(100, 80), moves);
        Assert.Equal("start", TakeCalls());

        foreach (float scale in (float[])[1, 2])
        {
            surface.Node.Sized(230 * scale, 320 * scale);
            // A short rub on the old line makes the surface paint again at its new size, where the
            // earlier stroke must have been scaled along.
            Rub(surface, new(0, 80 * scale), new(9, 80 * scale), 1);
            Assert.All(
                Covered(surface, [.. Enumerable.Range(-20, 41).Select(step => new Vector2(5 * step, 80) * scale)]), Assert.False);
            Assert.All(Covered(surface, new(0, -80 * scale), new(0, 130 * scale)), Assert.True);
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void ATapWipesACardClearAtAnyFrameRateAndAgainAfterAClear(float frameSeconds)
    {
        // A target of 0 lets a mere tap complete the surface, so the wipe has to clear all the
        // rest.
        var surface = Lay(new ScratchImage { targetScratchFactor = 0 });
        for (int round = 0; round < 2; round++)
        {
            // The first finger's id must not be mistaken for the wipe's.
            surface.OnPointerDown(new Pointer(0, surface.Node.WorldCentre));
            surface.OnPointerUp(new Pointer(0, surface.Node.WorldCentre));
            for (float time = 0; time < 0.6f; time += frameSeconds)
                Stage.Step(frameSeconds);
            Assert.True(surface.ScratchCompleted);

            surface.Clear();
            // The amount is the share of cover left, so 1 means whole again, and the second round
            // shows that a cleared surface starts and completes anew.
            Assert.Equal((1f, true), (surface.CurrentScratchAmount, Covered(surface, Vector2.Zero)[0]));
        }

        Assert.Equal("start complete start complete", TakeCalls());
    }

    [Fact]
    public void AFollowerIsRubbedAndWipedAlongAndASilentWipeTellsNothing()
    {
        var follower = Lay(new ScratchImage { clearOnCompleteScratch = true });
        var leader = Lay(new ScratchImage { secondaryScratch = [follower] });
        Rub(leader, new(-100, 0), new(100, 0), 4);
        // Only the leader was rubbed, yet the follower has lost between 10% and 30% of its cover.
        Assert.InRange(follower.CurrentScratchAmount, 0.7f, 0.9f);

        Calls.Clear();
        leader.Complete(invokeCallback: false);
        follower.Complete(invokeCallback: false);
        Play(0.5f);
        Assert.Equal((true, true, 0), (leader.ScratchCompleted, follower.ScratchCompleted, Calls.Count));
    }

    [Fact]
    public void ASpriteBreaksItsStrokeOutsideAndNeverWipes()
    {
        var surface = Lay(new ScratchSprite());
        Rub(surface, new(-100, 100), new(100, 100), 2);
        // The pointer leaves at (400, 0) and returns at (100, -100). A line joined across the gap
        // would bare (100, 0), which must stay covered, while the stroke after the return bares
        // (0, -100).
        foreach (var point in (Vector2[])[new(400, 0), new(100, -100), new(-100, -100)])
            surface.OnPointerDrag(new Pointer(0, surface.Node.ToWorld(point)));
        surface.OnPointerUp(new Pointer(0, default));
        Play(0.5f);

        Assert.Equal([false, true, false], Covered(surface, new(0, 100), new(100, 0), new(0, -100)));
    }

    /// <summary>
    /// The pointer is left down at the end, so a caller that needs a release makes it. At least one
    /// move is needed, as zero would divide 0 by 0.
    /// </summary>
    private static void Rub(ScratchSurface surface, Vector2 from, Vector2 to, int moves)
    {
        surface.OnPointerDown(new Pointer(0, surface.Node.ToWorld(from)));
        for (int move = 0; move <= moves; move++)
            surface.OnPointerDrag(new Pointer(0, surface.Node.ToWorld(Vector2.Lerp(from, to, (float)move / moves))));
    }

    private T Lay<T>(T surface) where T : ScratchSurface
    {
        (surface.Sprite, surface.Color) = (Sprite.Solid, new Color(1, 0, 0));
        surface.OnStartScratching += () => Calls.Add("start");
        surface.OnScratchComplete += () => Calls.Add("complete");
        Show(Views.Box(surface).Sized(230, 320));
        return surface;
    }

    /// <summary>Whether the player sees the cover at these points of the surface.</summary>
    private bool[] Covered(ScratchSurface surface, params Vector2[] points)
    {
        // A step of no time lets the stage take in changes without moving a running wipe on. Only
        // pure red counts as covered, so a half-faded pixel does not.
        Stage.Step(0);
        using var picture = Picture();
        return [.. points.Select(point => Stage.ToPixels(surface.Node.ToWorld(point)))
            .Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y) == SKColors.Red)];
    }
}
