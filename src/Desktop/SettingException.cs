namespace Velmora.Desktop;

/// <summary>A setting with which the game cannot start. The message is for the player, and never quotes a secret.</summary>
public sealed class SettingException(string message) : Exception(message);
