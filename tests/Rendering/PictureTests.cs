/*
 * Renders small scenes, and a deck in play, to bitmaps and compares single pixels or whole
 * pictures with what is expected. Take makes a picture at half the screen's size; its optional
 * lead-up receives a draw action and decides what happens between the frames before the picture.
 * At turns a point in screen units, with y upwards, into a pixel of that picture, and AssertShows
 * compares the two colours within the tolerance of IsNear. Most tests build their scene inside
 * Bare.Run with AddCamera and AddScreen, while the deck test plays a save.
 */
using SkiaSharp;
using Velmora.Content;
using Velmora.Content.Models;
using Velmora.Rendering;

namespace Velmora.Tests.Rendering;

public class PictureTests
{
    /// <summary>
    /// Also the colour that AddCamera gives the sky's last two values, so a point where nothing is
    /// drawn is expected to read as this.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x2080C0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Cube = Meshes.Of(() => Shapes.Box(2, 2, 2).Paint(Color.Red));

    /// <summary>
    /// Walks outwards from the middle of the screen along 120 rays, 3 degrees apart, and counts the
    /// samples in the outline's colour. A gap in the outline would leave a ray with fewer than 5,
    /// and a line grown with distance would push it above 22.
    /// </summary>
    [DisplayFact]
    public void A_box_has_a_closed_outline_of_one_width_at_any_distance_depth_and_mirroring() =>
        Bare.Run(static _ =>
        {
            var camera = AddCamera();
            var box = Scene.Root.AddModel(
                "Box",
                Cube,
                new()
                {
                    Outline = 12,
                    Lit = false,
                    Murk = 0,
                }
            );
            // The second case is hard in three ways: the box is three times as far away, a scale
            // of -1 reverses the winding of its triangles, and at 15000 a float moves in steps of
            // about 0.001.
            foreach (var (distance, depth, mirror) in new[] { (10, 5, 1), (30, 15000, -1) })
            {
                // The camera shares the box's depth and looks along z, so the box stays in the
                // middle of the picture, where the rays start.
                camera.Position = new(0, -depth, distance);
                (box.Position, box.EulerAngles, box.LocalScale) = (
                    new(0, -depth, 0),
                    new(30, 40, 10),
                    new(mirror, 1, 1)
                );
                using var picture = Take();
                for (var degrees = 0; degrees < 360; degrees += 3)
                {
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                    var outwards = Enumerable
                        .Range(0, 500)
                        .Select(step => At(picture, Screen.Size / 2 + new Vector2(cos, sin) * step))
                        .ToList();
                    // A ray must start on the box and end in open water; otherwise it would not
                    // have crossed the whole outline and the count below would mean nothing.
                    Assert.True(IsNear(Color.Red, outwards[0]) && IsNear(Water, outwards[^1]));
                    Assert.InRange(outwards.Count(color => IsNear(Palette.Outline, color)), 5, 22);
                }
            }
        });

    [DisplayFact]
    public void Fog_hides_by_murk_and_the_interface_stays_sharp_over_a_reduced_scene() =>
        Bare.Run(static _ =>
        {
            var camera = AddCamera();
            camera.Add(
                new LookVolume
                {
                    Profile = new() { FogStart = 1, FogEnd = 5 },
                }
            );
            // Both boxes stand 20 from the camera along z, well past the fog's end at 5. They
            // differ only in side and Murk: the one with Murk 0 must stay red, and the other must
            // vanish into the water's colour.
            var lost = Scene.Root.AddModel("Lost", Cube, new() { Lit = false }, new(3, -5, -10));
            var seen = Scene.Root.AddModel("Seen", Cube, new() { Lit = false, Murk = 0 }, new(-3, -5, -10));
            // Spans x from 2 to 4, which is a single pixel in the half-size picture, so any
            // blending with its neighbours would take it out of tolerance.
            AddScreen().AddRect("Hairline", 3, 0, 2, 400).Add(new Image { Color = Blue });
            Screen.SetResolution(Screen.Width / 4, Screen.Height / 4);

            using var picture = Take();
            AssertShows(Water, picture, Player.ScreenPosition(lost));
            AssertShows(Color.Red, picture, Player.ScreenPosition(seen));
            AssertShows(Blue, picture, Screen.Size / 2 + new Vector2(3, 0));
        });

