namespace Velmora.Gameplay;

/// <summary>Converts between world heights and the metres that the player is shown, in the current environment.</summary>
public sealed class DepthController
{
    private const float Coef = 2.5f;

    private DepthController() { }

    public static DepthController Instance { get; } = new();

    private static float Environment => InLevelController.instance.GetEnvironmentMultiplier();

    public float ConvertToRealDepth(float yPos) => -(Coef * Environment * yPos);

    public float ConvertRealDepthToYpos(float depth) => depth / Coef * (-1 / Environment);
}
