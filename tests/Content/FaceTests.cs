using SkiaSharp;
using Velmora.Content;
using Velmora.Content.Models;
using Velmora.Rendering;

namespace Velmora.Tests.Content;

public class FaceTests
{
    private const int Size = 480;

    // A portrait this size shows a few hairline pixels where lines cross or end; a rim set into a skin shows hundreds.
    private const int MostHairlines = 60;

    private static readonly Color Backdrop = new(0, 1, 0);

    // A face on a broad, flat skin is where a rim at the skin's own depth has its outline cut into hairlines a pixel
    // wide. Every line that is meant is wider.
    [DisplayFact]
    public void The_shopkeepers_with_flat_faces_show_no_hairlines() =>
        Bare.Run(static _ =>
        {
            Atmosphere.Sky = new(Backdrop, Backdrop, Backdrop, Backdrop);
            Scene.Root.AddChild("Camera", new(0, -5, 10)).Add(new Camera());
            var portrait = Scene
                .Root.AddChild(Canvas.CreateScreen("Screen", sortingOrder: 0))
                .AddRect("Portrait", 0, 0, 2 * Size, 2 * Size)
                .Add(new Image());
            List<string> stray = [];
            foreach (var mascot in new[] { Mascot.Starfish, Mascot.Narwhal, Mascot.Penguin })
            {
                portrait.Sprite = new PortraitSprite(Size, MascotModels.Portrait(mascot).BuildModel);
                VirtualDisplay.Ensure();
                using var picture = SKBitmap.Decode(Snapshot.TakePng(Screen.Width / 2, Screen.Height / 2));
                if (Hairlines(picture) is var hairlines and > MostHairlines)
                    stray.Add($"{mascot} shows {hairlines}");
            }
            Assert.True(stray.Count == 0, string.Join(", ", stray));
        });

    // Pixels of the outline's colour with none of it on either side, across or up, away from the silhouette, where the
    // line fades into the backdrop.
    private static int Hairlines(SKBitmap picture)
    {
        const int Silhouette = 3;
        var count = 0;
        for (var y = Silhouette; y < picture.Height - Silhouette; y++)
        for (var x = Silhouette; x < picture.Width - Silhouette; x++)
            if (IsLine(x, y) && (!IsLine(x - 1, y) && !IsLine(x + 1, y) || !IsLine(x, y - 1) && !IsLine(x, y + 1)))
                count += NearBackdrop(x, y) ? 0 : 1;
        return count;

        bool IsLine(int x, int y) => IsNear(picture.GetPixel(x, y), Palette.Outline, 0.12f);

        bool NearBackdrop(int x, int y)
        {
            for (var dy = -Silhouette; dy <= Silhouette; dy++)
            for (var dx = -Silhouette; dx <= Silhouette; dx++)
                if (IsNear(picture.GetPixel(x + dx, y + dy), Backdrop, 0.3f))
                    return true;
            return false;
        }
    }

    private static bool IsNear(SKColor pixel, Color color, float within) =>
        new Vector3(pixel.Red / 255f - color.R, pixel.Green / 255f - color.G, pixel.Blue / 255f - color.B).Length()
        < within;
}