    [DisplayFact]
    public void Images_are_upright_sliced_filled_and_masked_and_a_portrait_fills_its_square() =>
        Bare.Run(static _ =>
        {
            AddCamera();
            var screen = AddScreen();
            // The red cap is 10 high and lies within the border of 12, so slicing must keep it 10
            // high. The rectangle's top is at 800: 795 is red and 780 blue. Stretched as a whole,
            // the cap would be 100 high and 780 would be red.
            var capped = new PaintedSprite(40, 40, PaintCap) { Border = new(12) };
            screen.AddRect("Sliced", -300, 600, 200, 400).Add(new Image { Sprite = capped });
            // The bar spans x from 0 to 400, so a quarter filled from the right begins at 300: 310
            // is blue and 290 is water.
            screen
                .AddRect("Bar", 200, 600, 400, 100)
                .Add(
                    new Image
                    {
                        Color = Blue,
                        Fill = ImageFill.FromRight,
                        FillAmount = 0.25f,
                    }
                );
            // A clockwise quarter starts at the top, so only the upper right is filled; the points
            // sampled at the lower right and upper left show water.
            screen
                .AddRect("Ring", -300, 0, 200, 200)
                .Add(
                    new Image
                    {
                        Color = Blue,
                        Fill = ImageFill.Clockwise,
                        FillAmount = 0.25f,
                    }
                );
            // The window ends at x = 250 and y = 50 although its content is 400 wide. (240, 40) is
            // therefore blue, while (260, 40) and (240, 60), each just past one edge, are water.
            var window = screen.AddRect("Window", 200, 0, 100, 100);
            window.Add(new Mask());
            window.AddRect("Content", 0, 0, 400, 400).Add(new Image { Color = Blue });
            // The square runs to 150 on either side of its centre. Two opposite corners, 20 in
            // from the edges, must be red, and a point 2 in from the right edge must be water, so
            // the model fills the square but for a thin margin.
            screen
                .AddRect("Portrait", 0, -600, 300, 300)
                .Add(new Image { Sprite = new PortraitSprite(300, BuildOffCentre) });

            using var picture = Take();
            (Color, float X, float Y)[] expected =
            [
                (Color.Red, -300, 795),
                (Blue, -300, 780),
                (Blue, 310, 600),
                (Water, 290, 600),
                (Blue, -250, 50),
                (Water, -250, -50),
                (Water, -350, 50),
                (Blue, 240, 40),
                (Water, 260, 40),
                (Water, 240, 60),
                (Color.Red, -130, -730),
                (Color.Red, 130, -470),
                (Water, 148, -600),
            ];
            // The points are offsets from the middle of the screen, with y upwards.
            foreach (var (color, x, y) in expected)
                AssertShows(color, picture, Screen.Size / 2 + new Vector2(x, y));

            static void PaintCap(SKCanvas canvas)
            {
                canvas.Clear(SKColors.Blue);
                // Clear fills only the current clip, so the second one repaints just the top ten
                // rows; Skia's y runs downwards.
                canvas.ClipRect(new(0, 0, 40, 10));
                canvas.Clear(SKColors.Red);
            }

            static SceneObject BuildOffCentre()
            {
                var model = new SceneObject("Model");
                // Placed well away from the model's origin, so a portrait framed on the origin
                // instead of on what is drawn would miss the box.
                model.AddModel("Box", Cube, new() { Lit = false }, at: new(50, 20, -7));
                return model;
            }
        });

