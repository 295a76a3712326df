namespace Velmora.UI;

/// <summary>The parts of a rewarded button that show what a click costs. The caption's first text is that of the ad look.</summary>
public sealed record RewardedFace(Text RewardedText, Text SkipTicketCountText, RewardedIcons? Icons = null);

public sealed record RewardedIcons(SceneObject RewardedImage, SceneObject SkipImage, SceneObject FreeImage);
