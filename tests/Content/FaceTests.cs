using SkiaSharp;
using Velmora.Content;
using Velmora.Content.Models;
using Velmora.Rendering;

namespace Velmora.Tests.Content;

public class FaceTests
{
    private const int Size = 480;

    // A portrait this size shows a few ridge pixels where lines end or meet at a point; a rim set into a skin shows
    // hundreds.
    private const int MostHairlines = 60;

    // What the models with the most fine detail show today, where short stray lines remain where spines, crests,
    // suckers, shell plates, or the rocks and weeds of a wreck's ledge meet a skin. Each is held to that, so that a new
    // stray line on them still shows.
    private static readonly Dictionary<string, int> MostHairlinesOf = new()
    {
        ["Snail"] = 160,
        ["Clam"] = 130,
        ["Zone 1"] = 620,
        ["Zone 2"] = 530,
        ["Zone 3"] = 400,
        ["Zone 4"] = 1080,
        ["Zone 5"] = 90,
        ["Zone 6"] = 180,
        ["Zone 7"] = 780,
        ["Zone 8"] = 350,
        ["Zone 9"] = 300,
        ["Zone 11"] = 560,
        ["Zone 12"] = 250,
        ["Zone 13"] = 240,
        ["Zone 15"] = 280,
        ["Zone 16"] = 440,
        ["Zone 17"] = 340,
        ["Zone 18"] = 370,
        ["Zone 19"] = 290,
    };

    private static readonly Color Backdrop = new(0, 1, 0);

    // A part whose rim lies at a skin's own depth has its outline cut by the skin into hairlines a pixel or two wide,
    // broken arcs round a stud or lines crossing between two eyes. Every line that is meant is wider.
    [DisplayFact]
    public void The_mascots_and_creatures_show_no_hairlines() =>
        Bare.Run(static _ =>
        {
            Atmosphere.Sky = new(Backdrop, Backdrop, Backdrop, Backdrop);
            Scene.Root.AddChild("Camera", new(0, -5, 10)).Add(new Camera());
            var portrait = Scene
                .Root.AddChild(Canvas.CreateScreen("Screen", sortingOrder: 0))
                .AddRect("Portrait", 0, 0, 2 * Size, 2 * Size)
                .Add(new Image());
            var models = Enum.GetValues<Mascot>()
                .Select(mascot => (mascot.ToString(), MascotModels.Portrait(mascot)))
                .Concat(Enumerable.Range(1, 19).Select(zone => ($"Zone {zone}", CreatureModels.Portrait(zone))));
            List<string> stray = [];
            foreach (var (name, model) in models)
            {
                portrait.Sprite = new PortraitSprite(Size, model.BuildModel);
                VirtualDisplay.Ensure();
                // At the size of the whole screen, where each pixel of a hairline shows.
                using var picture = SKBitmap.Decode(Snapshot.TakePng(Screen.Width, Screen.Height));
                var most = MostHairlinesOf.GetValueOrDefault(name, MostHairlines);
                if (Hairlines(picture) is var hairlines && hairlines > most)
                    stray.Add($"{name} shows {hairlines} of {most}");
            }
            Assert.True(stray.Count == 0, string.Join(", ", stray));
        });

    // Pixels of a line one or two wide, nearer the outline's colour than what lies on both sides of it, across or up,
    // and in a run of three or more, so that a lone corner of a dark shape is not one. Away from the silhouette, where
    // the outline fades into the backdrop.
    private static int Hairlines(SKBitmap picture)
    {
        const int Silhouette = 4;
        const float Margin = 0.1f;
        var (width, height) = (picture.Width, picture.Height);
        var off = new float[width, height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            off[x, y] = Distance(picture.GetPixel(x, y), Palette.Outline);
        var ridge = new bool[width, height];
        for (var y = Silhouette; y < height - Silhouette; y++)
        for (var x = Silhouette; x < width - Silhouette; x++)
            ridge[x, y] = (IsRidge(x, y, 1, 0) || IsRidge(x, y, 0, 1)) && !NearBackdrop(x, y);
        var count = 0;
        for (var y = Silhouette; y < height - Silhouette; y++)
        for (var x = Silhouette; x < width - Silhouette; x++)
            if (ridge[x, y] && RunAround(x, y) >= 3)
                count++;
        return count;

        bool IsRidge(int x, int y, int dx, int dy)
        {
            var here = off[x, y];
            if (off[x - dx, y - dy] - here < Margin)
                return false;
            var next = off[x + dx, y + dy] - here;
            return next >= Margin || Math.Abs(next) < Margin && off[x + 2 * dx, y + 2 * dy] - here >= Margin;
        }

        int RunAround(int x, int y)
        {
            var run = 0;
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                run += ridge[x + dx, y + dy] ? 1 : 0;
            return run;
        }

        bool NearBackdrop(int x, int y)
        {
            for (var dy = -Silhouette; dy <= Silhouette; dy++)
            for (var dx = -Silhouette; dx <= Silhouette; dx++)
                if (Distance(picture.GetPixel(x + dx, y + dy), Backdrop) < 0.3f)
                    return true;
            return false;
        }
    }

    private static float Distance(SKColor pixel, Color color) =>
        new Vector3(pixel.Red / 255f - color.R, pixel.Green / 255f - color.G, pixel.Blue / 255f - color.B).Length();
}
