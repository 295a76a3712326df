namespace ShopSystem;

/// <summary>The packs that can be bought again and again, each family in the order in which it is shown.</summary>
public sealed record ShopConfiguration(
    IReadOnlyList<ShopModuleConfiguration> Modules,
    IReadOnlyList<ShopSkipItConfiguration> SkipIts,
    IReadOnlyList<ShopDiamondConfiguration> Diamonds
);

public readonly record struct ShopModuleConfiguration(string ProductId, int Amount);

public readonly record struct ShopSkipItConfiguration(string ProductId, int Amount);

public readonly record struct ShopDiamondConfiguration(string ProductId, int Amount);