    [DisplayFact]
    public void The_deck_is_redrawn_wherever_something_has_changed_on_it()
    {
        using var save = SaveFolder.With(grids: [Modules.Head(1), Modules.Head(1), Modules.Engine(4)]);
        save.Play(static player =>
        {
            player.ClosePopups();
            // The steps build on one another: the part pressed here is still held in the next
            // call, which releases it, and the merge begun later is caught first under way and
            // then after it has settled.
            AssertLeavesNoTrace(() => player.Press(Player.ScreenPosition(player.Grid(2).Owner)).MoveTo(new(900, 500)));
            AssertLeavesNoTrace(() => player.Release().Wait(1));
            AssertLeavesNoTrace(() => player.MovePart(player.Grid(0), player.Grid(1)).Wait(0.2f));
            AssertLeavesNoTrace(() => player.Wait(2));
            AssertLeavesNoTrace(() => player.Go().Wait(0.2f));

            static void AssertLeavesNoTrace(Action change)
            {
                // Draws, then changes the game, and the snapshot draws again over what that first
                // frame left. The second picture is taken afresh from the same state, so a
                // difference is something that was not redrawn.
                using var redrawn = Take(draw =>
                {
                    draw();
                    change();
                });
                using var fresh = Take();
                // Compares byte by byte, allowing 16 of 255: 120 against 136 passes, 120 against
                // 137 counts as a difference.
                Assert.Equal(0, redrawn.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 16));
            }
        });
    }

    [DisplayFact]
    public void A_picture_long_unseen_shows_at_once_when_it_is_wanted_again_and_soon_in_its_own_size() =>
        Bare.Run(static player =>
        {
            AddCamera();
            var screen = AddScreen();
            // The large ones have a texture of their own, the white one a texture of one byte a texel, and the small one
            // shares a page.
            var pictures = new[]
            {
                (Width: 300, Height: 200, Y: 400, Left: SKColors.Red, Right: SKColors.Blue),
                (Width: 60, Height: 40, Y: -400, Left: SKColors.Red, Right: SKColors.Blue),
                (Width: 300, Height: 200, Y: 0, Left: SKColors.White, Right: SKColors.White.WithAlpha(128)),
            };
            // Each rectangle is twice its sprite's size, which in a picture at half the screen's
            // size gives one pixel to a texel.
            var shown = Array.ConvertAll(
                pictures,
                picture =>
                    screen
                        .AddRect("Picture", 0, picture.Y, 2 * picture.Width, 2 * picture.Height)
                        .Add(
                            new Image
                            {
                                Sprite = new PaintedSprite(
                                    picture.Width,
                                    picture.Height,
                                    canvas => PaintHalves(canvas, picture.Left, picture.Right)
                                ),
                            }
                        )
                        .Owner
            );
            using var whole = Take();
            AssertShows(Color.White, whole, Screen.Size / 2 + new Vector2(-150, 0));
            // Half-transparent white blends with the water behind it, so its expected colour is
            // read from the untouched picture instead of being written down.
            var halfWhite = At(whole, Screen.Size / 2 + new Vector2(150, 0));

            // The first pass takes the picture in the first frame after the return, when the
            // colours must be right; the second allows time for repainting and then demands the
            // very same bytes.
            foreach (var isRepainted in new[] { false, true })
            {
                using var played = Take(
                    draw =>
                    {
                        draw();
                        Array.ForEach(shown, picture => picture.Active = false);
                        // Runs the game's clock far ahead while the pictures are hidden, and the
                        // four draws after it let the renderer see that they are unwanted.
                        player.Step(seconds: 100);
                        for (var i = 0; i < 4; i++)
                            draw();
                        Array.ForEach(shown, picture => picture.Active = true);
                        // Twenty rounds of 50 milliseconds give about a second of real time, which
                        // painting outside the drawn frame needs; stepping the game's clock would
                        // not provide it.
                        for (var i = 0; isRepainted && i < 20; i++)
                        {
                            Thread.Sleep(50);
                            draw();
                        }
                    },
                    isPlayed: true
                );
                // A rectangle reaches one sprite width to either side of its centre, so half that
                // width is the middle of its left half: -150 for a width of 300.
                foreach (var (_, width, y, left, _) in pictures)
                    AssertShows(Color.Hex((uint)left), played, Screen.Size / 2 + new Vector2(-width / 2, y));
                // Only the first two have a blue right half; the third is checked against
                // halfWhite below.
                foreach (var (_, width, y, _, _) in pictures[..2])
                    AssertShows(Blue, played, Screen.Size / 2 + new Vector2(width / 2, y));
                AssertShows(halfWhite, played, Screen.Size / 2 + new Vector2(150, 0));
                if (isRepainted)
                    Assert.Equal(0, played.Bytes.Zip(whole.Bytes).Count(pair => pair.First != pair.Second));
            }

            static void PaintHalves(SKCanvas canvas, SKColor left, SKColor right)
            {
                canvas.Clear(left);
                // The middle is taken from the canvas's own bounds, so one function serves sprites
                // of different widths. Clear replaces pixels and does not blend, so a right half
                // with alpha 128 stays half transparent over the white.
                canvas.ClipRect(new(canvas.LocalClipBounds.MidX, 0, canvas.LocalClipBounds.Right, 1000));
                canvas.Clear(right);
            }
        });

    [DisplayFact]
    public void Pictures_that_a_frame_waits_for_fill_strip_after_strip_of_the_atlas_each_in_its_place() =>
        Bare.Run(static _ =>
        {
            AddCamera();
            var screen = AddScreen();
            // Small pictures that appear on a settled screen are painted in the frames that want them. At 100 texels
            // across they go ten to a shelf and two shelves to a strip, so these fill three.
            const int Columns = 5,
                Rows = 9,
                Side = 100;
            // Forty-five hues, 8 degrees apart, give each picture its own colour, so that one
            // painted into another's place can be told.
            var colors = Enumerable
                .Range(0, Columns * Rows)
                .Select(static i => SKColor.FromHsv(i * 360f / (Columns * Rows), 90, 90))
                .ToList();
            // Centres the grid on the screen: picture 0 lies at (-420, -840) and picture 44 at
            // (420, 840). A pitch of 210 leaves 10 between pictures 200 across.
            static Vector2 CentreOf(int i) =>
                new((i % Columns - (Columns - 1) / 2f) * 210, (i / Columns - (Rows - 1) / 2f) * 210);
            using var picture = Take(
                draw =>
                {
                    // Draws the empty screen first, so that the pictures appear on one already
                    // drawn.
                    draw();
                    foreach (var (i, color) in colors.Index())
                        screen
                            .AddRect("Picture", CentreOf(i).X, CentreOf(i).Y, 2 * Side, 2 * Side)
                            .Add(new Image { Sprite = new PaintedSprite(Side, Side, canvas => canvas.Clear(color)) });
                    for (var i = 0; i < 20; i++)
                        draw();
                },
                isPlayed: true
            );
            foreach (var (i, color) in colors.Index())
                AssertShows(Color.Hex((uint)color), picture, Screen.Size / 2 + CentreOf(i));
        });

    /// <summary>
    /// Stands at z = 10 and is turned half round, so it looks back towards the origin. It also sets
    /// the sky, which the expected Water depends on.
    /// </summary>
    private static SceneObject AddCamera()
    {
        Atmosphere.Sky = new(Color.White, Color.White, Water, Water);
        var camera = Scene.Root.AddChild("Camera", new(0, -5, 10));
        camera.EulerAngles = new(0, 180, 0);
        return camera.Add(new Camera()).Owner;
    }

    private static UiObject AddScreen() => Scene.Root.AddChild(Canvas.CreateScreen("Screen", sortingOrder: 0));

    /// <summary>
    /// Ensures the display before the screen's size is read. The caller owns the bitmap and
    /// disposes of it.
    /// </summary>
    private static SKBitmap Take(Action<Action>? leadUp = null, bool isPlayed = false)
    {
        VirtualDisplay.Ensure();
        return SKBitmap.Decode(Snapshot.TakePng(Screen.Width / 2, Screen.Height / 2, leadUp, isPlayed));
    }

    /// <summary>
    /// Halves the point and turns y over, since a bitmap's rows run downwards: on a screen 2000
    /// high, (101, 1900) is pixel (50, 50). A y of 0 would fall one row below the picture.
    /// </summary>
    private static Color At(SKBitmap picture, Vector2 point) =>
        Color.Hex((uint)picture.GetPixel((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2)));

    /// <summary>
    /// The distance across red, green and blue together, with alpha ignored; in a single channel it
    /// allows about 25 of 255.
    /// </summary>
    private static bool IsNear(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.1f;

    private static void AssertShows(Color expected, SKBitmap picture, Vector2 point) =>
        Assert.True(IsNear(expected, At(picture, point)), $"{At(picture, point)} at {point} is not {expected}.");
}
