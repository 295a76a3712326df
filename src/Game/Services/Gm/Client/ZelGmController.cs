using ZelkorGM;

namespace ZelkorGames;

/// <summary>The game-manager component that a game places in its first scene.</summary>
public sealed class ZelGmController : ZelGmControllerBase;
