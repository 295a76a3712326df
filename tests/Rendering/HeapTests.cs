using System.Diagnostics;
using SkiaSharp;
using Velmora.Rendering;

namespace Velmora.Tests.Rendering;

/// <summary>Tests that read the whole process's heap, which tests running beside them would disturb.</summary>
[Collection(nameof(Alone))]
public class HeapTests
{
    [DisplayFact]
    public void A_scene_once_made_leaves_no_gaps_among_the_large_objects()
    {
        VirtualDisplay.Ensure();
        Bare.Run(static _ =>
        {
            // Painted 1,024 texels across in a film a sixteenth of the screen's size, whose own frames are small.
            const int side = 1024;
            var screen = Scene.Root.AddChild(Canvas.CreateScreen("Screen", sortingOrder: 0));
            for (var i = 0; i < 8; i++)
                screen
                    .AddRect("Picture", 0, 0, 16 * side, 16 * side)
                    .Add(new Image { Sprite = new PaintedSprite(side, side, canvas => canvas.Clear(SKColors.Red)) });
            using var film = new Film(Screen.Width / 16, Screen.Height / 16);
            for (var clock = Stopwatch.StartNew(); !film.IsCaughtUp && clock.Elapsed.TotalSeconds < 10; )
                film.Draw(isComplete: false);
            film.Draw(isComplete: false);

            var large = GC.GetGCMemoryInfo().GenerationInfo[3];
            Assert.True(film.IsCaughtUp);
            Assert.InRange(large.FragmentationAfterBytes, 0, side * side);
        });
    }
}

/// <summary>Runs its tests with no other test running.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
