namespace Velmora.Rendering;

/// <summary>The letters of every font, each shaped once and kept: what the texts draw and what the scout prepares.</summary>
internal sealed class Letters
{
    private readonly Dictionary<(Font, char, bool IsBold, bool IsOutline), Letter?> _letters = [];

    /// <summary>Null for a character that leaves no ink.</summary>
    public Letter? Of(Font font, char character, bool isBold, bool isOutline)
    {
        var key = (font, character, isBold, isOutline);
        if (!_letters.TryGetValue(key, out var letter))
            _letters[key] = letter = Letter.Create(font, character, isBold, isOutline);
        return letter;
    }
}
