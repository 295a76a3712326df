namespace Velmora.Gameplay;

/// <summary>The tags by which the dive's triggers know what touched them.</summary>
public static class DiveTags
{
    public const string Submarine = "Submarine";
    public const string MysteryBox = "MysteryBox";
}
