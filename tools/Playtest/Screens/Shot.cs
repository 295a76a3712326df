using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>The shots of one topic. The screens command finds every class that implements this.</summary>
internal interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// One picture: the game is launched, the script plays, and its last frame is kept. The script runs isolated, so it
/// should capture only plain values such as numbers and names.
/// </summary>
internal sealed record Shot(string Name, Action<Player> Script)
{
    /// <summary>Prepares the data folder before the launch.</summary>
    public Action<SaveFolder>? Save { get; init; }

    /// <summary>Whether the script gets the bare engine with an empty scene instead of the game.</summary>
    public bool IsBare { get; init; }

    /// <summary>A contact sheet of captioned sprites.</summary>
    public static Shot Sheet(string name, Func<IEnumerable<(string Caption, Sprite Sprite)>> sprites) =>
        new(name, _ => LayOut([.. sprites()])) { IsBare = true };

    private static void LayOut(List<(string Caption, Sprite Sprite)> sprites)
    {
        const float captionHeight = 36;
        var columns = (int)Math.Ceiling(Math.Sqrt(sprites.Count * 0.6));
        var cell = Screen.Size / new Vector2(columns, (sprites.Count + columns - 1) / columns);
        var sheet = Canvas.CreateScreen("Sheet", sortingOrder: 0);
        sheet.Add(new Image { Color = Color.Hex(0x4FB4E8) });
        foreach (var (index, (caption, sprite)) in sprites.Index())
        {
            var slot = sheet
                .AddRect(caption, cell.X * (index % columns + 0.5f), -cell.Y * (index / columns + 0.5f), cell.X, cell.Y)
                .AnchoredAt(Anchor.TopLeft);
            slot.AddFill("Picture", new(4, captionHeight, 4, 4)).Add(new Image { Sprite = sprite, KeepsAspect = true });
            slot.AddRect("Caption", 0, captionHeight / 2, cell.X, captionHeight)
                .AnchoredAt(Anchor.Bottom)
                .Add(
                    new Text
                    {
                        Font = Assets.Font,
                        Value = caption,
                        OutlineColor = Palette.Outline,
                        AutoSize = true,
                        MinFontSize = 16,
                        MaxFontSize = 30,
                    }
                );
        }
        Scene.Root.AddChild(sheet);
    }
}
