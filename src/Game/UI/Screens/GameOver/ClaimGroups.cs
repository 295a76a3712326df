namespace Velmora.UI;

/// <summary>The part of the end-of-dive panel that shows the money and takes the claim.</summary>
public abstract class ClaimGroup
{
    public required SceneObject GroupMainObject { get; init; }
    public required Button ClaimButton { get; init; }
    public required Text ClaimButtonText { get; init; }
    public required SceneObject EarnedAmountArea { get; init; }
    public required Text EarnedAmountText { get; init; }

    /// <summary>Where the coins burst from.</summary>
    public required SceneObject InitialCoinTransform { get; init; }
}

public sealed class NonAdGroup : ClaimGroup;

public sealed class AdGroup : ClaimGroup
{
    public required SceneObject MultiplierArea { get; init; }
    public required Text MultipliedEarnedText { get; init; }
    public required UiObject MultiplierGauge { get; init; }
    public required UiObject MultiplierGaugeStartPos { get; init; }
    public required UiObject MultiplierGaugeEndPos { get; init; }
}

/// <param name="Field">Stands at the right end of its stretch of the track.</param>
public sealed record MultiplierField(SceneObject Field, Text FieldText, int MultiplierValue);
