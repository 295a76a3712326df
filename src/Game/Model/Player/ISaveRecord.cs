namespace Velmora.Model;

/// <summary>A part of the player's state that is stored as one JSON text.</summary>
public interface ISaveRecord
{
    /// <summary>Gets rid of whatever a damaged text brought in that the game cannot use. True when there was any.</summary>
    bool Repair();
}
