using Velmora.Rendering;
using ZelkorNavigation;
using Filmed = (
    byte[] Pixels,
    string[] ShortPictures,
    int MissingMeshes,
    string OverBudget,
    (string Name, int X, int Y, int Width, int Height)[] Pictures
);

namespace Velmora.Playtest;

/// <summary>
/// Opens a screen twice, at its first opening and after it has gone unseen for a long while, and holds the ordinary
/// frames of each opening against the complete draw of the same moment. The game is played once as a window plays it,
/// at 60 frames a second of real time, and once more with the same seed, drawing only the complete frames to compare.
/// </summary>
internal static class OpeningRun
{
    /// <summary>The frames of an opening that are looked at, counted from the tap.</summary>
    public const int Frames = 60;

    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    public static (Verdict First, Verdict Again) Play(string name)
    {
        List<Filmed> played = [];
        List<byte[]> complete = [];
        foreach (var isComplete in new[] { false, true })
        {
            using var save = new SaveFolder();
            Opening.Stock(save);
            var frames = isComplete ? null : played;
            var pictures = isComplete ? complete : null;
            save.Launch(player => Film(player, name, frames, pictures));
        }
        return (Judge(played, complete, 0), Judge(played, complete, Frames));
    }

    // Only plain values cross into the isolated game: the frames come out as tuples and bytes.
    private static void Film(Player player, string name, List<Filmed>? played, List<byte[]>? complete)
    {
        var opening = Opening.All.Single(opening => opening.Name == name);
        using var film = new Film(Width, Height);
        var (isRecording, beat) = (false, new Beat());
        player.Stepped += () =>
        {
            // The reference draws every frame too, since a text is laid out as it is drawn, and a list may go by it.
            if (complete is not null)
            {
                var drawn = film.Draw(isComplete: isRecording);
                if (isRecording)
                    complete.Add(drawn);
                return;
            }
            var pixels = film.Draw(isComplete: false);
            if (isRecording)
                played!.Add(
                    (
                        pixels,
                        ShortOnScreen(film.Shortfall),
                        film.Shortfall.Meshes,
                        film.Making.IsWithinBudget ? "" : $"{film.Making}",
                        Pictures()
                    )
                );
            beat.Keep();
        };
        opening.Play(
            player,
            () =>
            {
                isRecording = true;
                var count = (played?.Count ?? complete!.Count) + Frames;
                opening.Open(player);
                player.WaitUntil(() => (played?.Count ?? complete!.Count) >= count);
                isRecording = false;
            }
        );
    }

    // The pictures drawn short on the screen that opened, or anywhere when it is no popup or overlay.
    private static string[] ShortOnScreen(Shortfall shortfall)
    {
        var opened = (Nav.Popup.ActiveView ?? Nav.Overlay.ActiveView)?.Owner;
        return
        [
            .. shortfall
                .Pictures.Where(picture => opened is null || picture.Owner.IsWithin(opened))
                .Select(picture => $"{picture.Owner.Parent?.Name}/{picture.Owner.Name}"),
        ];
    }

    // The pictures of the interface, in the film's pixels, where they show.
    private static (string Name, int X, int Y, int Width, int Height)[] Pictures()
    {
        var scale = (float)Width / Screen.Width;
        List<(string, int, int, int, int)> pictures = [];
        foreach (ref readonly var item in new DrawList().Collect())
            if (item is { IsInWorld: false, Alpha: > 0.05f } && item.Graphic is Image { Sprite: not null } image)
            {
                var shown = image.Rect.ScreenRect.Intersect(item.Clip).Intersect(Screen.Bounds);
                var (min, max) = (
                    Vector2.Round(shown.Min * scale + Vector2.One / 2),
                    Vector2.Round(shown.Max * scale - Vector2.One / 2)
                );
                if (max.X - min.X >= 3 && max.Y - min.Y >= 3)
                    pictures.Add(
                        (image.Owner.Name, (int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y))
                    );
            }
        return [.. pictures];
    }

    private static Verdict Judge(List<Filmed> played, List<byte[]> complete, int first)
    {
        var (untilWhole, soft, missing, unlike, drawnShort) = (0, 0, 0, "", "");
        List<string> overBudget = [];
        for (var i = 0; i < Frames; i++)
        {
            var frame = played[first + i];
            if (frame.OverBudget.Length > 0)
                overBudget.Add($"frame {i + 1}: {frame.OverBudget}");
            if (frame.ShortPictures.Length > 0)
                (soft, drawnShort) = (soft + 1, frame.ShortPictures[^1]);
            if (frame.MissingMeshes > 0)
                missing++;
            foreach (var picture in frame.Pictures)
                if (!IsAlike(frame.Pixels, complete[first + i], picture))
                    (untilWhole, unlike) = (i + 1, picture.Name);
        }
        return new(untilWhole, soft, missing, unlike, drawnShort, [.. overBudget]);
    }

    /// <summary>Under 2 % of the picture's pixels differ by more than a tenth of a channel.</summary>
    private static bool IsAlike(byte[] played, byte[] complete, (string, int X, int Y, int Width, int Height) picture)
    {
        const int channelStep = 25;
        var unlike = 0;
        for (var y = picture.Y; y < picture.Y + picture.Height; y++)
        for (var x = picture.X; x < picture.X + picture.Width; x++)
        {
            var at = 4 * (y * Width + x);
            for (var channel = 0; channel < 3; channel++)
                if (Math.Abs(played[at + channel] - complete[at + channel]) > channelStep)
                {
                    unlike++;
                    break;
                }
        }
        return unlike < 0.02 * picture.Width * picture.Height;
    }
}

/// <summary>How one opening of a screen held up.</summary>
/// <param name="FramesUntilWhole">From the tap, until every later frame shows every picture as the complete draw does.</param>
/// <param name="SoftFrames">Past half its spring, the frames that drew a picture from fewer texels than it covers.</param>
/// <param name="MissingMeshFrames">The frames that left a mesh out.</param>
/// <param name="LastUnlike">The last picture that was unlike the complete draw.</param>
/// <param name="LastShort">The last picture that was drawn short, after its parent's name.</param>
/// <param name="OverBudget">
/// What each frame made that made more itself than a frame may, however long it took, after its number from the tap.
/// </param>
internal sealed record Verdict(
    int FramesUntilWhole,
    int SoftFrames,
    int MissingMeshFrames,
    string LastUnlike,
    string LastShort,
    string[] OverBudget
)
{
    /// <summary>Half a second after the tap.</summary>
    public const int MostFramesUntilWhole = 30;

    public bool Holds =>
        FramesUntilWhole <= MostFramesUntilWhole && SoftFrames == 0 && MissingMeshFrames == 0 && OverBudget.Length == 0;
}
