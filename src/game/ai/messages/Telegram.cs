namespace TarvoTool;

/// <summary>
/// A message to the computer cars. Sender and receiver are driver numbers; -1 is nobody as the one, and everybody as the other.
/// </summary>
public readonly record struct Telegram(float dispatchTime, int sender, int receiver, MessageType msg, object? extraInfo);
